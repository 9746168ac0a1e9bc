/*
 * Runs the bowl's round trip: a touch tilts it and slides it to the pouring point, where it hands
 * its stream to the mould whose collider it overlaps. That mould times the pours, calling Ji for
 * each and DropAndReset once it is full. The bowl then asks GameCake.Check what comes next, and
 * Check calls ComeToRest while a mould is still empty.
 */
namespace Ribbonbell.Game;

/// <summary>The bowl of batter. A touch sends it to the mould, which it fills by itself.</summary>
public sealed class CakeMianhu : TouchItem
{
    const float PourTilt = 35, DropSeconds = 1, DropTo = -20;
    const float Squeezed = 0.8f, SqueezeSeconds = 0.1f, SqueezeHold = 0.2f;

    /// <summary>Its picture, which tips and squeezes while the stream stays upright.</summary>
    public required Node body;

    public required Particles particle;

    public CakeMianhu() => canTouch = false;

    GameCake Game => this.GameAbove<GameCake>();

    public void SetCanTouch() => canTouch = true;

    /// <summary>
    /// Touch comes back only when the slide has ended, so a tap on the way in does nothing.
    /// </summary>
    public void ComeToRest(float seconds)
    {
        body.TurnLocalTo(0, seconds);
        Node.MoveLocalTo(Game.mianhustart, seconds).Then(SetCanTouch);
    }

    public void TouchDown()
    {
        if (!canTouch) return;
        Log.Debug("TouchDown");
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        canTouch = false;
        body.TurnLocalTo(PourTilt, GameCake.SlideSeconds).Eased(Ease.InQuad);
        Node.MoveLocalTo(Game.mianhuposition, GameCake.SlideSeconds).Eased(Ease.Linear).Then(Pour);
    }

    /// <summary>The squeeze of one pour.</summary>
    public void Ji() =>
        new Sequence(body).Append(body.ScaleYTo(Squeezed, SqueezeSeconds)).Rest(SqueezeHold).Append(body.ScaleYTo(1, SqueezeSeconds));

    public void DropAndReset() => Node.MoveLocalYTo(DropTo, DropSeconds).Then(() =>
    {
        Node.LocalXY = Game.right;
        // Must follow the jump to the right wing, because ComeToRest slides the bowl in from
        // wherever it stands.
        Game.Check();
    });

    protected override void OnStarted() => MyOnTouchDown += TouchDown;

    void Pour()
    {
        var below = Array.Find(Game.allmianhu, mould => mould.this_Coll2D.Bounds.Overlaps(this_Coll2D.Bounds));
        if (below is not null) below.TryToFull(particle);
        else ComeToRest(GameCake.SlideSeconds);
    }
}
