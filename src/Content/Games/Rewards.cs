namespace Ribbonbell.Content;

/// <summary>
/// What a salon game pays out with: the counter of the room's level and of the coins, the panel of a level gained, the bar of coins
/// on offer with its sweeping pointer, and the coins and awards that fly into the counter. All in pixels, in layers of their own.
/// </summary>
public static class Rewards
{
    const int CounterOrder = 410, RoadOrder = 2050;

    /// <summary>The coins sit where the editor's coin counter does, which they stand in for, and the level beside them.</summary>
    static readonly Vec2 CoinsAt = (-640, 468), LevelAt = (-380, 468), CoinInPlate = (-84, 0);

    /// <summary>The marks along the bar, from one end to the other; the pointer is worth more the nearer it is to the middle.</summary>
    static readonly float[] Marks = [-330, -240, -150, -60, 60, 150, 240, 330];

    static readonly Vec2 BarAt = (0, -120);

    /// <summary>The picture of coins won.</summary>
    public const string CoinAward = "rewards/coins";

    public static Node Counter(Furn_CoinDisplay? editorCoins)
    {
        var (level, coins) = (LevelMark(), CoinMark());
        return Group("CoinLevel", level, coins).With(new Canvas(CounterOrder), new CoinLevel
        {
            leveltrans = level,
            cointrans = coins,
            level = level.GetBelow<Label>(),
            coin = coins.GetBelow<Label>(),
            editorCoins = editorCoins,
        });
    }

    /// <summary>The panel, the bar and the flights, in front of the game and of the room.</summary>
    public static Node Road(Node counter)
    {
        var (coinFlight, awardFlight, end) = (FlyingIcon("CoinAni"), FlyingIcon("AwardAni"), counter["coin/Coin"]);
        coinFlight.Add(new CoinAni { icon = coinFlight.GetBelow<Image>(), end = end });
        awardFlight.Add(new AwardAni { icon = awardFlight.GetBelow<Image>(), end = end });
        return Group("RewardRoad", UpLevel(), Bar(), coinFlight, awardFlight).With(new Canvas(RoadOrder));
    }

    /// <summary>A glow that turns behind what it presents, if it presents anything.</summary>
    public static Node Glow(bool shown)
    {
        var (glow, item) = (UiImage("guang", "rewards/glow", takesTouches: false), shown ? UiImage("show", CoinAward, takesTouches: false) : null);
        return Group("VantuEffect", [glow, .. item is null ? [] : new[] { item }]).With(new VantuEffect { guang_Tf = glow, showObj = item });
    }

    static Node LevelMark() => Group("level", LevelAt,
        UiImage("Plate", "rewards/level", takesTouches: false),
        Panels.Text("Text", "LV.0", size: 46, at: (20, 0)));

    static Node CoinMark() => Group("coin", CoinsAt,
        UiImage("Plate", "ui/counter", takesTouches: false).Scaled(0.9f),
        UiImage("Coin", "ui/coin", at: CoinInPlate, takesTouches: false).Scaled(0.9f),
        Panels.Text("Text", "0", size: 52, at: (30, 0)));

    static Node UpLevel()
    {
        var (target, coins, text) = (UiImage("f", CoinAward, at: (0, 10), takesTouches: false),
            UiImage("award", CoinAward, at: (0, 40), takesTouches: false),
            Group("awardtext", (0, -100), UiImage("Coin", "ui/coin", at: (-80, 0), takesTouches: false), Panels.Caption("0", (30, 0), 64).Named("Text")));
        var mark = UiImage("shengji", "rewards/level-up-mark", at: (0, 250), takesTouches: false).Hidden();
        var back = Group("back", UiImage("Panel", "rewards/level-up"), target, coins, text, mark);
        var button = new Button();
        return Group("UpLevelAward", Panels.Shade(), back).With(button, new UpLevelAward
        {
            button = button,
            back = back,
            target = target.Get<Image>(),
            award = coins,
            coin = text,
            cointext = text.GetBelow<Label>(),
            iconOf = kind => Catalogue.IconOf(kind),
        });
    }

    static Node Bar()
    {
        var marks = Marks.Select((x, i) => Point($"Mark{i}", (x, 0))).ToList();
        var (pointer, best) = (UiImage("zhizhen", "rewards/pointer", at: (Marks[0], 40), takesTouches: false), Point("targetx", (0, 0)));
        var (claim, giveUp) = (UiButton("Ad", "rewards/claim", at: (0, -150)), UiButton("giveup", "rewards/give-up", at: (0, -290)));
        claim.With(Panels.Caption("X2", (40, 6), 60).Named("Text"));
        var number = Group("Offered", (0, 150), UiImage("Coin", "ui/coin", at: (-90, 0), takesTouches: false).Scaled(1.2f),
            Panels.Caption("0", (30, 0), 80).Named("number"));
        var bar = Group("Bar", Panels.Shade(), Group("Track", BarAt, [UiImage("Back", "rewards/bar", takesTouches: false), .. marks, best, pointer]),
            number, Group("Buttons", BarAt, claim, giveUp));
        return Group("AwardGet", bar).With(new AwardGet
        {
            bar = bar,
            zhizhen = pointer,
            targetx = best,
            allpoints = marks,
            number = number.GetBelow<Label>(),
            ad = claim.Get<Button>(),
            adText = claim.GetBelow<Label>(),
            giveup = giveUp.Get<Button>(),
        });
    }

    static Node FlyingIcon(string name) => Group(name, UiImage("Icon", CoinAward, takesTouches: false).Hidden());
}
