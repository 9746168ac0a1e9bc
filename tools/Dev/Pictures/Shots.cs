namespace Ribbonbell.Dev;

/// <summary>Pictures of the running game, taken with no window.</summary>
public static class Shots
{
    /// <summary>The named screens, each with the way to it.</summary>
    public static readonly Dictionary<string, Func<Play>> Screens = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Logo"] = () => Play.FromStart().Then(game => game.Wait(2.6f)),
        ["Start"] = () => Play.AtTitle().Then(game => game.Wait(4)),
        ["ParentsMenu"] = () => Play.AtTitle().Then(game => game.Tap("Gear")),
        ["Parents"] = () => Play.AtTitle().Then(game => game.Tap("Gear")).Then(game => game.Tap("Contact")),
        ["Privacy"] = () => Play.AtTitle().Then(game => game.Tap("Gear")).Then(game => game.Tap("Privacy")),
        ["Quit"] = () => Play.InRoom(SceneNameType.Floor7).Then(game => game.PressEscape()),
        ["Cast"] = LineUps.Everybody,
        ["Faces"] = LineUps.Expressions,
        ["Wardrobe"] = LineUps.Dressed,
        ["Models"] = LineUps.Served,
        ["MadeUp"] = LineUps.MadeUp,
        ["Loading"] = () => Play.AtTitle().Then(game => game.Tap("StartButton")).Then(game => game.Wait(1.5f)),
        ["SelectRoom"] = () => Play.InRoom(SceneNameType.SelectRoom),
        ["SignIn"] = () => Play.InRoom(SceneNameType.SelectRoom).Then(game => game.Tap("NoticeBoard")),
        ["Park"] = () => Play.InRoom(SceneNameType.SelectRoom).Then(game => game.ScrollToPark()).Then(game => game.Wait(2)),
        ["WeddingCake"] = () => Finished(SceneNameType.Floor7, "CakeSpot"),
        ["Bouquet"] = () => Finished(SceneNameType.Floor4, "BouquetSpot"),
        ["Veil"] = () => Finished(SceneNameType.Floor1, "VeilSpot"),
        ["Hair"] = () => Finished(SceneNameType.Floor6, "HairSpot"),
        ["HairOpen"] = () => Play.InRoom(SceneNameType.Floor6).Then(game => game.Tap("HairSpot")).Then(game => game.Wait(3)),
        ["HairCurl"] = () => Played(SceneNameType.Floor6, "HairSpot", "curl"),
        ["HairColour"] = () => Played(SceneNameType.Floor6, "HairSpot", "colour"),
        ["MakeUp"] = () => MadeUpTo("lipstick"),
        ["MakeUpPainting"] = () => MadeUpTo("lipstick").Then(game =>
        {
            // The lipstick chosen, taken up and halfway across the lips.
            var makeUp = (HuaZhuangGame)game.OpenGame!;
            game.Make(makeUp.NextMove!.Value);
            game.Until(() => makeUp.parts.Rub(HuaZhuangGame.KouHong) is not null);
            var rub = makeUp.parts.Rub(HuaZhuangGame.KouHong)!.Value;
            game.Press(rub.What).Carry(rub.Onto!).MoveBy((-0.8, 0), steps: 8);
        }),
        ["MakeUpShadow"] = () => MadeUpTo("eyeshadow"),
        ["MakeUpBrows"] = () => MadeUpTo("brows"),
        ["MakeUpLashes"] = () => MadeUpTo("lashes"),
        ["MakeUpLenses"] = () => MadeUpTo("lenses"),
        ["MakeUpDone"] = () => MadeUpTo(null),
        ["Wedding"] = Weddings.AtTheAltar,
        ["Album"] = Weddings.InTheAlbum,
        ["CoinNotEnough"] = () => Play.InRoom(SceneNameType.SelectRoom)
            .Then(_ => GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel)).Then(game => game.Wait(0.5f)),
        ["SalonCounter"] = () => Play.InRoom(SceneNameType.Floor2),
        ["CafeCounter"] = () => InTheCafe(),
        ["CoinBurst"] = () => InTheCafe().Then(_ => Game.Cafe.Floor1.Instance.AddCoinAnim((CafeX + 3, -1.5, 0), Game.Cafe.Floor1.BurstCoins, 3))
            .Then(game => game.Wait(0.45f)),
        ["CafeLevelUp"] = () => InTheCafe().Then(_ =>
        {
            SaveReadInfo.Instance.DataInfo.level = 3;
            GameUI.Instance.ShowUI(UIPanelEnum.UI_UpgradePanel);
        }).Then(game => game.Wait(1.2f)),
        ["CafeReward"] = () => InTheCafe().Then(_ => Game.Cafe.Floor1.Instance.ShowReward("bridal-shop/couple-portrait"))
            .Then(game => game.Wait(1.2f)),
        ["LevelUp"] = () => Play.InRoom(SceneNameType.Floor1).Then(_ => AllNumbers.Instance.AddPercent(GameType.MianMo, out bool _))
            .Then(game => game.Wait(0.6f)),
        ["CoinBar"] = () => Play.InRoom(SceneNameType.Floor1).Then(_ => MessageManager.Instance.basecoin?.Invoke(6)).Then(game => game.Wait(1.6f)),
        ["CoinFlight"] = () => Play.InRoom(SceneNameType.Floor1).Then(_ => MessageManager.Instance.coinFly?.Invoke(false, 12))
            .Then(game => game.Wait(0.8f)),
        ["KitchenTools"] = () => InTheKitchen(variant: 5, until: "ballSprinkles"),
        ["KitchenDecorating"] = () => InTheKitchen(variant: 2, until: "decorate"),
        ["Editor"] = () => Play.InRoom(SceneNameType.Floor1).Then(game => game.Tap("FurnitureButton")).Then(game => game.Wait(1)),
        ["Rollers"] = () => Play.InRoom(SceneNameType.Floor1).Then(game => game.Tap("FurnitureButton")).Then(game => game.Wait(1))
            .Then(game => game.Tap("rollerTab")).Then(game => game.Tap("Wallpapers"))
            .Then(game => game.Press(game.Find("wallpaper/Cards/wallpaper_003")).MoveBy((-2, 0)).MoveBy((-9.5, 0.5)).Hold(0.2f)),
    };

    /// <summary>Each room that can be decorated, filled with pieces until it holds all that it may, and the editor closed again.</summary>
    static readonly Dictionary<string, SceneNameType> Filled = Enumerable.Range((int)SceneNameType.Floor1, 6).Select(number => (SceneNameType)number)
        .ToDictionary(room => $"{room}Full", room => room, StringComparer.OrdinalIgnoreCase);

    static Shots()
    {
        foreach (var (name, room) in Filled)
            Screens[name] = () => Play.Editing(room).Then(game => game.FillToTheLimit()).Then(game => game.Tap("FurnitureButton")).Then(game => game.Wait(1));
    }

    public static void Take(string name, string file, float? cameraX = null)
    {
        var isRoom = Enum.TryParse<SceneNameType>(name, ignoreCase: true, out var room) && !Screens.ContainsKey(name);
        if (Filled.TryGetValue(name, out var filled) && cameraX is null)
        {
            using var full = Screens[name]();
            File.WriteAllBytes(file, WholeRoom(full.Find(filled.ToString()), full.World.Camera!).ToPng());
            return;
        }
        if (!isRoom && !Screens.ContainsKey(name)) throw new ContentException($"There is no room or screen \"{name}\".");

        using var game = isRoom ? Play.InRoom(room) : Screens[name]();
        if (cameraX is { } x) game.World.Camera!.Node.X = x;
        game.Wait(isRoom ? 2 : 0.1f);
        if (isRoom && cameraX is null && game.Find(room.ToString()).Child("Left") is not null) File.WriteAllBytes(file, WholeRoom(game.Find(room.ToString()), game.World.Camera!).ToPng());
        else game.Shot(file);
    }

    static Play Then(this Play game, Action<Play> step)
    {
        step(game);
        return game;
    }

    /// <summary>Where the cafe's counter stands in the bridal shop.</summary>
    const float CafeX = 152;

    /// <summary>The cafe, in view.</summary>
    static Play InTheCafe() => Play.InRoom(SceneNameType.Floor1).Then(game =>
    {
        game.World.Camera!.Node.X = CafeX;
        game.Wait(0.3f);
    });

    /// <summary>The kitchen, for an order of ice cream, with a variant played up to one of its steps.</summary>
    static Play InTheKitchen(int variant, string until) => Play.InRoom(SceneNameType.MakeFood).Then(game =>
    {
        var button = game.Find($"SeleItem_{variant}");
        game.Until(() => button.Get<Game.makeFood.SeleItem_>().IsReady);
        game.Tap(button);
        _ = game.GameSteps().First(step => step == until);
        game.Wait(1);
    });

    /// <summary>A wedding game, played up to the tap that wins it.</summary>
    static Play Finished(SceneNameType room, string spot) => Played(room, spot, "finish");

    /// <summary>A game, played up to one of its steps.</summary>
    static Play Played(SceneNameType room, string spot, string until) => Play.InRoom(room).Then(game =>
    {
        game.Tap(spot);
        _ = game.GameSteps().First(step => step == until);
    });

    /// <summary>The make-up game, played from its spot until a part begins, or until all five are done.</summary>
    static Play MadeUpTo(string? part) => part is null
        ? Play.InRoom(SceneNameType.Floor6).Then(game => game.Tap(Games.MakeUp.SpotName)).Then(game => game.GameSteps().Count()).Then(game => game.Wait(0.4f))
        : Played(SceneNameType.Floor6, Games.MakeUp.SpotName, part).Then(game => game.Wait(0.6f));

    static Art WholeRoom(Node room, Camera camera)
    {
        var view = camera.View;
        if (room.Child("Left") is { } left && room.Child("Right") is { } right)
            view = new(view.Min with { X = left.X }, view.Max with { X = right.X });
        var width = (int)(view.Width * Art.PixelsPerUnit);
        return Camera.Capture(room.World.Root, view, width, camera.Background, hide: node => node.Has<Canvas>());
    }
}
