/*
 * Plays the make-up game by touch and checks what is chosen, what is painted and what the model
 * wears. Most tests open a room, use At to play up to the part they need, and then work that
 * part's panel and tool by hand. A choice goes into tmpdata, while now holds what has been put on,
 * and the Yes button leads to the next part. The last two tests need no room: one checks the
 * scoring by numbers, the other the looks on every model.
 */
namespace Ribbonbell.Tests;

/// <summary>The make-up game, played by touch from its spot in the hair salon and from the third room's customer.</summary>
public sealed class MakeUpGameTests
{
    /// <summary>
    /// The order counts: the winning test compares this list with the steps as they are played, and
    /// the theory on leaving runs once for each entry.
    /// </summary>
    static readonly string[] Parts = ["lipstick", "eyeshadow", "brows", "lashes", "lenses"];

    static HuaZhuangGame Open(Play game)
    {
        game.Tap(Games.MakeUp.SpotName);
        return game.UntilOpen<HuaZhuangGame>();
    }

    /// <summary>Opens the game from its spot and plays it until a part begins, where a choice can be made.</summary>
    static HuaZhuangGame At(Play game, string part)
    {
        var makeUp = Open(game);
        // The parts before the wanted one are played on the way, so asking for "lashes" first
        // makes up the lips, eyes and brows.
        _ = game.GameSteps().First(step => step == part);
        return makeUp;
    }

    /// <summary>The lipstick part begun, and its first lipstick chosen.</summary>
    static Play LipstickChosen(out HuaZhuangGame makeUp, out HZcontent panel)
    {
        // The room is handed to the caller, who must dispose of it; that is why it is not held by
        // a using here.
        var game = Play.InRoom(SceneNameType.Floor6);
        makeUp = At(game, "lipstick");
        panel = makeUp.Panel(HuaZhuangGame.KouHong);
        game.Tap(panel.items[0]);
        return game;
    }

    [Fact]
    public void AFriendOnTheSpotIsMadeUpToAWinAndGainsFavour()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var spot = game.Find(Games.MakeUp.SpotName);
        game.World.Camera!.Node.X = spot.X;
        var yoko = game.BringOut("Yoko", onto: spot.XY + new Vec2(-3, -1.2f));
        var friend = yoko.Node.FindBelow<PeopleImpression>()!;
        var before = friend.now;
        game.Drag(yoko, onto: $"{Games.MakeUp.SpotName}/Seat");
        var makeUp = game.UntilOpen<HuaZhuangGame>();

        Assert.Equal(Parts, game.GameSteps());

