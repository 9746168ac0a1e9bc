namespace Ribbonbell.Game;

/// <summary>
/// The ice cream: a scoop taken from the tub onto a cone or a cup, and then the toppings of its variant, one tool after another on
/// the tray. Each variant is a list of its tools by name; each tool's row in the table is its own, so the table is where the recipe
/// is, and nothing counts beside it.
/// </summary>
public sealed class IceCreamCtrl : Component, makeFood.IFMItemCtrl
{
    const float SlideSeconds = 0.5f, TubDelay = 0.3f, ConeDelay = 0.5f, ServedPause = 1, RiseSeconds = 0.4f;
    const float FirstToolAfter = 0.5f;
    const float TubAside = 3.5f, ConeAside = 2, SpoonAside = 3.5f, BelowScreen = 3, GrownScale = 1.2f;

    public required Collider icePanColl2D;
    public required Ice_Spoon spoon;
    public required IceCream iceCream;

    /// <summary>For each variant: the ice in the tub, the scoop, and the cone or cup.</summary>
    public Art[] panSprs = [], iceSprs = [], tongSprs = [];

    /// <summary>Each variant's toppings, by the names of their tools on the tray, in order.</summary>
    public readonly Dictionary<int, string[]> iceSnackSteps = new()
    {
        [0] = ["chocoCup"],
        [1] = ["choco", "cookieBear", "chocoSprinkles"],
        [2] = ["pinkCream", "colorSprinkles", "cherry"],
        [3] = ["redBeanSprinkles", "whiteCream"],
        [4] = ["fishTail", "mulSprinkles"],
        [5] = ["pinkCream2", "cookie2", "ballSprinkles", "cookie3", "blueSprinkles"],
    };

    public int iceID;
    bool isInit;
    IReadOnlyList<Ice_SnackTopple>? toppings;

    public makeFood.IFoodItem FoodItem => iceCream;
    public Node ThisTf => Node;
    public Ice_SnackPan SnackPan => field ??= Node.GetBelow<Ice_SnackPan>();

    /// <summary>Every picture that any variant may show.</summary>
    public override IEnumerable<Art> Pictures => [.. panSprs, .. iceSprs, .. tongSprs];

    /// <summary>The tools of the variant, in the order in which they come.</summary>
    IReadOnlyList<Ice_SnackTopple> Toppings => toppings ??=
        [.. iceSnackSteps[iceID].Select(name => SnackPan.Node.Subtree().First(node => node.Name == name).Get<Ice_SnackTopple>())];

    public IReadOnlyList<GameStep> Steps => field ??= [
        new("scoop", () => spoon.IsReady ? Move.HoldUntilDone(spoon.Node, icePanColl2D.Node, Ice_Spoon.FillSeconds) : null, () => spoon.IsFull),
        new("serve", () => spoon.IsReady ? new(spoon.Node, iceCream.Node) : null, () => spoon.isFin),
        .. Toppings.Select(tool => tool.Step),
    ];

    public void InitBegin(int id)
    {
        if (isInit) return;
        isInit = true;
        iceID = Math.Clamp(id, 0, iceSnackSteps.Count - 1);
        foreach (var part in new[] { Node, icePanColl2D.Node, spoon.Node, iceCream.Node }) part.Active = true;
        spoon.Init();
        iceCream.Init(iceID);
        SnackPan.Init();
        SnackPan.Node.Active = false;

        icePanColl2D.Node.Children[0].Get<Sprite>().Art = panSprs[iceID];
        var half = makeFood.MakeFoodCtrl.HalfWidth;
        SlideIn(icePanColl2D.Node, -TubAside - half, TubDelay);
        SlideIn(iceCream.Node, half + ConeAside, ConeDelay);
        spoon.canTouch = false;
        spoon.Node.LocalX = half + SpoonAside;
        spoon.ShowSpoon();
    }

    /// <summary>The scoop is on the cone: the tub goes, the cone comes to the middle, and the first topping comes in.</summary>
    public void ShowSnack() => After(ServedPause, () =>
    {
        var tub = icePanColl2D.Node;
        tub.MoveLocalXTo(-TubAside - makeFood.MakeFoodCtrl.HalfWidth, SlideSeconds).Then(() => tub.Active = false);
        iceCream.Node.MoveLocalTo(Node["iceSnackPoint"].LocalXY, SlideSeconds);
        iceCream.Node.ScaleTo(GrownScale, SlideSeconds);
        var stand = Node["bg"];
        stand.Active = true;
        var y = stand.LocalY;
        stand.LocalY = -BelowScreen - makeFood.MakeFoodCtrl.HalfHeight;
        stand.MoveLocalYTo(y, RiseSeconds).Eased(Ease.OutQuad);
        ShowNextSnack(FirstToolAfter);
    });

    /// <summary>Brings in, after a while, the tool of the first topping not yet on; once all are on, the free decoration.</summary>
    public void ShowNextSnack(float delay) => NextTopping.Show(this, SnackPan, () => Toppings.FirstOrDefault(tool => !tool.isFin)?.Node, delay);

    void SlideIn(Node part, float fromX, float delay)
    {
        var x = part.LocalX;
        part.LocalX = fromX;
        part.MoveLocalXTo(x, SlideSeconds).Eased(Ease.OutBack).Delayed(delay);
    }
}

/// <summary>The cone or cup of an ice cream, with its scoop, its toppings and what the child adds: the food that goes to the guest.</summary>
public sealed class IceCream : Component, makeFood.IFoodItem
{
    const float Scale = 0.3f;

    public Collider Coll2D { get => field ??= Node.Get<Collider>(); set; }
    public float EatScale => Scale;
    public int FoodID { get; private set; }

    /// <summary>Where the scoop goes; its picture shows the scoop once it is there.</summary>
    public Collider iceColl2D = null!;

    public IceCreamCtrl iceCreamCtrl = null!;

    public void Init(int foodID)
    {
        FoodID = foodID;
        iceColl2D = Node["icePoint"].Get<Collider>();
        iceCreamCtrl = Node.FindAbove<IceCreamCtrl>()!;
        iceColl2D.Node.Get<Sprite>().Art = iceCreamCtrl.iceSprs[foodID];
        Node.Get<Sprite>().Art = iceCreamCtrl.tongSprs[foodID];
    }
}
