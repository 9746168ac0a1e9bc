namespace Ribbonbell.Game;

/// <summary>
/// The fruit pie, from the sheet of dough in its tin to the pie on its stand: the food that goes to the guest. Three taps press the
/// crust in; it is carried three times, into the oven, onto the plate and out of its tin onto the stand, and let go anywhere else it
/// goes back to where it waited.
/// </summary>
public sealed class Pie : TouchItem, makeFood.IFoodItem
{
    /// <summary>How many taps press the crust in.</summary>
    public const int Layers = 3;

    const float Scale = 0.21f, Reach = 0.1f, SheetY = 1.7f, SheetSeconds = 1.5f, LayerSeconds = 1, StarAfter = 0.5f;
    const float WaitScale = 0.65f, ShrinkSeconds = 0.4f, MoveSeconds = 0.5f, DoorAfter = 0.5f, BakeSeconds = 3, PlateAfter = 1;
    const float PlateAside = 3, OvenAway = 4.5f, LiftAfter = 1, ServeSeconds = 1.5f, PlateAway = 16.2f, FirstToolAfter = 1;

    /// <summary>Where it waits, small, for the oven.</summary>
    public static readonly Vec2 WaitPoint = (6.85, -4.43);

    static readonly Vec2 TinScale = (0.572, 0.572);

    public enum Stage { Crust, Filling, ToOven, InOven, ToPlate, OnPlate, ToStand, OnStand }

    /// <summary>The sheet that drops in, the three looks of the crust as it is pressed, and what shows once it is done.</summary>
    public required Node[] Step1_1;

    public FruitPieCtrl pieCtrl = null!;
    public Stage stage;

    /// <summary>The next look of the crust.</summary>
    public int Step1_index = 1;

    /// <summary>A tap on the pie is taken now.</summary>
    public bool Step1_bool;

    /// <summary>What it checks for in each step that it is carried.</summary>
    public readonly List<CallBack> onDrag = [];

    Node lastPar = null!;
    Vec2 lastPos;
    Tween? moveTween;
    bool taken, hooked;

    public Pie() => canMove = true;

    public Collider Coll2D { get => field ??= Node.Get<Collider>(); set; }
    public float EatScale => Scale;
    public int FoodID { get; private set; }

    /// <summary>A tap would press the crust in a little more.</summary>
    public bool CanTap => Step1_bool && Step1_index <= Layers && Node.ActiveInTree;

    /// <summary>It waits at that stage for a finger to carry it on.</summary>
    public bool Waits(Stage at) => stage == at && canTouch && Node.ActiveInTree && moveTween is not { IsPlaying: true };

    public void Init(int foodID)
    {
        FoodID = foodID;
        pieCtrl = Node.FindAbove<FruitPieCtrl>()!;
        SetCanDrag(false);
        if (!hooked)
        {
            hooked = true;
            Node.Get<MyCollButton>().OnMouseClick += Tap;
            MyOnTouchDown += TouchDown;
            MyOnTouchUp += TouchUp;
        }
        Step1_1[0].MoveLocalYTo(SheetY, SheetSeconds).Then(() => Step1_bool = true);
    }

    void Tap()
    {
        if (!CanTap) return;
        Step1_bool = false;
        var (last, next) = (Step1_1[Step1_index - 1], Step1_1[Step1_index]);
        next.Active = true;
        next.Opacity = 0;
        last.FadeTo(0, LayerSeconds);
        Step1_index++;
        next.FadeTo(1, LayerSeconds).Then(() =>
        {
            Step1_bool = true;
            if (Step1_index != Layers + 1) return;
            Step1_1[Layers + 1].Active = true;
            Star();
            stage = Stage.Filling;
            pieCtrl.CreamMove();
        });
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
        Node.SetParent(pieCtrl.Node);
    }

    void TouchUp()
    {
        if (taken) return;
        SetCanDrag(false);
        moveTween?.Kill();
        moveTween = Node.MoveTo(lastPos, MoveSeconds).Then(() =>
        {
            Node.SetParent(lastPar);
            if (Node["chengpin"].ActiveInTree) ShowFinished(false);
            SetCanDrag(true);
        });
    }

