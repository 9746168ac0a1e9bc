namespace Ribbonbell.Game;

/// <summary>
/// A food that a finger carries from station to station of its recipe: in each step that it is carried it checks, in every step of
/// the drag, whether it is over the station that it goes to; let go anywhere else, it goes back to where it waited. Its moves and
/// timers are its own, so leaving the kitchen ends them with it.
/// </summary>
public abstract class CarriedFood : TouchItem
{
    protected const float MoveSeconds = 0.5f;
    const float Reach = 0.1f, ShrinkSeconds = 0.4f, DoorAfter = 0.5f, PanAside = 3;

    /// <summary>Where it waits, small, for the oven.</summary>
    public static readonly Vec2 WaitPoint = (6.85, -4.43);

    /// <summary>What it checks for in each step that it is carried.</summary>
    public readonly List<CallBack> onDrag = [];

    protected Tween? moveTween;
    Node lastPar = null!;
    Vec2 lastPos;
    bool taken;

    protected CarriedFood() => canMove = true;

    /// <summary>What it is carried under while a finger holds it.</summary>
    protected abstract Node Carrier { get; }

    /// <summary>Whether a finger can take it up now: it is touchable, shown and not on its way somewhere.</summary>
    protected bool Waiting => canTouch && Node.ActiveInTree && moveTween is not { IsPlaying: true };

    /// <summary>Listens to its own touches; until a recipe lets it, it cannot be taken up.</summary>
    protected void Hook()
    {
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
        SetCanDrag(false);
    }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        foreach (var check in onDrag.ToArray()) check();
    }

    void TouchDown()
    {
        MyVibration.Instance.TriggerVibrate();
        moveTween?.Kill();
        offset = Node.XY - startTouchPos_W.XY;
        Node.SetParent(Carrier);
    }

    void TouchUp()
    {
        if (taken) return;
        SetCanDrag(false);
        moveTween?.Kill();
        moveTween = Node.MoveTo(lastPos, MoveSeconds).Then(() =>
        {
            Node.SetParent(lastPar);
            SetCanDrag(true);
        });
    }

    /// <summary>Its rest is where it is now.</summary>
    protected void Rest() => (lastPar, lastPos) = (Node.Parent!, Node.XY);

    /// <summary>Whether it is over something of that name, or over that very thing.</summary>
    protected bool IsOver(string name) => World.Physics.Ray(Node.XY, Vec2.Down, Reach).Exists(hit => hit.Collider.Node.Name == name);

    protected bool IsOver(Node station) => World.Physics.Ray(Node.XY, Vec2.Down, Reach).Exists(hit => hit.Collider.Node == station);

    /// <summary>A check has found its place: the food leaves the finger and goes there by itself.</summary>
    protected void Take(CallBack check)
    {
        onDrag.Remove(check);
        taken = true;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        taken = false;
        moveTween?.Kill();
        SetCanDrag(false);
    }

    /// <summary>Stars on it, and a cheer from the rabbit.</summary>
    protected void Star() => Node.FindAbove<makeFood.MakeFoodCtrl>()!.ShowStepStar(Node.Get<Collider>().Bounds.Center.WithZ(0));

    /// <summary>It shrinks and steps aside, to wait there for the oven.</summary>
    protected void StepAside(float scale, CallBack waiting)
    {
        Node.ScaleTo(scale, ShrinkSeconds);
        moveTween = Node.MoveLocalTo(WaitPoint, MoveSeconds).Then(() =>
        {
            Rest();
            waiting();
        });
    }

    /// <summary>It goes into the oven, where the oven parks food, and a moment later the door shuts on it.</summary>
    protected void IntoOven(Macaron_Oven oven, CallBack shut)
    {
        var point = oven.macaronPoint;
        moveTween = Node.MoveTo(point.XY, MoveSeconds).Then(() =>
        {
            Node.SetParent(point);
            After(DoorAfter, () =>
            {
                oven.OpenClosedOven(false, false);
                shut();
            });
        });
    }

    /// <summary>The pan slides in from the right for it, and it can be carried there.</summary>
    protected void PanIn(Node pan)
    {
        var x = pan.LocalX;
        pan.LocalX = makeFood.MakeFoodCtrl.HalfWidth + PanAside;
        pan.Active = true;
        pan.MoveLocalXTo(x, MoveSeconds).Eased(Ease.OutBack);
        Rest();
        SetCanDrag(true);
    }
}
