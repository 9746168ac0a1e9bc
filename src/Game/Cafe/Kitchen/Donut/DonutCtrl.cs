namespace Ribbonbell.Game;

/// <summary>
/// The donut: a ball of dough pressed into a ring with the mould, oil poured into the pan on the stove, the ring fried there, lifted
/// out with the skimmer onto the dish, and then the toppings of its variant, one tool after another on the tray. The stages up to the
/// dish are the same for every variant and are held here; each variant's toppings are its row of the table, by the names of their
/// tools. Every wait is the recipe's own, so leaving the kitchen ends them all.
/// </summary>
public sealed class DonutCtrl : Component, makeFood.IFMItemCtrl
{
    const float DropSeconds = 0.5f, AboveScreen = 2.5f, FlourSeconds = 0.2f, Bounce = 1, BounceSeconds = 0.2f;
    const float MouldAfter = 0.8f, MouldAside = 1, MouldSlideSeconds = 0.5f;
    const float BoardAway = 6.2f, BoardSeconds = 1, StoveAfter = 1, StoveAbove = 4, StoveSeconds = 1, TrayShownX = 6.8f, TrayAfter = 0.8f;
    const float StoveAway = 5, StoveLeaveSeconds = 0.5f, TowelBelow = 2.4f, TowelAfter = 0.3f, TowelSeconds = 0.5f;
    const float DishAfter = 0.6f, DishScale = 1.32f, DishGrowSeconds = 0.5f, DishMoveSeconds = 0.6f, DishDropSeconds = 0.5f;
    const float FirstToolAfter = 0.5f;

    static readonly Vec2 DecoratingPlace = (-0.011, -3.154);

    /// <summary>Each variant's toppings, by the names of their tools on the tray, in order.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> snackSteps = new Dictionary<int, string[]>
    {
        [0] = ["whiteSprinkles"],
        [1] = ["chocoCup", "colorSprinkles"],
        [2] = ["pinkCup", "pinkCream", "ballSprinkles"],
        [3] = ["greenCup", "blueCream", "heartSprinkles"],
        [4] = ["whiteCup", "flowerSprinkles", "strawberry", "cukeSprinkles"],
        [5] = ["blueCup", "whiteSprinkles2", "fishTail", "shell"],
    };

    public required Donut donut;
    public required Do_CircleMould circleMould;
    public required Do_OilBottle oilBottle;
    public required Do_Spoon spoon;
    public required Collider stovePanColl2D;

    /// <summary>The floured board, whose first part is the flour; the stove with its pan; the towel that the donut is decorated on.</summary>
    public required Node board, stove, towel;

    /// <summary>The tray of tools, and the dish that carries the donut.</summary>
    public required Ice_SnackPan snackPan, donutPan;

    public int iceID;
    bool isInit;
    IReadOnlyList<Ice_SnackTopple>? toppings;

    public makeFood.IFoodItem FoodItem => donut;
    public Node ThisTf => Node;
    public Ice_SnackPan SnackPan => snackPan;
    public Ice_SnackPan DonutPan => donutPan;
    public makeFood.MakeFoodCtrl Hub => Node.FindAbove<makeFood.MakeFoodCtrl>()!;

    /// <summary>The tools of the variant, in the order in which they come.</summary>
    IReadOnlyList<Ice_SnackTopple> Toppings => toppings ??= [.. snackSteps[iceID].Select(name => ToolNamed(snackPan.Node, name))];

    public IReadOnlyList<GameStep> Steps => field ??= [
        circleMould.Step,
        oilBottle.Step,
        new("fry", () => donut.Fryable ? new(donut.Node, stovePanColl2D.Node) : null, () => donut.Fried),
        new("lift", () => spoon.HookMove, () => spoon.Hooked),
        new("dish", () => spoon.CarryMove, () => spoon.isFin),
        .. Toppings.Select(tool => tool.Step),
    ];

    /// <summary>The tool of a step on a tray, which the content must hold.</summary>
    public static Ice_SnackTopple ToolNamed(Node tray, string name) => tray.Get<Ice_SnackPan>().Tool(name);

