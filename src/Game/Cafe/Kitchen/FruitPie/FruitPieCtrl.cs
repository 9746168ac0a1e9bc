namespace Ribbonbell.Game;

/// <summary>
/// The fruit pie: a crust pressed into its tin with three taps, chocolate poured in, the pie baked in the oven, carried onto the plate,
/// lifted out of its tin onto the serving stand, and then the toppings of its variant, one tool after another on the tray. The stages
/// up to the stand are the same for every variant and are held here; each variant's toppings are its row of the table, by the names
/// of their tools. Every wait is the recipe's own, so leaving the kitchen ends them all.
/// </summary>
public sealed class FruitPieCtrl : Component, makeFood.IFMItemCtrl
{
    const float ChocoAfter = 0.5f, OvenAfter = 1, OvenAbove = 4.5f;

    /// <summary>The pouring tool's name on the tray.</summary>
    public const string Choco = "chocoPie";

    /// <summary>Each variant's toppings, by the names of their tools on the tray, in order.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> snackSteps = new Dictionary<int, string[]>
    {
        [0] = ["Pie1_1", "Pie1_2"],
        [1] = ["Pie2_1", "Pie2_2"],
        [2] = ["Pie3_1", "Pie3_2", "Pie3_3"],
        [3] = ["Pie4_1", "Pie4_2", "Pie4_3"],
        [4] = ["Pie5_1", "Pie5_2", "Pie5_3", "Pie5_4", "Pie5_5"],
        [5] = ["Pie6_1", "Pie6_2", "Pie6_3", "Pie6_4", "Pie6_5"],
    };

    public required Pie pie;
    public required Macaron_Oven oven;

    /// <summary>The plate, "cakePan", with its "cakePoint"; and the stand, "piePanel", that the pie is topped on.</summary>
    public required Collider cakePanColl2D, piePanel;

    public required Ice_SnackPan snackPan;

    public int iceID;
    bool isInit;
    IReadOnlyList<Ice_SnackTopple>? toppings;

    public makeFood.IFoodItem FoodItem => pie;
    public Node ThisTf => Node;
    public Ice_SnackPan SnackPan => snackPan;
    public makeFood.MakeFoodCtrl Hub => Node.FindAbove<makeFood.MakeFoodCtrl>()!;

    IReadOnlyList<Ice_SnackTopple> Toppings => toppings ??= [.. snackSteps[iceID].Select(name => DonutCtrl.ToolNamed(snackPan.Node, name))];

    public IReadOnlyList<GameStep> Steps => field ??= [
        new("crust", () => pie.CanTap ? new(pie.Node) : null, () => pie.Step1_index > Pie.Layers),
        DonutCtrl.ToolNamed(snackPan.Node, Choco).Step,
        new("oven", () => pie.Waits(Pie.Stage.ToOven) ? new(pie.Node, oven.Node) : null, () => pie.stage > Pie.Stage.ToOven),
        new("plate", () => pie.Waits(Pie.Stage.ToPlate) ? new(pie.Node, cakePanColl2D.Node) : null, () => pie.stage > Pie.Stage.ToPlate),
        new("serve", () => pie.Waits(Pie.Stage.ToStand) ? new(pie.Node, piePanel.Node) : null, () => pie.stage > Pie.Stage.ToStand),
        .. Toppings.Select(tool => tool.Step),
    ];

    /// <summary>Asks that the tray holds the pouring tool, and a tool for every step of every variant, as the recipe is built.</summary>
    public static void CheckSteps(Node tray)
    {
        foreach (var name in snackSteps.Values.SelectMany(steps => steps).Append(Choco)) DonutCtrl.ToolNamed(tray, name);
    }

    public void InitBegin(int variant)
    {
        if (isInit) return;
        isInit = true;
        iceID = Math.Clamp(variant, 0, snackSteps.Count - 1);
        Node.Active = true;
        pie.Init(iceID);
        snackPan.Init();
        snackPan.Node.Active = false;
    }

    /// <summary>The crust is done: the chocolate comes out of the tray.</summary>
    public void CreamMove() => After(ChocoAfter, () =>
    {
        DonutCtrl.ToolNamed(snackPan.Node, Choco).Node.Active = true;
        snackPan.ShowHidePan(true);
    });

    /// <summary>The chocolate is in: the oven drops in and opens, and the pie steps aside to wait for it.</summary>
    public void BakeCake() => After(OvenAfter, () =>
    {
        oven.DropIn(OvenAbove, () => pie.SetCanDrag(true));
        pie.ReadyPutOven();
    });

    /// <summary>Brings in, after a while, the tool of the first topping not yet on; once all are on, the free decoration.</summary>
    public void ShowNextSnack(float delay) => NextTopping.Show(this, snackPan, () => Toppings.FirstOrDefault(tool => !tool.isFin)?.Node, delay);
}

/// <summary>
/// The chocolate jug: poured over the pie's crust it fills it, the chocolate rising from flat only while it pours there, two seconds in
/// all; full, it falls away and the pie goes to the oven.
/// </summary>
public sealed class PieChoco : Ice_SnackScale
{
    protected override Tween MakeWork(Node target)
    {
        var layer = target.Children[0];
        var size = layer.LocalScale;
        layer.LocalScale = size with { Y = 0 };
        return layer.ScaleTo(size, 2).Eased(Ease.Linear);
    }

    protected override void Finished(makeFood.MakeFoodCtrl hub, makeFood.IFMItemCtrl recipe, Collider target)
    {
        hub.ShowStepStar(target.Bounds.Center.WithZ(0));
        ((FruitPieCtrl)recipe).BakeCake();
    }
}
