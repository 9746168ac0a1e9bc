namespace Ribbonbell.Game;

/// <summary>
/// The butter cake: batter poured into a mould layer by layer, the mould carried into the oven, the baked cake carried out onto a pan
/// and onto the decorating stand, then the decorations of its variant one tool after another on the tray, with the cake carried onto
/// the serving plate on the way, and last the knife, which cuts a slice and serves it. The batter, the oven, the pan and the stand
/// are the recipe's own, the same for every variant; each variant is a list of its tools by name.
/// </summary>
public sealed class ButterCakeCtrl : Component, makeFood.IFMItemCtrl
{
    const float SlideSeconds = 0.5f, Aside = 3.5f, BatterAfter = 0.5f, OvenAfter = 1, OvenAbove = 4.5f;

    /// <summary>The batter tool's name on the tray, and the knife's, which is every variant's last step.</summary>
    public const string Batter = "CreamAll", Knife = "Dangao5_21";

    public required ButterCake butterCakes;
    public required Macaron_Oven oven;

    /// <summary>The pan, "cakePan", with its "cakePoint" where the cake stands.</summary>
    public required Collider cakePanColl2D;

    /// <summary>The decorating stand, whose first child holds the cake; and the foot that goes as the plate comes.</summary>
    public required Node butterCakePanel, standFoot;

    /// <summary>The serving plate, and the dish for the slice, whose first child is where the slice goes.</summary>
    public required Node tuopan, dish;

