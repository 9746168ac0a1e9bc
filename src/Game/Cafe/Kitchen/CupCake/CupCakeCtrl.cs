namespace Ribbonbell.Game;

/// <summary>
/// The cup-cake: batter piped into a paper liner, the liner carried into the oven, where the cake rises while the clock turns, the
/// cake carried out onto a pan, and then the toppings of its variant, one tool after another on the tray. Each variant is a list of
/// its tools by name; the oven and the pan are the recipe's own, the same for every variant.
/// </summary>
public sealed class CupCakeCtrl : Component, makeFood.IFMItemCtrl
{
    const float SlideSeconds = 0.5f, Aside = 3.5f, BatterAfter = 0.5f, OvenAfter = 1, OvenAbove = 5.5f, FreeDecorationAfter = 2;

    /// <summary>The batter tool's name on the tray.</summary>
    public const string Batter = "cakeCream";

    public required CupCake cupCake;
    public required Macaron_Oven oven;

    /// <summary>The pan, "cakePan", with its "cakePoint" where the cake stands.</summary>
    public required Collider cakePanColl2D;

    /// <summary>Each variant's toppings, by the names of their tools on the tray, in order.</summary>
    public readonly Dictionary<int, string[]> snackSteps = new()
    {
        [0] = ["purpleCream", "blueBerry1", "blueBerry2"],
        [1] = ["miCream", "nutSprinkles", "chocoCup", "nutBall"],
        [2] = ["mi2Cream", "flower"],
        [3] = ["whiteCream", "blueBerry3", "redBerry"],
        [4] = ["pbCream", "fishTail", "ballSprinkles", "shell"],
        [5] = ["redCream", "unicorn", "mulSprinkles"],
    };

    public int iceID;
    bool isInit;
    IReadOnlyList<Ice_SnackTopple>? toppings;

    public makeFood.IFoodItem FoodItem => cupCake;
    public Node ThisTf => Node;
    public Ice_SnackPan SnackPan => field ??= Node.GetBelow<Ice_SnackPan>();

    /// <summary>A tool on the tray, by its name.</summary>
    public Ice_SnackTopple Tool(string name) => SnackPan.Tool(name);

    /// <summary>The tools of the variant, in the order in which they come.</summary>
    IReadOnlyList<Ice_SnackTopple> Toppings => toppings ??= [.. snackSteps[iceID].Select(Tool)];

    public IReadOnlyList<GameStep> Steps => field ??= [
        Tool(Batter).Step,
        new("oven", () => cupCake.Waits(CupCake.Stage.ToOven) ? new(cupCake.Node, oven.Node) : null, () => cupCake.stage > CupCake.Stage.ToOven),
        new("pan", () => cupCake.Waits(CupCake.Stage.ToPan) ? new(cupCake.Node, cakePanColl2D.Node) : null, () => cupCake.stage > CupCake.Stage.ToPan),
        .. Toppings.Select(tool => tool.Step),
    ];

    public void InitBegin(int variant)
    {
        if (isInit) return;
        isInit = true;
        iceID = Math.Clamp(variant, 0, snackSteps.Count - 1);
        Node.Active = true;
        cupCake.Init(iceID);
        SnackPan.Init();
        SnackPan.Node.Active = false;

        var cake = cupCake.Node;
        var x = cake.LocalX;
        cake.X = -makeFood.MakeFoodCtrl.HalfWidth - Aside;
        cake.MoveLocalXTo(x, SlideSeconds).Eased(Ease.OutBack);
        After(BatterAfter, () =>
        {
            Tool(Batter).Node.Active = true;
            SnackPan.ShowHidePan(true);
        });
    }

    /// <summary>The batter is in: the oven drops in and opens, and the cake steps aside to wait for it.</summary>
    public void BakeCake() => After(OvenAfter, () =>
    {
        oven.DropIn(OvenAbove, () => cupCake.SetCanDrag(true));
        cupCake.ReadyPutOven();
    });

    /// <summary>Brings in, after a while, the tool of the first topping not yet on; once all are on, the free decoration.</summary>
    public void ShowNextSnack(float delay) => After(delay, () =>
    {
        if (Toppings.FirstOrDefault(tool => !tool.isFin) is { } next)
        {
            SnackPan.ShowHidePan(true);
            next.Node.Active = true;
        }
        else After(FreeDecorationAfter, Node.FindAbove<makeFood.MakeFoodCtrl>()!.FinalFreeDeco);
    });
}
