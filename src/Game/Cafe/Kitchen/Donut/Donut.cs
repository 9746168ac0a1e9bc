namespace Ribbonbell.Game;

/// <summary>
/// The donut, from the ball of dough to the plain ring that is topped: the food that goes to the guest. It takes a finger only on
/// the dish, to be carried into the pan; let go anywhere else it goes back to the dish.
/// </summary>
public sealed class Donut : TouchItem, makeFood.IFoodItem
{
    const float Scale = 0.21f, DragDepth = -1;
    const float BackSeconds = 0.5f, IntoPanSeconds = 0.6f, FryAfter = 0.5f, FrySeconds = 2, SpoonAfter = 0.5f, ShowDecSeconds = 0.5f;

    /// <summary>Where the dough sits on the dish.</summary>
    public static readonly Vec2 OnDishAt = (0, 0.81);

    public Collider Coll2D { get => field ??= Node.Get<Collider>(); set; }
    public float EatScale => Scale;
    public int FoodID { get; private set; }

    public DonutCtrl donutCtrl = null!;

    /// <summary>What is felt in every step in which it is held.</summary>
    public readonly List<CallBack> onDrag = [];

    public Node lastPar = null!;
    public Vec2 lastPos;

    Tween? moveTween;
    bool hooked;

    public Donut() => canMove = true;

    /// <summary>On the dish, ready to be carried into the pan.</summary>
    public bool Fryable => onDrag.Contains(DragHitPan) && canTouch;

    /// <summary>It has gone into the pan.</summary>
    public bool Fried { get; private set; }

    public void Init(int foodID)
    {
        FoodID = foodID;
        donutCtrl = Node.FindAbove<DonutCtrl>()!;
        if (!hooked)
        {
            hooked = true;
            MyOnTouchDown += TouchDown;
            MyOnTouchUp += TouchUp;
        }
        canTouch = false;
    }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        foreach (var feel in onDrag.ToArray()) feel();
    }

    public override void SetPosition(Vec3 position) => Node.Position = position with { Z = DragDepth };

    /// <summary>The ring, out of the oil, waits on the dish.</summary>
    public void OnDish(Node dish)
    {
        Node.SetParent(dish);
        Node.LocalXY = OnDishAt;
        Node.Active = true;
    }

    /// <summary>The dish has come: the ring can be carried into the pan.</summary>
    public void InPan()
    {
        (lastPar, lastPos) = (Node.Parent!, Node.XY);
        canTouch = true;
        onDrag.Add(DragHitPan);
    }

    void TouchDown()
    {
        MyVibration.Instance.TriggerVibrate();
        moveTween?.Kill();
        offset = Node.XY - startTouchPos_W.XY;
        Node.SetParent(donutCtrl.Node);
    }

    void TouchUp()
    {
        canTouch = false;
        moveTween?.Kill();
        moveTween = Node.MoveTo(lastPos, BackSeconds).Then(() =>
        {
            Node.SetParent(lastPar);
            canTouch = true;
        });
    }

    void DragHitPan()
    {
        var pan = donutCtrl.stovePanColl2D;
        if (!World.Physics.Ray(Node.XY, Vec2.Down, Ice_SnackTopple.Reach).Exists(hit => hit.Collider == pan)) return;
        onDrag.Remove(DragHitPan);
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        moveTween?.Kill();
        canTouch = false;
        Fried = true;
        Node.SetParent(pan.Node["donutPoint"]);
        moveTween = Node.MoveLocalTo(Vec2.Zero, IntoPanSeconds).Then(() =>
        {
            donutCtrl.Hub.ShowStepStar(Node.Position);
            FryDonut();
        });
        donutCtrl.DonutPan.ShowHidePan(false);
    }

    void FryDonut()
    {
        var (fried, ring) = (Node["dough/donut_fry"], Node["dough/donut_01"]);
        fried.Opacity = 0;
        fried.Active = true;
        fried.FadeTo(1, FrySeconds).Delayed(FryAfter).Then(() =>
        {
            ring.Active = false;
            donutCtrl.After(SpoonAfter, () =>
            {
                donutCtrl.DonutPan.ShowHidePan(true);
                donutCtrl.spoon.Node.Active = true;
            });
        });
    }

    /// <summary>On its way to be decorated, the fried dough becomes the plain donut.</summary>
    public void ShowDonutDec()
    {
        var plain = Node["donut_dec"];
        plain.Opacity = 0;
        plain.Active = true;
        plain.FadeTo(1, ShowDecSeconds).Then(() => Node["dough"].Active = false);
    }

    /// <summary>Carried by the skimmer, it follows its way onto the dish.</summary>
    public void Follow(Vec2 to) => Node.XY = to;

    public void KillMove() => moveTween?.Kill();

    /// <summary>Moves by itself, as the skimmer lays it down or brings it back.</summary>
    public Tween MoveTo(Vec2 to, float seconds, bool local = false)
    {
        moveTween?.Kill();
        return moveTween = local ? Node.MoveLocalTo(to, seconds) : Node.MoveTo(to, seconds);
    }
}
