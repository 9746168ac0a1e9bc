namespace Ribbonbell.Game;

/// <summary>
/// The fruit pie, from the sheet of dough in its tin to the pie on its stand: the food that goes to the guest. Three taps press the
/// crust in; it is carried three times, into the oven, onto the plate and out of its tin onto the stand, and let go anywhere else it
/// goes back to where it waited.
/// </summary>
public sealed class Pie : CarriedFood
{
    /// <summary>How many taps press the crust in.</summary>
    public const int Layers = 3;

    const float Scale = 0.21f, SheetY = 1.7f, SheetSeconds = 1.5f, LayerSeconds = 1, BakeSeconds = 3, PlateAfter = 1;
    const float PlateAside = 3, OvenAway = 4.5f, LiftAfter = 1, ServeSeconds = 1.5f, PlateAway = 16.2f, FirstToolAfter = 1;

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

    bool hooked;

    public override float EatScale => Scale;
    protected override Node Recipe => pieCtrl.Node;
    protected override Macaron_Oven Oven => pieCtrl.oven;

    /// <summary>A tap would press the crust in a little more.</summary>
    public bool CanTap => Step1_bool && Step1_index <= Layers && Node.ActiveInTree;

    /// <summary>It waits at that stage for a finger to carry it on.</summary>
    public bool Waits(Stage at) => stage == at && canTouch && IsStill;

    public override void Init(int foodID)
    {
        FoodID = foodID;
        pieCtrl = Node.FindAbove<FruitPieCtrl>()!;
        SetCanDrag(false);
        Hook();
        if (!hooked)
        {
            hooked = true;
            Node.Get<MyCollButton>().OnMouseClick += Tap;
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

    protected override void Returned()
    {
        if (Node["chengpin"].ActiveInTree) ShowFinished(false);
    }


    /// <summary>It shrinks and steps aside, to wait for the oven.</summary>
    public void ReadyPutOven() => WaitForOven(() => stage = Stage.ToOven);

    /// <summary>In the oven, it sits on baking paper out of its tin.</summary>
    protected override void InOven(Node point)
    {
        stage = Stage.InOven;
        Node["moju"].Active = false;
        var paper = point["kaozh1"];
        paper.SetParent(Node);
        paper.Active = true;
    }

    /// <summary>As the door shuts, it begins to brown.</summary>
    protected override void Baking()
    {
        var baked = Node["kaozhi2"];
        baked.Active = true;
        baked.Opacity = 0;
        baked.FadeTo(1, BakeSeconds);
    }

    protected override void Baked()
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
