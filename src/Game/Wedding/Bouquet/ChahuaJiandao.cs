/*
 * Runs the scissors from touch to cut and back to rest. A touch starts the sound and the blade
 * tweens, and dragging looks for an enabled stem collider under the scissors. The first one found
 * hands control to a timed sequence, with canTouch off until it ends. Release, tap and finished
 * cut all end in PutDown, which restores the pose.
 */
namespace Ribbonbell.Game;

/// <summary>The florist's scissors. They snip while held, cut the stem that they are brought to, and turn round at a quick tap.</summary>
public sealed class ChahuaJiandao : TouchItem
{
    const float TapSeconds = 0.1f, LineUpSeconds = 0.1f, CutSeconds = 1;
    const float OpenDegrees = 20, ShutDegrees = -10, SnipSeconds = 0.4f;

    /// <summary>Their home while they face left.</summary>
    public Vec2 left;

    /// <summary>The two blades, which open and close as the scissors move.</summary>
    public required Node one, two;

    readonly OwnedSound snipping = new();
    Vec2 oldpos;
    (Node Blade, int Side, float Angle)[] blades = [];

    public ChahuaJiandao() => canMove = true;

    ChaHuaGame Game => this.GameAbove<ChaHuaGame>();

    bool FacesRight => Node.LocalScale.X > 0;
    bool IsCutting => !canTouch;

    public void BeginDrag()
    {
        snipping.Loop(SoundType.jiandao);
        After(TapSeconds, () =>
        {
            // Still held after 0.1 seconds means a drag, not a tap.
            if (touchOn || IsCutting) return;
            // Mirroring flips FacesRight, so the PutDown that follows picks the other home.
            Node.LocalScale *= new Vec2(-1, 1);
            PutDown();
        });
        foreach (var (blade, side, _) in blades)
        {
            // Side mirrors the blades: one swings from 20 to -10 degrees, two from -20 to 10.
            blade.LocalAngle = side * OpenDegrees;
            blade.TurnLocalTo(side * ShutDegrees, SnipSeconds).Looped(style: Loop.Yoyo);
        }
    }

    public void EndDrag()
    {
        if (!IsCutting) PutDown();
    }

    public override void OnTouchDrag()
    {
        foreach (var flower in Game.allflowerObj)
        {
            // ChangeSp disables the collider, so flowers already trimmed are passed over.
            if (flower.mycollider2D is not { Enabled: true } stem || !stem.Bounds.Overlaps(this_Coll2D.Bounds)) continue;
            Cut(flower);
            return;
        }
    }

    public void Hide() => Node.Active = false;

    protected override void OnStarted()
    {
        oldpos = Node.LocalXY;
        blades = [(one, 1, one.LocalAngle), (two, -1, two.LocalAngle)];
        MyOnTouchDown += BeginDrag;
        MyOnTouchUp += EndDrag;
        GameMessage.Instance.AddAction(Channels.Chahua, ChaHuaType.step2, Hide);
    }

    protected override void OnDisabled() => snipping.Stop();
    protected override void OnDestroyed() => GameMessage.Existing?.RemoveAction(Channels.Chahua, ChaHuaType.step2, Hide);

    void Cut(GameFlowerItem flower)
    {
        // Set before the touch is dropped, so that neither EndDrag nor the tap timer sends the
        // scissors home mid-cut.
        canTouch = false;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        var (from, to) = FacesRight ? (Game.jiandaostart, Game.jiandaoend) : (Game.jiandaoend, Game.jiandaostart);
        new Sequence(Node)
            .Append(Node.MoveTo(from.XY, LineUpSeconds).Eased(Ease.Linear))
            .Append(Node.MoveTo(to.XY, CutSeconds).Eased(Ease.Linear))
            .Then(() =>
            {
                canTouch = true;
                // After the third cut this call also places the remaining flowers, one inside the
                // other, and sends step2, which Hide answers.
                flower.ChangeSp();
                PutDown();
                SoundType.stepstar.Play();
            });
    }

    void PutDown()
    {
        snipping.Stop();
        Node.LocalXY = FacesRight ? oldpos : left;
        foreach (var (blade, _, rest) in blades)
        {
            blade.KillTweens();
            blade.LocalAngle = rest;
        }
    }
}
