/*
 * Takes one mould through filling, baking and leaving. The bowl calls TryToFull, which repeats
 * itself until LeaveFilled sends both mould and bowl away. GameCake later calls WaitForOven, the
 * player drags the mould onto the enabled holder, and GoInto shuts the door and starts the clock.
 * The clock's message reaches Made, which ends by calling Game.MakeCake for the next mould.
 */
namespace Ribbonbell.Game;

/// <summary>A glass cake mould: it is filled with batter, carried into the oven and comes out baked.</summary>
public sealed class GameCakeMoudle : TouchItem
{
    const float RiseSeconds = 0.4f, SettleSeconds = 0.4f, LeaveSeconds = 1;

    /// <summary>How many pours fill it.</summary>
    public int times = 7;

    /// <summary>The batter, whose height shows how full it is, and the baked cake.</summary>
    public required Node mianhu, Cooked;

    readonly OwnedSound pouring = new();
    int index;
    Vec2 oldscale;
    Tween? arriving;

    public GameCakeMoudle() => (canTouch, canMove) = (false, true);

    /// <summary>
    /// Strictly greater: with 7 times, the seventh pour brings the batter to full height at index
    /// 7, and only the eighth call raises index to 8 and ends the filling.
    /// </summary>
    public bool IsFilled => index > times;

    /// <summary>It has been filled and stands still in front of the oven.</summary>
    public bool IsWaiting => canTouch && arriving is not { IsAlive: true };

    /// <summary>It has come out of the oven.</summary>
    public bool IsBaked { get; private set; }

    GameCake Game => this.GameAbove<GameCake>();

    /// <summary>One pour, followed by the next until it is full.</summary>
    public void TryToFull(Particles stream)
    {
        if (++index > times)
        {
            LeaveFilled();
            return;
        }
        if (!pouring.IsPlaying) pouring.Loop(SoundType.gaddmianhu);
        // The stream stops as the last pour begins, at index 7 of 7, while the batter still rises
        // from 6/7 to 1.
        stream.SetPlaying(index < times);
        Game.mianhu.Ji();
        new Sequence(Node)
            .Append(mianhu.ScaleYTo((float)index / times, RiseSeconds).Eased(Ease.Linear))
            .Rest(SettleSeconds)
            .Then(() => TryToFull(stream));
    }

    public void WaitForOven()
    {
        this_Coll2D.Enabled = true;
        arriving = Node.MoveLocalTo(Game.cakemoveend, GameCake.SlideSeconds).Eased(Ease.Linear);
    }

    public override void DragMove()
    {
        base.DragMove();
        if (Game.MakeCakeVessel is { Enabled: true } holder && holder.Bounds.Overlaps(this_Coll2D.Bounds)) GoInto(holder.Node);
    }

    public void TouchUp()
    {
        Node.LocalZ = 0;
        // A mould let go short of the oven snaps back to its waiting place; one taken by GoInto
        // has canTouch false and stays with the holder.
        if (canTouch) Node.LocalXY = Game.cakemoveend;
    }

    public void Made()
    {
        // The message goes to each subscribed mould, so those whose turn it is not drop out here.
        if (Game.Baking != this) return;
        Cooked.FadeTo(1, GameCake.BakeSeconds).Eased(Ease.Linear).Then(() =>
        {
            IsBaked = true;
            // Leaves the holder before moving, so that the x of Game.left is measured under the
            // game's node.
            Node.SetParent(Game.Node);
            Game.ShowEffect(MyGlobal.Instance.Smoke, Node);
            new Sequence(Node)
                .Append(Node.ScaleTo(oldscale, GameCake.SlideSeconds).Eased(Ease.Linear))
                .Append(Node.MoveLocalXTo(Game.left.X, GameCake.SlideSeconds).Eased(Ease.Linear))
                .Then(Game.MakeCake);
        });
    }

    protected override void OnStarted()
    {
        (oldscale, mianhu.LocalScale, Cooked.Opacity) = (Node.LocalScale, (1, 0), 0);
        GameMessage.Instance.AddAction(Channels.Cake, EGameCake.gamecakemade, Made);
        // A slide still running would pull against the drag.
        MyOnTouchDown += () => arriving?.Kill();
        MyOnTouchUp += TouchUp;
    }

    protected override void OnDisabled() => pouring.Stop();
    protected override void OnDestroyed() => GameMessage.Existing?.RemoveAction(Channels.Cake, EGameCake.gamecakemade, Made);

    void LeaveFilled()
    {
        pouring.Stop();
        this_Coll2D.Enabled = false;
        Node.MoveLocalTo(Game.left, LeaveSeconds).Then(() => (canTouch, Node.LocalXY) = (true, Game.right));
        Game.mianhu.DropAndReset();
    }

    void GoInto(Node holder)
    {
        canTouch = false;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        Node.SetParent(holder);
        Node.ScaleTo(1, GameCake.SlideSeconds);
        Node.MoveLocalTo(Vec2.Zero, GameCake.SlideSeconds).Eased(Ease.Linear).Then(() =>
        {
            Game.SwingDoor(open: false);
            Game.ShowClock();
        });
    }
}