    /// <summary>Each variant's decorations, by the names of their tools on the tray, in order; the knife comes last.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> snackSteps = new Dictionary<int, string[]>
    {
        [0] = ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "setp6_1_1", "setp6_1_2", "setp6_1_3", "setp6_1_4", Knife],
        [1] = ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "ButterStep3_4", "setp6_2_1", "setp6_2_2", "setp6_2_3", "setp6_2_4", Knife],
        [2] = ["ButterSteo3", "ButterStep3_2", "Step3_3_1", "setp6_3_1", "setp6_3_2", "setp6_3_3", "setp6_3_4", "setp6_3_5", Knife],
        [3] = ["ButterSteo3", "ButterStep3_2", "Step3_4_1", "setp6_4_1", "setp6_4_2", "setp6_4_3", "setp6_4_4", Knife],
        [4] = ["ButterSteo3", "ButterStep3_2", "Step3_5_1", "step_6_5_1", "step_6_5_2", "step_6_5_3", "step_6_5_4", Knife],
        [5] = ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "Step3_6_1", "setp6_6_2", "setp6_6_3", "setp6_6_1", "setp6_6_4", Knife],
    };

    /// <summary>For each variant, the decoration after which the cake is carried from the stand onto the serving plate.</summary>
    public static readonly IReadOnlyDictionary<int, string> platedAfter = new Dictionary<int, string>
    {
        [0] = "ButterStep3_3", [1] = "ButterStep3_4", [2] = "Step3_3_1", [3] = "Step3_4_1", [4] = "Step3_5_1", [5] = "Step3_6_1",
    };

    /// <summary>For each variant, the batter colour of each layer, from the bottom up.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> layerColours = new Dictionary<int, int[]>
    {
        [0] = [0, 1, 0, 1],
        [1] = [2, 0, 2, 0],
        [2] = [0, 3, 0, 3, 0, 4],
        [3] = [5, 6, 0, 6, 5, 7],
        [4] = [8, 9, 10, 9, 8, 11],
        [5] = [8, 12, 13, 14, 3, 15],
    };

    /// <summary>How many batter colours there are.</summary>
    public const int BatterColours = 16;

    /// <summary>Tools whose cream takes a colour of each variant: the part named "Cream" of the tool is tinted so.</summary>
    public IReadOnlyDictionary<string, Color[]> tints = new Dictionary<string, Color[]>();

    public int iceID;
    bool isInit;
    IReadOnlyList<Ice_SnackTopple>? decorations;

    public makeFood.IFoodItem FoodItem => butterCakes;
    public Node ThisTf => Node;
    public Ice_SnackPan SnackPan => field ??= Node.GetBelow<Ice_SnackPan>();

    /// <summary>A tool on the tray, by its name.</summary>
    public Ice_SnackTopple Tool(string name) => SnackPan.Tool(name);

    /// <summary>The tools of the variant, in the order in which they come.</summary>
    IReadOnlyList<Ice_SnackTopple> Decorations => decorations ??= [.. snackSteps[iceID].Select(Tool)];

    public IReadOnlyList<GameStep> Steps => field ??= [
        Tool(Batter).Step,
        Carry("oven", ButterCake.Stage.ToOven, oven.Node),
        Carry("pan", ButterCake.Stage.ToPan, cakePanColl2D.Node),
        Carry("stand", ButterCake.Stage.ToStand, butterCakePanel),
        .. Decorations.SelectMany(tool => tool.Node.Name == platedAfter[iceID] ? [tool.Step, Carry("plate", ButterCake.Stage.ToPlate, tuopan)] : new[] { tool.Step }),
    ];

    GameStep Carry(string name, ButterCake.Stage stage, Node onto) =>
        new(name, () => butterCakes.Waits(stage) ? new(butterCakes.Node, onto) : null, () => butterCakes.stage > stage);

    /// <summary>
    /// Checks a recipe as it is built: every step of every variant has its tool on the tray, the knife comes last, the cake goes to
    /// the plate after one of the variant's own steps, and each variant's mould has a layer for each of its colours, four or six.
    /// </summary>
    public static void Check(Node recipe, IReadOnlyList<string> moulds)
    {
        var tray = recipe.GetBelow<Ice_SnackPan>().Node.Subtree().Where(node => node.Has<Ice_SnackTopple>()).Select(node => node.Name).ToHashSet();
        var cake = recipe.GetBelow<ButterCake>().Node;
        foreach (var (variant, steps) in snackSteps)
        {
            if (steps.Where(step => !tray.Contains(step)).ToArray() is [var missing, ..])
                throw new ContentException($"The butter cake's variant {variant} has no tool \"{missing}\" on its tray.");
            if (steps[^1] != Knife) throw new ContentException($"The butter cake's variant {variant} does not end with the knife.");
            if (!steps[..^1].Contains(platedAfter[variant]))
                throw new ContentException($"The butter cake's variant {variant} never goes to the plate.");
            var mould = cake.Subtree().FirstOrDefault(node => node.Name == moulds[variant])
                ?? throw new ContentException($"The butter cake has no mould \"{moulds[variant]}\".");
            var layers = layerColours[variant];
            if (layers.Length is not (4 or 6) || mould.Children.Count != layers.Length || !mould.Has<Collider>())
                throw new ContentException($"The butter cake's mould \"{mould.Name}\" holds {mould.Children.Count} layers; variant {variant} pours {layers.Length}, four or six.");
            if (layers.Any(colour => colour is < 0 or >= BatterColours))
                throw new ContentException($"The butter cake's variant {variant} pours a colour beyond the {BatterColours}.");
        }
        if (!tray.Contains(Batter)) throw new ContentException("The butter cake has no batter on its tray.");
    }

    public void InitBegin(int variant)
    {
        if (!isInit)
        {
            isInit = true;
            iceID = Math.Clamp(variant, 0, snackSteps.Count - 1);
            Node.Active = true;
            butterCakes.Init(iceID);
            SnackPan.Init();
            SnackPan.Node.Active = false;
            foreach (var (name, colours) in tints)
                foreach (var cream in Tool(name).Node.Subtree().Where(node => node.Name == "Cream"))
                    cream.Get<Sprite>().Color = colours[iceID];
        }

        var cake = butterCakes.Node;
        var x = cake.LocalX;
        cake.X = -makeFood.MakeFoodCtrl.HalfWidth - Aside;
        cake.MoveLocalXTo(x, SlideSeconds).Eased(Ease.OutBack);
        After(BatterAfter, () =>
        {
            Tool(Batter).Node.Active = true;
            SnackPan.ShowHidePan(true);
        });
    }

    /// <summary>The batter is in: the oven drops in and opens, and the cake shrinks and steps aside to wait for it.</summary>
    public void BakeCake() => After(OvenAfter, () =>
    {
        oven.DropIn(OvenAbove, () => butterCakes.SetCanDrag(true));
        butterCakes.ReadyPutOven();
    });

    /// <summary>
    /// Brings in, after a while, the tool of the first decoration not yet on. Once the variant's plate step is done the cake is first
    /// carried to the plate, which brings the next tool in itself. The knife, the last, ends the recipe by itself.
    /// </summary>
    public void ShowNextSnack(float delay)
    {
        if (butterCakes.stage == ButterCake.Stage.OnStand && Tool(platedAfter[iceID]).isFin)
        {
            butterCakes.ReadCupOven();
            return;
        }
        After(delay, () =>
        {
            if (Decorations.FirstOrDefault(tool => !tool.isFin) is not { } next) return;
            SnackPan.ShowHidePan(true);
            next.Node.Active = true;
        });
    }
}
