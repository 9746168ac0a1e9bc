using Ribbonbell.Game.Cafe;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>
/// The cafe's counter of coins and level, the coins that a payment bursts into it, and its two pop-ups: the level gained, with the
/// food that it unlocked held up by the rabbit waiter, and the reward that a guest of honour left, with the way upstairs.
/// </summary>
public static class CafePanels
{
    const int CounterOrder = 410;
    const float BarWidth = 200;

    static readonly Vec2 CoinsAt = (-640, 468), LevelAt = (-336, 468), FillAt = (-71, -15);

    /// <summary>The food that each level from the second unlocks, as the guests wish for it.</summary>
    public static readonly IReadOnlyList<Art> Unlocked = [.. Floor1.Unlocks.Select(food => (Art)$"cafe/wish-foods#{Pascal(food)}")];

    /// <summary>The counter, which stands where the other coin counters do.</summary>
    public static Node Counter(float wingFromX)
    {
        var coin = UiImage("Coin", "ui/coin", at: (-84, 0), takesTouches: false).Scaled(0.9f);
        var coins = Group("coin", CoinsAt, UiImage("Plate", "ui/counter", takesTouches: false).Scaled(0.9f), coin,
            Panels.Text("Text", "0", size: 52, at: (30, 0)));
        var fill = UiImage("Fill", "cafe/level-fill", at: FillAt, takesTouches: false);
        var sparkle = UiImage("Sparkle", "effects/twinkle", at: FillAt, takesTouches: false).Scaled(0.9f).Hidden();
        var level = Group("level", LevelAt, UiImage("Plate", "cafe/level-plate", takesTouches: false), fill, sparkle,
            Panels.Text("Text", CafeCounter.LevelWord + 1, size: 30, at: (29, 13)));
        var shown = Group("Shown", coins, level);
        return Group("CafeCounter", shown).With(new Canvas(CounterOrder), new CafeCounter
        {
            shown = shown,
            coinText = coins.GetBelow<Label>(),
            levelText = level.GetBelow<Label>(),
            coinIcon = coin,
            expProgress = fill,
            addExpPS_RTf = sparkle,
            barWidth = BarWidth,
            wingFromX = wingFromX,
        });
    }

    /// <summary>The burst of a payment: coins that spring up, each one the counter's coin.</summary>
    public static Node Burst() => Group("CoinBurst").Sorted(MyConst.DragAddSorting).With(new CoinBurst
    {
        coinObj = new("BurstCoin", () => Picture("Coin", "ui/coin").Scaled(0.75f)),
    });

    public static void AddTo(Library library)
    {
        library.Add(GameUI.PanelPathDic[UIPanelEnum.UI_UpgradePanel], LevelUp);
        library.Add(GameUI.PanelPathDic[UIPanelEnum.UI_RewardVIPPanel], Reward);
    }

    /// <summary>Every picture that the two pop-ups show of their own; a reward brings its own picture.</summary>
    public static IEnumerable<Template> Templates => GameUI.PanelPathDic
        .Where(panel => panel.Key is UIPanelEnum.UI_UpgradePanel or UIPanelEnum.UI_RewardVIPPanel)
        .Select(panel => World.Current.Templates[panel.Value]);

    static Node LevelUp()
    {
        var (rabbit, rig, hand) = Rabbit();
        var food = UiImage("stuff", Unlocked[0], at: (40, 60), takesTouches: false).Scaled(1.6f);
        var rays = Rays(at: (40, 60));
        var fit = Group("fitTf", food);
        var back = Panels.Shade().Named("bg").With(new Button());
        var panel = Group("panel", (0, -40),
            rays,
            UiImage("Mark", "rewards/level-up-mark", at: (0, 330), takesTouches: false).Scaled(1.6f),
            Group("tuzi", (-180, -380), rabbit).InPixels(1.5f),
            fit);
        return Group("UpgradePanel", back, panel).With(new Floor1_UpgradePanel
        {
            foodSprs = Unlocked,
            foodSR = food.Get<Image>(),
            closeBtn = back.Get<Button>(),
            fitTf = fit,
            tuziUAC = rig,
            rays = rays,
            hand = hand,
        });
    }

    static Node Reward()
    {
        var (rabbit, rig, _) = Rabbit();
        var stuff = UiImage("stuff", "bridal-shop/couple-portrait", takesTouches: false);
        var (upstairs, stay) = (UiButton("upstairBtn", "cafe/upstairs", at: (150, -330)).Scaled(1.4f),
            UiButton("stayBtn", "ui/no", at: (-150, -330)).Scaled(1.1f));
        var rays = Rays(at: (100, 90));
        var panel = Group("panel", (0, -20),
            rays,
            Group("Stuff", (100, 90), stuff),
            Group("tuzi", (-560, -380), rabbit).InPixels(1.4f),
            upstairs, stay);
        return Group("RewardVIPPanel", Panels.Shade(), panel).With(new Floor1_RewardVIPPanrl
        {
            stuffSR = stuff.Get<Image>(),
            tuziUAC = rig,
            rays = rays,
            stuffScale = 1.7f,
            upstairBtn = upstairs.Get<Button>(),
            stayBtn = stay.Get<Button>(),
        });
    }

    /// <summary>The glow that turns behind what a pop-up presents.</summary>
    static Node Rays(Vec2 at) => UiImage("Glow", "rewards/glow", at: at, takesTouches: false).Scaled(2.6f);

    /// <summary>The waiter, cheering; his right paw is raised to hold up what the pop-up shows.</summary>
    static (Node Rabbit, Rig Rig, Node Hand) Rabbit()
    {
        var rabbit = Animated("Rabbit", "cafe/waiter", default,
            Hop(CafePanel.Cheer, height: 0.25f, seconds: 1.1f).Turn("RArm", 120, 110, 120).Turn("LArm", 18, 40, 18)
                .Show("Eyes", 0).Show("HappyEyes", 1));
        var rig = rabbit.Get<Rig>();
        var hand = Point("hand", (0, -0.62));
        rig["RArm"].With(hand);
        return (rabbit, rig, hand);
    }

    static string Pascal(Game.makeFood.FoodEnum food) => char.ToUpperInvariant(food.ToString()[0]) + food.ToString()[1..];
}