        // The driver chooses what was wished, so every part, the painted ones too, counts as put on as wished.
        Assert.Equal(makeUp.target, makeUp.now);
        // Level 9 would ask for ten parts and is held to five, so all of them are compared here.
        Assert.Equal(1, HuaZhuangGame.Likeness(makeUp.target, makeUp.now, level: 9));
        var people = makeUp.gamePeople!.skeletonGraphic;
        // The position in slots is the part's number, which also indexes now. Looks are named from
        // one, so item 0 is worn as the child whose name starts with "1_".
        foreach (var (part, (slot, look)) in makeUp.slots.Index())
            Assert.True(people.Part(slot)!.Child($"{makeUp.now[part] + 1}_{look}")!.Active && people.Part(slot)!.Opacity == 1);
        game.Until(() => GameHosts.Instance.Made is null, what: "the game has closed");
        Assert.True(friend.now > before);
    }

    [Fact]
    public void TheThirdRoomsCustomerIsMadeUpAndLeavesGlad()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        var customer = lift.guestCtrl!;
        game.Tap(customer);
        // A customer's game is hosted by the MessageManager, so leaving it must also put away that
        // manager's screen, as a later test checks.
        Assert.Same(MessageManager.Instance, game.UntilOpen<HuaZhuangGame>().Host);
        game.WinGame();
        game.Until(() => customer.ani.Current == PeopleCreat.GladSit, limitSeconds: 3);
    }

    public static TheoryData<string> Steps => [.. Parts];

    [Theory]
    [MemberData(nameof(Steps))]
    public void LeavingAtAnyPartGivesTheRoomBack(string part)
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        At(game, part);
        game.LeaveGame();
        Assert.Null(GameHosts.Instance.Made);

        // The room works, and the game opens afresh, its parts' messages gone with the last one.
        At(game, "lipstick");
    }

    [Fact]
    public void ACustomerWhoLeavesInTheMiddleGoesBackAndTheRoomWorks()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        game.Tap(lift.guestCtrl!);
        game.UntilOpen<HuaZhuangGame>();
        _ = game.GameSteps().First(step => step == "eyeshadow");
        game.LeaveGame();
        // There is no wait before this check: the screen must be gone by the time LeaveGame
        // returns.
        Assert.False(MessageManager.Instance.screen.Active);
        game.Until(() => lift.havePeople, limitSeconds: 60, what: "the next customer waits");
    }

    [Fact]
    public void EveryLashAndLensShowsOnTheModelAsItIsChosenAndTheChosenOneRisesOnce()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        // The lashes come before the lenses, so one game covers both parts, with a tap on Yes
        // between them.
        var makeUp = At(game, "lashes");
        var people = makeUp.gamePeople!.skeletonGraphic;
        foreach (var part in (int[])[HuaZhuangGame.JieMao, HuaZhuangGame.MeiTong])
        {
            var (panel, (slot, look)) = (makeUp.Panel(part), makeUp.slots[part]);
            if (part == HuaZhuangGame.MeiTong)
            {
                game.Tap(makeUp.yes);
                // Both conditions matter, because the heights read next must be those of the new
                // panel once it is showing.
                game.Until(() => makeUp.targetContent == panel && panel.Node.Active);
            }
            // The heights are copied into an array before the first tap, since a chosen item rises
            // and a lazy query would read its raised height later.
            var rest = panel.items.Select(item => item.Node.LocalY).ToArray();
            foreach (var item in Enumerable.Range(0, panel.items.Length))
            {
                game.Tap(panel.items[item]);
                // Comparing the whole list of active children also proves that the look chosen
                // before has been switched off.
                Assert.Equal([$"{item + 1}_{look}"], people.Part(slot)!.Children.Where(child => child.Active).Select(child => child.Name));
                Assert.Equal(item, makeUp.now[part]);
                Assert.True(makeUp.yes.Node.Active);
            }

            // Chosen again and again, the last stays where it rose to, and the others are back down.
            foreach (var _ in Enumerable.Range(0, 3)) game.Tap(panel.items[^1]);
            // Gives the rise and the falls time to end before the heights are compared.
            game.Wait(1.2f);
            // The last item has been tapped four times by now, once in the loop and three times
            // after it, yet stands only one updistance above its rest.
            Assert.Equal(rest[^1] + panel.updistance, panel.items[^1].Node.LocalY, 3);
            Assert.All(panel.items.SkipLast(1).Select((item, i) => (item.Node.LocalY, rest[i])), pair => Assert.Equal(pair.Item2, pair.Item1, 3));
        }
    }

    [Fact]
    public void ASecondLipstickHidesYesRepaintsAndWaitsForTheToolWhichTakesTheNewColour()
    {
        using var game = LipstickChosen(out var makeUp, out var panel);

        // On its way in, the lipstick takes no other choice.
        game.Tap(panel.items[1]);
        // The refused tap leaves the first choice in tmpdata, where a tap that is taken would have
        // written 1.
        Assert.Equal(0, makeUp.tmpdata[HuaZhuangGame.KouHong]);
        // Rub gives null until the lipstick can be used, so the move can be asked for only after
        // this wait.
        game.Until(() => makeUp.parts.Rub(HuaZhuangGame.KouHong) is not null, limitSeconds: 1);
        game.Make(makeUp.parts.Rub(HuaZhuangGame.KouHong)!.Value);
        game.Until(() => makeUp.yes.Node.Active, limitSeconds: 2);
        Assert.Equal(0, makeUp.now[HuaZhuangGame.KouHong]);

        // The same tool object is kept across the second choice, so the later check on its sprite
        // shows that it was recoloured and not replaced.
        var tool = (HZChunGao)makeUp.parts.Tool!;
        game.Tap(panel.items[3]);
        Assert.False(makeUp.yes.Node.Active);
        // The paint already laid must be gone at once, or the new colour would count as put on
        // without a single stroke.
        Assert.Equal(0, makeUp.parts.Canvas!.tianchong);
        Assert.False(panel.canclick);
        // The panel opens again when the tool has changed, so the tool's sprite is compared only
        // after this.
        game.Until(() => panel.canclick, limitSeconds: 1.2f);
        Assert.Equal(tool.allsp[3].Name, tool.spriteRenderer.Art!.Name);
        game.Make(makeUp.parts.Rub(HuaZhuangGame.KouHong)!.Value);
        game.Until(() => makeUp.yes.Node.Active, limitSeconds: 2);
        Assert.Equal(3, makeUp.now[HuaZhuangGame.KouHong]);
    }

    [Fact]
    public void ALipstickThatDoesNotChangeStillOpensThePanelAgain()
    {
        using var game = LipstickChosen(out var makeUp, out var panel);
        game.Until(() => panel.canclick, limitSeconds: 1);
        ((HZChunGao)makeUp.parts.Tool!).needChangesp = false;
        // With needChangesp off there is no change of tool to wait for. The panel must therefore
        // be open straight after the tap, and the next tap shows that it really takes a choice.
        game.Tap(panel.items[2]);
        Assert.True(panel.canclick);
        game.Tap(panel.items[4]);
        Assert.Equal(4, makeUp.tmpdata[HuaZhuangGame.KouHong]);
    }

    [Fact]
    public void YesAfterALipstickBegunAtItsOwnStepGoesOnToTheEyeshadow()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var makeUp = At(game, "lipstick");
        // The step is set by hand to the lipstick's own, and the fresh enumeration below plays on
        // from there. Yes must lead to the eyeshadow from this step too, and clear away the
        // lipstick's objects.
        makeUp.step = HuaZhuangStep.KouHongStep;
        _ = game.GameSteps().First(step => step == "eyeshadow");
        Assert.Equal(HuaZhuangStep.YanyingStep, makeUp.step);
        Assert.Empty(makeUp.parts.allObj);
    }

    [Theory]
    [InlineData(0, new[] { 1, 0, 0, 0, 0 }, 1f)]
    [InlineData(0, new[] { 0, 1, 1, 1, 1 }, 0f)]
    [InlineData(1, new[] { 1, 0, 0, 0, 0 }, 0.5f)]
    [InlineData(4, new[] { 1, 1, 1, 0, 0 }, 0.6f)]
    [InlineData(7, new[] { 1, 1, 1, 1, 0 }, 0.8f)]
    public void TheLikenessComparesOnePartMoreThanTheLevelAndAtMostFive(int level, int[] same, float like)
    {
        int[] wished = [2, 3, 4, 5, 1];
        // Parts marked 0 are made wrong by adding one: with 1, 0, 0, 0, 0 the wish 2, 3, 4, 5, 1
        // becomes 2, 4, 5, 6, 2. Level 1 compares the first two parts and finds one right, giving
        // 0.5; level 7 is held to five parts and gives 4/5.
        var done = wished.Select((item, i) => same[i] == 1 ? item : item + 1).ToArray();
        Assert.Equal(like, HuaZhuangGame.Likeness(wished, done, level), 3);
    }

    [Fact]
    public void EveryItemOfEveryPartIsALookOfEveryModel()
    {
        foreach (var model in Models.Cast.Concat(Models.Customers))
        {
            var rig = model.Make().Get<ModelRig>();
            foreach (var (part, (_, _, slot, look)) in MakeUpLooks.Parts.Index())
                foreach (var item in Enumerable.Range(0, MakeUpLooks.Items))
                {
                    // ShowLook answers whether the model has that look in the slot, so a missing
                    // one fails with the model's name.
                    Assert.True(rig.ShowLook(slot, $"{item + 1}_{look}"), $"{model.Name} cannot wear {look} {item + 1}.");
                    // The art on the model must also be the art listed for the item, or the panel
                    // would offer one thing and the model wear another.
                    Assert.Equal(MakeUpLooks.Item(part, item).Name, rig.Part(slot)!.Child($"{item + 1}_{look}")!.Get<Sprite>().Art!.Name);
                }
        }
    }
}
