/*
 * Turns a name into a PNG of the game at a chosen moment. Take looks the name up as a filled room,
 * a kitchen path, a plain room or an entry of Screens, starts a Play that is driven to that
 * moment, writes the picture and disposes of the Play. The recipes are functions, so no game
 * starts until its picture is asked for. They are chained with Then, which hands on the same Play,
 * and the helpers lower down share the tapping and waiting. A room can be captured at its whole
 * width without its buttons, while other pictures show what the camera sees.
 */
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
        ["DressCloth"] = () => Dressing("cut", (_, _) => { }),
        ["DressCutting"] = () => Dressing("cut", (game, dress) =>
        {
            // The cutting move is not there straight after this tap, so the next line waits for
            // NextMove before its Value is read; reading it while null would throw.
            game.Tap(dress.zFrist.jiandao!);
            game.Until(() => dress.NextMove is not null);
            // The move is cut short once CurAnchorInd reaches 10, which leaves the cloth partly
            // cut in the picture.
            game.Make(dress.NextMove!.Value, done: () => dress.jiandao.CurAnchorInd > 9);
        }),
        ["DressCut"] = () => Dressing("confirm", (game, dress) => game.Tap(dress.Yes)),
        ["DressColours"] = () => Dressing("colour", (game, dress) => game.Tap(dress.Pages.Button(FZScroll.Colours, 4))),
        ["DressSleeves"] = () => Dressing("sleeves", (game, dress) => game.Tap(dress.Pages.Button(FZScroll.Sleeves, 0))),
        ["DressPatterns"] = () => Dressing("pattern", (game, dress) => game.Tap(dress.Pages.Button(FZScroll.Patterns, 2))),
        ["Dress"] = () => Dressing("ornament", (game, dress) => game.Tap(dress.Pages.Button(FZScroll.Ornaments, 0))),
        ["MakeUp"] = () => MadeUpTo("lipstick"),
        ["MakeUpPainting"] = () => MadeUpTo("lipstick").Then(game =>
        {
            // The lipstick chosen, taken up and halfway across the lips.
            var makeUp = (HuaZhuangGame)game.OpenGame!;
            // This move takes the lipstick from the choice to the painting, and the rub exists
            // only some time after it, hence the wait that follows.
            game.Make(makeUp.NextMove!.Value);
            game.Until(() => makeUp.parts.Rub(HuaZhuangGame.KouHong) is not null);
            var rub = makeUp.parts.Rub(HuaZhuangGame.KouHong)!.Value;
            // There is no Release, so the finger is still down when the picture is taken. The
            // stroke goes 0.8 units to the left in 8 steps.
            game.Press(rub.What).Carry(rub.Onto!).MoveBy((-0.8, 0), steps: 8);
        }),
        ["MakeUpShadow"] = () => MadeUpTo("eyeshadow"),
        ["MakeUpBrows"] = () => MadeUpTo("brows"),
        ["MakeUpLashes"] = () => MadeUpTo("lashes"),
        ["MakeUpLenses"] = () => MadeUpTo("lenses"),
        ["MakeUpDone"] = () => MadeUpTo(null),
        ["Nails"] = () => Finished(SceneNameType.Floor6, "NailsSpot"),
        ["NailsHand"] = () => Play.InRoom(SceneNameType.Floor6).Then(game => game.Tap("NailsSpot")).Then(game => game.Wait(2)),
        ["NailsPolish"] = () => Nailed(step: 0), ["NailsShimmer"] = () => Nailed(step: 1), ["NailsPattern"] = () => Nailed(step: 2),
        ["NailsStickers"] = () => Nailed(step: 3), ["NailsGems"] = () => Nailed(step: 4), ["NailsSaved"] = Decorated,
        ["MaskWish"] = () => Masking("wish", seconds: 3),
        ["MaskBowl"] = () => Masking("bowl", seconds: 1.2f),
        ["MaskMixed"] = () => Masking("mask", seconds: 0.5f),
        ["MaskPour"] = () => Masking("bowl", seconds: 0).Then(game => Through(game, mask => mask.bowl.Waiting is null, seconds: 0.8f)),
        ["MaskClock"] = () => Masking("mask", seconds: 0).Then(game => Through(game, mask => mask.three.Painted, seconds: 3.2f)),
        ["MaskOn"] = () => Masking("towel", seconds: 2.2f),
        ["MaskWiped"] = () => Masking("towel", seconds: 0.5f, made: true),
        ["Wedding"] = Weddings.AtTheAltar,
        ["Album"] = Weddings.InTheAlbum,
        ["CoinNotEnough"] = () => Play.InRoom(SceneNameType.SelectRoom)
            .Then(_ => GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel)).Then(game => game.Wait(0.5f)),
        ["SalonCounter"] = () => Play.InRoom(SceneNameType.Floor2),
        ["SalonWish"] = () => Play.InRoom(SceneNameType.Floor2).Then(game =>
        {
            // The customer arrives some time after the room opens, so the camera turns to what is
            // wished for only once havePeople is true.
            var lift = game.Find<PeopleCreat>();
            game.Until(() => lift.havePeople, what: "a customer waits");
            game.LookAt(lift.qipao);
            game.Wait(1);
        }),
        ["CafeCounter"] = () => InTheCafe(),
        ["CoinBurst"] = () => InTheCafe().Then(_ => Game.Cafe.Floor1.Instance.AddCoinAnim((CafeX + 3, -1.5, 0), Game.Cafe.Floor1.BurstCoins, 3))
            .Then(game => game.Wait(0.45f)),
        ["CafeLevelUp"] = () => InTheCafe().Then(_ =>
        {
            // The level is set before the panel is shown, so that whatever the panel reads on
            // opening is already 3.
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

    /// <summary>
    /// Field initialisers run before this body, so both dictionaries exist here. Adding the filled
    /// rooms to Screens lets Take find them by name, and puts names such as "Floor1Full" among the
    /// keys that the command's help lists.
    /// </summary>
    static Shots()
    {
        // Play.Editing opens the room with its editor, and the tap on FurnitureButton after the
        // filling closes it, so the picture has no editor in it. The second's wait lets it go.
        foreach (var (name, room) in Filled)
            Screens[name] = () => Play.Editing(room).Then(game => game.FillToTheLimit()).Then(game => game.Tap("FurnitureButton")).Then(game => game.Wait(1));
    }

    /// <summary>
    /// Without cameraX, a room that has its sides marked is drawn from end to end; with it, the
    /// camera is moved to that x and the screen is drawn as a player would see it. A kitchen path
    /// ignores cameraX. An unknown name throws ContentException before any game is started.
    /// </summary>
    public static void Take(string name, string file, float? cameraX = null)
    {
        // Case does not matter, and a name found in Screens wins over a room of the same name, so
        // room is used only where isRoom is true.
        var isRoom = Enum.TryParse<SceneNameType>(name, ignoreCase: true, out var room) && !Screens.ContainsKey(name);
        // With a cameraX, a filled room skips this branch and is taken further down like any other
        // entry of Screens, from where the camera is put.
        if (Filled.TryGetValue(name, out var filled) && cameraX is null)
        {
            using var full = Screens[name]();
            // The room's own node bears the name of its enum value, so "Floor1Full" leads to
            // Floor1 and then to the node "Floor1".
            File.WriteAllBytes(file, WholeRoom(full.Find(filled.ToString()), full.World.Camera!).ToPng());
            return;
        }
        // Kitchen paths are not keys of Screens, so they must be tried before the check that
        // rejects unknown names.
        if (Recipe(name) is { } cooking)
        {
            using var kitchen = cooking();
            kitchen.Shot(file);
            return;
        }
        if (!isRoom && !Screens.ContainsKey(name)) throw new ContentException($"There is no room or screen \"{name}\".");

        // The check above leaves two cases, a plain room or a key of Screens, so the lookup cannot
        // miss. The Play is disposed of when the method ends, after the file is written.
        using var game = isRoom ? Play.InRoom(room) : Screens[name]();
        // The camera moves before the wait, so that the frames run in it already follow the new
        // place.
        if (cameraX is { } x) game.World.Camera!.Node.X = x;
        // A plain room has only just been entered and gets 2 seconds to settle; a named screen has
        // done its own waiting, and 0.1 is enough for the last change to show.
        game.Wait(isRoom ? 2 : 0.1f);
        // A room with no "Left" child has no marked width to draw, so it falls to the ordinary
        // shot, as does any picture with a cameraX.
        if (isRoom && cameraX is null && game.Find(room.ToString()).Child("Left") is not null) File.WriteAllBytes(file, WholeRoom(game.Find(room.ToString()), game.World.Camera!).ToPng());
        else game.Shot(file);
    }

    /// <summary>
    /// The step runs at once, not later, and the same Play comes back, so a chain has one game to
    /// dispose of, and that falls to whoever called the recipe.
    /// </summary>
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
        // The camera's middle is now at 152, so the coin burst, which starts at CafeX + 3, appears
        // at 155, three units to its right.
        game.World.Camera!.Node.X = CafeX;
        game.Wait(0.3f);
    });

    /// <summary>The kitchen, for an order of ice cream, with a variant played up to one of its steps.</summary>
    static Play InTheKitchen(int variant, string until) => Play.InRoom(SceneNameType.MakeFood).Then(game =>
    {
        // The button is there before it can be used, so the tap waits for IsReady.
        var button = game.Find($"SeleItem_{variant}");
        game.Until(() => button.Get<Game.makeFood.SeleItem_>().IsReady);
        game.Tap(button);
        // GameSteps plays the game as it is enumerated, and First stops asking at the wanted name,
        // so the game halts there. The result is thrown away because the playing is what counts.
        // If the name never comes up, First throws once the steps run out.
        _ = game.GameSteps().First(step => step == until);
        game.Wait(1);
    });

    /// <summary>"Kitchen/RECIPE/VARIANT/STEP": the kitchen, for an order of a recipe, with a variant played up to one of its steps.</summary>
    static Func<Play>? Recipe(string name)
    {
        // The path needs exactly four parts and "Kitchen" spelt so; anything else gives null, and
        // Take goes on to other kinds of name. "Kitchen/iceCream/5/ballSprinkles" taps SeleItem_5
        // in an ice cream order and stops at ballSprinkles, as KitchenTools does.
        var parts = name.Split('/');
        if (parts is not ["Kitchen", var recipe, var variant, var until]) return null;
        // The recipe is parsed here and not inside the returned function, so a wrong one throws
        // before a game is started.
        var food = Enum.Parse<Game.makeFood.FoodEnum>(recipe, ignoreCase: true);
        return () => Play.InRoom(SceneNameType.Floor1).Then(game =>
        {
            // The order has to be in the world before the kitchen is entered, which is why the
            // game begins in Floor1 and goes to MakeFood from there.
            game.World.Provide<Game.makeFood.IOrderDesk>(new Game.makeFood.StandInOrder(food));
            game.GoTo(SceneNameType.MakeFood);
            var button = game.Find($"SeleItem_{variant}");
            game.Until(() => button.Get<Game.makeFood.SeleItem_>().IsReady);
            game.Tap(button);
            _ = game.GameSteps().First(step => step == until);
            game.Wait(1);
        });
    }

    /// <summary>A wedding game, played up to the tap that wins it.</summary>
    static Play Finished(SceneNameType room, string spot) => Played(room, spot, "finish");

    /// <summary>A game, played up to one of its steps.</summary>
    static Play Played(SceneNameType room, string spot, string until) => Play.InRoom(room).Then(game =>
    {
        game.Tap(spot);
        // A step's name comes before its own moves are made, so stopping at "finish" leaves the
        // winning tap still to do.
        _ = game.GameSteps().First(step => step == until);
    });

    /// <summary>The dress design, opened at its spot and played as far as a step, where something more is done.</summary>
    static Play Dressing(string step, Action<Play, FuZhuang> then) => Played(SceneNameType.Floor1, Games.Dress.SpotName, step).Then(game =>
    {
        // The cast needs the dress design to be the open game, which holds because Played has just
        // tapped its spot and stepped through it.
        then(game, (FuZhuang)game.OpenGame!);
        game.Wait(0.6f);
    });


    /// <summary>The make-up game, played from its spot until a part begins, or until all five are done.</summary>
    static Play MadeUpTo(string? part) => part is null
        ? Play.InRoom(SceneNameType.Floor6).Then(game => game.Tap(Games.MakeUp.SpotName)).Then(game => game.GameSteps().Count()).Then(game => game.Wait(0.4f))
        : Played(SceneNameType.Floor6, Games.MakeUp.SpotName, part).Then(game => game.Wait(0.6f));
    /// <summary>The manicure at one of its tool steps, on the first finger, with the third choice of the palette taken.</summary>
    static Play Nailed(int step) => Play.InRoom(SceneNameType.Floor6).Then(game =>
    {
        game.Tap("NailsSpot");
        // The fingers can be tapped only once the game is open and its first view is shown, so
        // both are waited for.
        var nails = game.UntilOpen<MeiJia>();
        game.Until(() => nails.first.IsShown);
        game.Tap(nails.first.allbtn[0]);
        // The tools start at step 0 and each tap goes one further. For step 3 that is three taps,
        // then button 3 of palettes[3], and no rubbing.
        for (var i = 0; i < step; i++) game.Tap(nails.arrows.right);
        game.Tap(nails.palettes[step].buttons[3]);
        // Steps 0 to 2 are painted on with a brush; for 3 and 4 the choice from the palette is
        // enough.
        if (step <= 2) game.Make(Move.Rub(nails.pages[0].AimBrush(), null, nails.Rubbing));
        game.Wait(0.5f);
    });

    /// <summary>The hand after its middle nail was given a polish, a pattern, a sticker and a rhinestone, and saved.</summary>
    static Play Decorated() => Play.InRoom(SceneNameType.Floor6).Then(game =>
    {
        game.Tap("NailsSpot");
        var nails = game.UntilOpen<MeiJia>();
        game.Until(() => nails.first.IsShown);
        game.Tap(nails.first.allbtn[2]);
        var page = nails.pages[2];
        // Each pair is a tool step and the button pressed on its palette. Step 1 is passed over,
        // and the steps must rise, since the loop inside only ever taps the right arrow.
        foreach (var (step, choice) in new[] { (0, 8), (2, 3), (3, 2), (4, 4) })
        {
            while (nails.stepindex < step) game.Tap(nails.arrows.right);
            game.Tap(nails.palettes[step].buttons[choice]);
            // Rubbing goes on while the canvas can still be used. The limit of 20 keeps a nail
            // that never gets finished from holding the picture up for ever, and a step whose
            // canvas is not in use rubs nothing.
            for (var rubs = 0; rubs < 20 && page.canvas.canuse; rubs++)
            {
                game.Make(Move.Rub(page.AimBrush(), null, nails.Rubbing));
                game.Wait(0.5f);
            }
        }
        // The first decoration is moved right and up, away from where it was put, and let go
        // before the hand is saved.
        game.Press(page.zhuangshi.Children[0]).MoveBy((0.4, 0.6)).Release();
        game.Tap(nails.second.save);
        game.Wait(0.5f);
    });

    /// <summary>
    /// The facial mask, opened by the bridal shop's customer and played up to one of its steps, and, if <paramref name="made"/>, through
    /// it; and then a while longer.
    /// </summary>
    static Play Masking(string until, float seconds, bool made = false) => Play.InRoom(SceneNameType.Floor1).Then(game =>
    {
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        game.Tap(lift.guestCtrl!);
        // The enumerator is kept in hand, not given to First, so that the game can be played on
        // from the very step where it stopped.
        var steps = game.GameSteps().GetEnumerator();
        while (steps.MoveNext() && steps.Current != until) { }
        // Asking for one more step plays the current one through. MaskOn and MaskWiped both stop
        // at "towel", and this is what makes the second show the face after it.
        if (made) steps.MoveNext();
        game.Wait(seconds);
    });

    /// <summary>Makes the facial mask's next move, and waits a while once it has done what it does.</summary>
    static void Through(Play game, Func<MianMo, bool> done, float seconds)
    {
        var mask = (MianMo)game.OpenGame!;
        // NextMove is null while the game has no move ready, so it is waited for before its Value
        // is read.
        game.Until(() => mask.NextMove is not null, what: "a move");
        game.Make(mask.NextMove!.Value, done: () => done(mask));
        game.Wait(seconds);
    }

    /// <summary>
    /// Nodes with a Canvas are hidden, which keeps the buttons out. The height is the camera's, and
    /// the width runs from the room's Left to its Right; if either is missing, the camera's own
    /// view is kept.
    /// </summary>
    static Art WholeRoom(Node room, Camera camera)
    {
        var view = camera.View;
        if (room.Child("Left") is { } left && room.Child("Right") is { } right)
            view = new(view.Min with { X = left.X }, view.Max with { X = right.X });
        // The picture keeps the art's own scale: with Left at -20 and Right at 20 it is 40 times
        // PixelsPerUnit wide, and a fraction of a pixel is dropped.
        var width = (int)(view.Width * Art.PixelsPerUnit);
        return Camera.Capture(room.World.Root, view, width, camera.Background, hide: node => node.Has<Canvas>());
    }
}
