namespace Ribbonbell.Game;

/// <summary>
/// The macaron: two blobs of batter piped, baked into two shells in the oven, the shells carried onto the plate, the macaron with its
/// bottom shell carried into its box, and then the toppings of its variant, one of which is its top shell put back on. The stages up to
/// the box are the same for every variant and are held here; each variant's toppings are its row of the table. Every wait is the
/// recipe's own, so leaving the kitchen ends them all.
/// </summary>
public sealed class MacaronCtrl : Component, makeFood.IFMItemCtrl
{
    const float SlideSeconds = 0.5f, Aside = 3.5f, BagAfter = 0.5f, OvenAfter = 1, OvenAbove = 4.5f;

    /// <summary>The piping bag's name on the tray, and the top shell's step.</summary>
    public const string Bag = "cakeCream", TopShell = "Macaron_2";

    /// <summary>Each variant's toppings, by the names of their tools on the tray, in order.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> snackSteps = new Dictionary<int, string[]>
    {
        [0] = ["purpleCream", TopShell],
        [1] = ["mi1Cream", TopShell, "blueBerry1"],
        [2] = ["mi2Cream", TopShell, "ballSprinkles"],
        [3] = ["mi3Cream", TopShell],
        [4] = ["pbCream", "fishTail", TopShell, "ballSprinkles", "macaron5_3"],
        [5] = ["pbCream1", TopShell, "ballSprinkles1", "unicorn"],
    };

    public required Macaron macaron;
    public required Macaron_Oven oven;

    /// <summary>The plate, "cakePan", that the shells are put on.</summary>
    public required Collider cakePanColl2D;

    /// <summary>The box, "MacaronPanel", whose first part is where the macaron sits.</summary>
    public required Collider box;

    public required Ice_SnackPan snackPan;

    public int iceID;
    bool isInit;
    IReadOnlyList<GameStep>? toppings;

    public makeFood.IFoodItem FoodItem => macaron;
    public Node ThisTf => Node;
    public Ice_SnackPan SnackPan => snackPan;
    public makeFood.MakeFoodCtrl Hub => Node.FindAbove<makeFood.MakeFoodCtrl>()!;

    /// <summary>The variant's toppings as rows: the top shell's own, and every other tool's.</summary>
    IReadOnlyList<GameStep> Toppings => toppings ??= [.. snackSteps[iceID].Select(name => name == TopShell ? macaron.top.Step : DonutCtrl.ToolNamed(snackPan.Node, name).Step)];

    public IReadOnlyList<GameStep> Steps => field ??= [
        DonutCtrl.ToolNamed(snackPan.Node, Bag).Step,
        new("oven", () => macaron.Waits(Macaron.Stage.ToOven) ? new(macaron.Node, oven.Node) : null, () => macaron.stage > Macaron.Stage.ToOven),
        new("plate", () => macaron.Waits(Macaron.Stage.Halves) && macaron.NextHalf is { } half ? new(half.Node, cakePanColl2D.Node) : null,
            () => macaron.stage > Macaron.Stage.Halves),
        new("box", () => macaron.Waits(Macaron.Stage.ToBox) ? new(macaron.Node, box.Node) : null, () => macaron.stage > Macaron.Stage.ToBox),
        .. Toppings,
    ];

    /// <summary>Asks that the tray holds the bag, and a tool for every step of every variant but the top shell, as the recipe is built.</summary>
    public static void CheckSteps(Node tray)
    {
        foreach (var name in snackSteps.Values.SelectMany(steps => steps).Where(name => name != TopShell).Append(Bag)) DonutCtrl.ToolNamed(tray, name);
    }

    public void InitBegin(int variant)
    {
        if (isInit) return;
        isInit = true;
        iceID = Math.Clamp(variant, 0, snackSteps.Count - 1);
        Node.Active = true;
        macaron.Init(iceID);
        snackPan.Init();
        snackPan.Node.Active = false;

        var food = macaron.Node;
        var x = food.LocalX;
        food.LocalX = -makeFood.MakeFoodCtrl.HalfWidth - Aside;
        food.MoveLocalXTo(x, SlideSeconds).Eased(Ease.OutBack);
        After(BagAfter, () =>
        {
            DonutCtrl.ToolNamed(snackPan.Node, Bag).Node.Active = true;
            snackPan.ShowHidePan(true);
        });
    }

    /// <summary>Both blobs are piped: the oven drops in and opens, and the macaron steps aside to wait for it.</summary>
    public void BakeCake() => After(OvenAfter, () =>
    {
        oven.DropIn(OvenAbove, () => macaron.SetCanDrag(true));
        macaron.ReadyPutOven();
    });

    /// <summary>Brings in, after a while, the first topping not yet on; once all are on, the free decoration.</summary>
    public void ShowNextSnack(float delay) => NextTopping.Show(this, snackPan, () =>
    {
        var names = snackSteps[iceID];
        var next = Enumerable.Range(0, names.Length).FirstOrDefault(i => !Toppings[i].IsDone(), -1);
        return next < 0 ? null : names[next] == TopShell ? macaron.top.Node : DonutCtrl.ToolNamed(snackPan.Node, names[next]).Node;
    }, delay);
}
