namespace Ribbonbell.Game;

/// <summary>
/// The cup-cake: a paper liner with its batter, which rises into a cake in the oven, and then its toppings and what the child adds:
/// the food that goes to the guest. It is carried twice, into the oven and out onto the pan; let go anywhere else, it goes back to
/// where it waited.
/// </summary>
public sealed class CupCake : TouchItem, makeFood.IFoodItem, makeFood.IBakedFood
{
    const float Scale = 0.2f, Reach = 0.1f, WaitScale = 0.73f, ShrinkSeconds = 0.4f, MoveSeconds = 0.5f, DoorAfter = 0.5f, PanAfter = 1;
    const float RiseWait = 0.5f, RiseSeconds = 2.5f, FadeSeconds = 0.5f, PanAside = 3, OvenAway = 5.5f, PanPause = 0.3f;
    const float PanGrowth = 1.2602739f, PanSeconds = 1, PanAway = -10, FirstToolAfter = 0.5f;

    /// <summary>Where it waits, small, for the oven.</summary>
    public static readonly Vec2 WaitPoint = (6.85, -4.43);

    /// <summary>Where it stands to be topped, once the pan has brought it.</summary>
    public static readonly Vec2 ToppingPoint = (0.08, -4.1);

    public enum Stage { Filling, ToOven, InOven, ToPan, OnPan }

    /// <summary>For each variant: the liner's back and front, the raw batter, and the baked cake.</summary>
    public Art[] cake_BackSprs = [], cake_frontSprs = [], cake_beforeSprs = [], cake_Sprs = [];

    public Sprite cakeBackSR = null!, cakeFrontSR = null!, cakeBeforeSR = null!, cakeSR = null!;
    public CupCakeCtrl cupCakeCtrl = null!;
    public Stage stage;

    /// <summary>What it checks for in each step that it is carried.</summary>
    public readonly List<CallBack> onDrag = [];

    Node lastPar = null!;
    Vec2 lastPos;
    Tween? moveTween;
    bool taken;

    public CupCake() => canMove = true;

    public Collider Coll2D { get => field ??= Node.Get<Collider>(); set; }
    public float EatScale => Scale;
    public int FoodID { get; private set; }

    public override IEnumerable<Art> Pictures => [.. cake_BackSprs, .. cake_frontSprs, .. cake_beforeSprs, .. cake_Sprs];

    /// <summary>It waits at that stage for a finger to carry it on.</summary>
    public bool Waits(Stage at) => stage == at && canTouch && Node.ActiveInTree && moveTween is not { IsPlaying: true };

    public void Init(int foodID)
    {
        FoodID = foodID;
        (cakeBackSR, cakeFrontSR, cakeBeforeSR) = (Node["back"].Get<Sprite>(), Node["front"].Get<Sprite>(), Node["cake_before"].Get<Sprite>());
        cakeSR = Node["cake"].FindBelow<Sprite>(inactiveToo: true) ?? throw new ContentException($"{Node.Path} has no baked cake.");
        cupCakeCtrl = Node.FindAbove<CupCakeCtrl>()!;
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
        var variant = cupCakeCtrl.iceID;
        cakeBackSR.Art = cake_BackSprs[variant];
        cakeFrontSR.Art = cake_frontSprs[variant];
        cakeBeforeSR.Art = cake_beforeSprs[variant];
        cakeSR.Art = cake_Sprs[variant];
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
        Node.SetParent(cupCakeCtrl.Node);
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
    void Rest() => (lastPar, lastPos) = (Node.Parent!, Node.XY);

    bool IsOver(string name) => World.Physics.Ray(Node.XY, Vec2.Down, Reach).Exists(hit => hit.Collider.Node.Name == name);

    /// <summary>A check has found its place: the cake leaves the finger and goes there by itself.</summary>
    void Take(CallBack check)
    {
        onDrag.Remove(check);
        taken = true;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        taken = false;
        moveTween?.Kill();
        SetCanDrag(false);
    }

    /// <summary>It shrinks and steps aside, to wait for the oven.</summary>
    public void ReadyPutOven()
    {
        Node.ScaleTo(WaitScale, ShrinkSeconds);
        moveTween = Node.MoveLocalTo(WaitPoint, MoveSeconds).Then(() =>
        {
            Rest();
            stage = Stage.ToOven;
            onDrag.Add(DragHitOven);
        });
    }

    void DragHitOven()
    {
        if (!IsOver("oven")) return;
        Take(DragHitOven);
        stage = Stage.InOven;
        var (oven, point) = (cupCakeCtrl.oven, cupCakeCtrl.oven.macaronPoint);
        moveTween = Node.MoveTo(point.XY, MoveSeconds).Then(() =>
        {
            Node.SetParent(point);
            After(DoorAfter, () =>
            {
                oven.OpenClosedOven(false, false);
                oven.Baking(Baked);
            });
        });
    }

    /// <summary>In the oven, as the clock starts: the cake rises out of the batter.</summary>
    public void Bake()
    {
        var rising = cakeSR.Node.Parent!;
        rising.Active = true;
        rising.ScaleTo(1, RiseSeconds).Delayed(RiseWait);
        cakeSR.Node.Opacity = 0;
        cakeSR.Node.FadeTo(1, FadeSeconds);
        var batter = cakeBeforeSR.Node;
        batter.FadeTo(0, FadeSeconds).Then(() => batter.Active = false);
    }

    void Baked()
    {
        cupCakeCtrl.oven.OpenClosedOven(true, false);
        Star();
        After(PanAfter, ReadyPutPan);
    }

    void Star() => Node.FindAbove<makeFood.MakeFoodCtrl>()!.ShowStepStar(Coll2D.Bounds.Center.WithZ(0));

    void ReadyPutPan()
    {
        var pan = cupCakeCtrl.cakePanColl2D.Node;
        var x = pan.LocalX;
        pan.LocalX = makeFood.MakeFoodCtrl.HalfWidth + PanAside;
        pan.Active = true;
        pan.MoveLocalXTo(x, MoveSeconds).Eased(Ease.OutBack);
        Rest();
        stage = Stage.ToPan;
        SetCanDrag(true);
        onDrag.Add(DragHitPan);
    }

    void DragHitPan()
    {
        if (!IsOver("cakePan")) return;
        Take(DragHitPan);
        stage = Stage.OnPan;
        Node.SetParent(cupCakeCtrl.cakePanColl2D.Node["cakePoint"]);
        moveTween = Node.MoveLocalTo(Vec2.Zero, MoveSeconds).Then(() =>
        {
            Star();
            After(PanAfter, OvenFin);
        });
    }

    /// <summary>The oven goes, and the pan brings the cake to the middle, larger, and leaves it there to be topped.</summary>
    void OvenFin()
    {
        var ctrl = cupCakeCtrl;
        ctrl.oven.GoAway(-makeFood.MakeFoodCtrl.HalfWidth - OvenAway);
        var pan = ctrl.cakePanColl2D.Node;
        var to = ToppingPoint - pan["cakePoint"].LocalXY * PanGrowth;
        After(PanPause, () =>
        {
            pan.ScaleTo(PanGrowth, PanSeconds);
            pan.MoveLocalTo(to, PanSeconds).Then(() =>
            {
                Node.SetParent(ctrl.Node);
                pan.MoveLocalYTo(PanAway, PanSeconds).Then(() => pan.Active = false);
                ctrl.ShowNextSnack(FirstToolAfter);
            });
        });
    }
}