    void Rest() => (lastPar, lastPos) = (Node.Parent!, Node.XY);

    Node? Over(string name) =>
        World.Physics.Ray(Node.XY, Vec2.Down, Reach).Select(hit => hit.Collider.Node).FirstOrDefault(node => node.Name == name);

    /// <summary>A check has found its place: the pie leaves the finger and goes there by itself.</summary>
    void Take(CallBack check)
    {
        onDrag.Remove(check);
        taken = true;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        taken = false;
        moveTween?.Kill();
        SetCanDrag(false);
    }

    void Star() => pieCtrl.Hub.ShowStepStar(Coll2D.Bounds.Center.WithZ(0));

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
        if (Over("oven") is null) return;
        Take(DragHitOven);
        stage = Stage.InOven;
        var (oven, point) = (pieCtrl.oven, pieCtrl.oven.macaronPoint);
        moveTween = Node.MoveTo(point.XY, MoveSeconds).Then(() =>
        {
            Node.SetParent(point);
            Node["moju"].Active = false;
            var paper = point["kaozh1"];
            paper.SetParent(Node);
            paper.Active = true;
            After(DoorAfter, () =>
            {
                oven.OpenClosedOven(false, false);
                var baked = Node["kaozhi2"];
                baked.Active = true;
                baked.Opacity = 0;
                baked.FadeTo(1, BakeSeconds);
                oven.Baking(Baked);
            });
        });
    }

    void Baked()
    {
        Node["naiyou1"].Active = false;
        pieCtrl.oven.OpenClosedOven(true, false);
        Star();
        After(PlateAfter, () =>
        {
            var plate = pieCtrl.cakePanColl2D.Node;
            var x = plate.LocalX;
            plate.LocalX = makeFood.MakeFoodCtrl.HalfWidth + PlateAside;
            plate.Active = true;
            plate.MoveLocalXTo(x, MoveSeconds).Eased(Ease.OutBack);
            Rest();
            stage = Stage.ToPlate;
            SetCanDrag(true);
            onDrag.Add(DragHitPlate);
        });
    }

    void DragHitPlate()
    {
        if (Over("cakePan") is null) return;
        Take(DragHitPlate);
        stage = Stage.OnPlate;
        var point = pieCtrl.cakePanColl2D.Node["cakePoint"];
        Node.SetParent(point);
        lastPar = point;
        moveTween = Node.MoveLocalTo(Vec2.Zero, MoveSeconds).Then(() =>
        {
            Star();
            After(LiftAfter, LiftFromTin);
        });
    }

    /// <summary>The oven goes, and the pie is ready to come out of its tin.</summary>
    void LiftFromTin()
    {
        pieCtrl.oven.GoAway(-makeFood.MakeFoodCtrl.HalfWidth - OvenAway);
        Rest();
        var tin = Node["moju"];
        tin.SetParent(lastPar);
        tin.LocalScale = TinScale;
        Node["naiyou"].Active = false;
        stage = Stage.ToStand;
        SetCanDrag(true);
        onDrag.Add(DragHitStand);
    }

    /// <summary>Out of its tin, the pie shows its baked sides, and the tin stays on the plate; put back, they are as they were.</summary>
    void ShowFinished(bool shown)
    {
        Node["chengpin"].Active = shown;
        pieCtrl.cakePanColl2D.Node["cakePoint/moju"].Active = shown;
        Node["kaozh1"].Active = !shown;
    }

    void DragHitStand()
    {
        ShowFinished(true);
        if (Over("piePanel") is not { } stand) return;
        Take(DragHitStand);
        stage = Stage.OnStand;
        lastPos = stand.XY;
        Node.ScaleTo(1, ServeSeconds);
        moveTween = Node.MoveTo(lastPos, ServeSeconds).Then(() =>
        {
            var plate = pieCtrl.cakePanColl2D.Node;
            plate.MoveLocalXTo(PlateAway, MoveSeconds);
            After(FirstToolAfter, () => pieCtrl.ShowNextSnack(FirstToolAfter));
        });
    }
}
