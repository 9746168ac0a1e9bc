namespace Ribbonbell.Game;

/// <summary>
/// A food of the kitchen that a finger carries from one stage to the next, such as into the oven and onto a plate: each stage adds
/// what it checks for in every step that it is carried, and takes it over once the food is where it should be. Let go anywhere else,
/// the food goes back to where it waited.
/// </summary>
public abstract class CarriedFood : TouchItem, makeFood.IFoodItem
{
    protected const float MoveSeconds = 0.5f;

    const float Reach = 0.1f, ShrinkSeconds = 0.4f, DoorAfter = 0.5f;

    /// <summary>Where it waits, small, for the oven.</summary>
    public static readonly Vec2 WaitPoint = (6.85, -4.43);

    /// <summary>What it checks for in each step that it is carried.</summary>
    public readonly List<CallBack> onDrag = [];

    protected Node lastPar = null!;
    protected Vec2 lastPos;
    protected Tween? moveTween;
    bool taken, hooked;

    protected CarriedFood() => canMove = true;

    public Collider Coll2D { get => field ??= Node.Get<Collider>(); set; }
    public abstract float EatScale { get; }
    public int FoodID { get; protected set; }

    public abstract void Init(int foodID);

    /// <summary>Its recipe, which it is carried under.</summary>
    protected abstract Node Recipe { get; }

    protected abstract Macaron_Oven Oven { get; }

    /// <summary>How small it waits for the oven.</summary>
    protected virtual float WaitScale => 0.65f;

    /// <summary>It is not on its way anywhere by itself.</summary>
    protected bool IsStill => Node.ActiveInTree && moveTween is not { IsPlaying: true };

    /// <summary>Takes the finger's touch-down and lift, once.</summary>
    protected void Hook()
    {
        if (hooked) return;
        hooked = true;
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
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
        Node.SetParent(Recipe);
    }

    void TouchUp()
    {
        if (taken) return;
        SetCanDrag(false);
        moveTween?.Kill();
        moveTween = Node.MoveTo(lastPos, MoveSeconds).Then(() =>
        {
            Node.SetParent(lastPar);
            Returned();
            SetCanDrag(true);
        });
    }

    /// <summary>Back where it waited, after it was let go elsewhere.</summary>
    protected virtual void Returned() { }

    /// <summary>Its rest is where it is now.</summary>
    protected void Rest() => (lastPar, lastPos) = (Node.Parent!, Node.XY);

    /// <summary>The thing of that name under it, if there is one.</summary>
    protected Node? Over(string name) =>
        World.Physics.Ray(Node.XY, Vec2.Down, Reach).Select(hit => hit.Collider.Node).FirstOrDefault(node => node.Name == name);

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

    /// <summary>A star on the food, and a cheer.</summary>
    public void Star() => Node.FindAbove<makeFood.MakeFoodCtrl>()!.ShowStepStar(Coll2D.Bounds.Center.WithZ(0));

    /// <summary>It shrinks and steps aside to wait for the oven, and then can be carried into it.</summary>
    protected void WaitForOven(CallBack waiting)
    {
        Node.ScaleTo(WaitScale, ShrinkSeconds);
        moveTween = Node.MoveLocalTo(WaitPoint, MoveSeconds).Then(() =>
        {
            Rest();
            waiting();
            onDrag.Add(DragHitOven);
        });
    }

    void DragHitOven()
    {
        if (Over("oven") is null) return;
        Take(DragHitOven);
        var (oven, point) = (Oven, Oven.macaronPoint);
        moveTween = Node.MoveTo(point.XY, MoveSeconds).Then(() =>
        {
            Node.SetParent(point);
            InOven(point);
            After(DoorAfter, () =>
            {
                oven.OpenClosedOven(false, false);
                Baking();
                oven.Baking(Baked);
            });
        });
    }

    /// <summary>It has come to its place in the oven.</summary>
    protected abstract void InOven(Node point);

    /// <summary>The door has shut, and the bake begins.</summary>
    protected virtual void Baking() { }

    /// <summary>The oven has rung.</summary>
    protected abstract void Baked();
}