    /// <summary>Asks that the tray holds a tool for every step of every variant, as the recipe is built.</summary>
    public static void CheckSteps(Node tray)
    {
        foreach (var name in snackSteps.Values.SelectMany(steps => steps)) ToolNamed(tray, name);
    }

    public void InitBegin(int variant)
    {
        if (!isInit)
        {
            isInit = true;
            iceID = Math.Clamp(variant, 0, snackSteps.Count - 1);
            Node.Active = true;
            donut.Init(iceID);
            snackPan.Init();
            donutPan.Init();
            circleMould.Init();
            snackPan.Node.Active = false;
            donutPan.Node.Active = false;
        }
        DropDough();
    }

    void DropDough()
    {
        var dough = donut.Node;
        var restY = dough.LocalY;
        dough.LocalY = makeFood.MakeFoodCtrl.HalfHeight + AboveScreen;
        var flour = board.Children[0];
        flour.LocalScale = Vec2.Zero;
        dough.MoveLocalYTo(restY, DropSeconds).Eased(Ease.InQuad).Then(() =>
        {
            flour.ScaleTo(1, FlourSeconds);
            dough.MoveLocalYTo(restY + Bounce, BounceSeconds).Eased(Ease.OutSine).Looped(2, Loop.Yoyo);
        });
        After(MouldAfter, () =>
        {
            var mould = circleMould.Node;
            var restX = mould.LocalX;
            mould.LocalX = makeFood.MakeFoodCtrl.HalfWidth + MouldAside;
            mould.Active = true;
            circleMould.SetCanDrag(false);
            mould.MoveLocalXTo(restX, MouldSlideSeconds).Eased(Ease.OutBack).Then(() => circleMould.SetCanDrag(true));
        });
    }

    /// <summary>The ring is cut: the board goes with the dough on it, the stove drops in, and the oil comes out of the tray.</summary>
    public void ShowStove()
    {
        var away = makeFood.MakeFoodCtrl.HalfWidth + BoardAway;
        board.MoveLocalXTo(away, BoardSeconds).Then(() => board.Active = false);
        donut.Node.MoveLocalXTo(away, BoardSeconds);
        After(StoveAfter, () =>
        {
            var restY = stove.LocalY;
            stove.Active = true;
            stove.LocalY = makeFood.MakeFoodCtrl.HalfHeight + StoveAbove;
            stove.MoveLocalYTo(restY, StoveSeconds).Eased(Ease.OutBounce);
            snackPan.SetShowX(TrayShownX);
            oilBottle.Node.Active = true;
            After(TrayAfter, () => snackPan.ShowHidePan(true));
        });
    }

    /// <summary>The oil is in: the ring comes on the dish, ready to go into the pan.</summary>
    public void ShowDonutSnack()
    {
        donut.OnDish(donutPan.Node);
        donutPan.ShowHidePan(true, donut.InPan);
    }

    /// <summary>The donut is on the dish: the stove goes, the towel rises, and the dish brings the donut to be decorated.</summary>
    public void StartSnack()
    {
        stove.MoveLocalXTo(-makeFood.MakeFoodCtrl.HalfWidth - StoveAway, StoveLeaveSeconds).Then(() => stove.Active = false);
        var towelY = towel.LocalY;
        towel.Active = true;
        towel.LocalY = -makeFood.MakeFoodCtrl.HalfHeight - TowelBelow;
        towel.MoveLocalYTo(towelY, TowelSeconds).Delayed(TowelAfter);
        var dish = donutPan.Node;
        After(DishAfter, () =>
        {
            dish.ScaleTo(DishScale, DishGrowSeconds);
            donut.ShowDonutDec();
            dish.MoveLocalTo(DecoratingPlace, DishMoveSeconds).Then(() =>
            {
                donut.Node.SetParent(Node);
                dish.Get<SortingGroup>().Order = -1;
                dish.MoveLocalYTo(Ice_SnackTopple.FallTo, DishDropSeconds).Then(() => dish.Active = false);
                ShowNextSnack(FirstToolAfter);
            });
        });
    }

    /// <summary>Brings in, after a while, the tool of the first topping not yet on; once all are on, the free decoration.</summary>
    public void ShowNextSnack(float delay) => NextTopping.Show(this, snackPan, () => Toppings.FirstOrDefault(tool => !tool.isFin)?.Node, delay);
}
