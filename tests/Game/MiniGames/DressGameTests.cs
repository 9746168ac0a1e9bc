namespace Ribbonbell.Tests;

/// <summary>The dress design, played by touch from its spot in the bridal shop and from the second room's customer.</summary>
public sealed class DressGameTests
{
    static readonly string[] AllSteps = ["cut", "confirm", "colour", "sleeves", "pattern", "ornament"];

    static FuZhuang Open(Play game)
    {
        game.Tap(Games.Dress.SpotName);
        return game.UntilOpen<FuZhuang>();
    }

    /// <summary>Plays on to the step named, and then on until its page is up and its choices can be made.</summary>
    static FuZhuang At(Play game, string step)
    {
        var dress = Open(game);
        _ = game.GameSteps().First(reached => reached == step);
        return dress;
    }

    [Fact]
    public void AFriendOnTheSpotDesignsADressToAWinAndGainsFavour()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        game.World.Camera!.Node.X = game.Find(Games.Dress.SpotName).X;
        var hazel = game.BringOut("Hazel", onto: game.Find(Games.Dress.SpotName).XY + new Vec2(-3, -1.2f));
        var friend = hazel.Node.FindBelow<PeopleImpression>()!;
        var before = friend.now;
        game.Drag(hazel, onto: $"{Games.Dress.SpotName}/Seat");
        var dress = game.UntilOpen<FuZhuang>();

        Assert.Equal(AllSteps, game.GameSteps());
        Assert.True(dress.jiandao.IsDone);
        Assert.Equal(GamePeople.Glad, dress.gamePeople!.skeletonGraphic.Current);
        game.Until(() => GameHosts.Instance.Made is null, what: "the game has closed");
        Assert.True(friend.now > before);
        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active);
    }

    [Fact]
    public void TheSecondRoomsCustomerWearsHerDressAndLeavesGlad()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        var customer = lift.guestCtrl!;
        game.Tap(customer);
        game.UntilOpen<FuZhuang>();
        game.WinGame();
        game.Until(() => customer.ani.Current == PeopleCreat.GladSit, limitSeconds: 3);
    }

    [Fact]
    public void EachPagesChoiceShowsOnTheDress()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var dress = At(game, "colour");
        var (pages, part) = (dress.Pages, dress.allparts.Single());
        Assert.False(dress.Yes.Node.Active);

        // A second colour recolours the dress at once, cloth and shadow, and the button stays.
        foreach (var colour in (int[])[3, 5])
        {
            game.Tap(pages.Button(FZScroll.Colours, colour));
            Assert.Equal(dress.clothColor[colour], part.allcolor[0].Color);
            Assert.Equal(dress.yinyingColor[colour], part.allyinying[0].Color);
            Assert.True(dress.Yes.Node.Active);
        }
        game.Tap(dress.Yes);
        Assert.Equal(FZScroll.Sleeves, pages.Page);
        Assert.False(dress.Yes.Node.Active);

        // New sleeves take the place of the old, behind everything else of the figure, and turn with the arms.
        var figure = dress.Figure.Node;
        foreach (var sleeves in (int[])[2, 4])
        {
            game.Tap(pages.Button(FZScroll.Sleeves, sleeves));
            game.Step();
            Assert.Equal(dress.allXiuZi[sleeves].Name, Assert.Single(figure.Children, child => child.Name.StartsWith("Sleeves", StringComparison.Ordinal)).Name);
            Assert.Same(dress.xiuzi, figure.Children[0]);
        }
        var arm = figure["LArm"];
        arm.LocalAngle += 30;
        game.Step();
        Assert.Equal(arm.Angle, dress.xiuzi!["left"].Angle, 1);
        game.Tap(dress.Yes);

        // Only the pattern chosen last is marked, and the dress shows it.
        game.Tap(pages.Button(FZScroll.Patterns, 1));
        game.Tap(pages.Button(FZScroll.Patterns, 3));
        Assert.Equal(dress.huawen[3], part.huawen[0].Art);
        Assert.True(part.huawen[0].Node.ActiveInTree);
        Assert.Equal([false, false, false, true, false, false],
            Enumerable.Range(0, pages.Count(FZScroll.Patterns)).Select(i => pages.Button(FZScroll.Patterns, i).Node.Get<Image>().Art == dress.select));
        game.Tap(dress.Yes);

        // One ornament at a time; the last button to go on wins, whatever the wish was.
        game.Tap(pages.Button(FZScroll.Ornaments, 0));
        game.Tap(pages.Button(FZScroll.Ornaments, 5));
        Assert.Single(figure.Children, child => child.Has<FZZhuangshi>());
        Assert.Equal(new FuzhuangItem(5, 3, 5), dress.nowitem);
        dress.target = new(1, 1, 1);
        game.Tap(dress.Yes);
        Assert.True(dress.IsWon);
    }

    [Fact]
    public void TheScissorsCutOnlyTowardsTheFingerAndTheCutIsTakenOnlyAtTheEnd()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var dress = At(game, "cut");
        var scissors = dress.jiandao;
        var path = scissors.allpoints[(int)Cloth.Dress];
        Assert.InRange(path.Count, 12, 20);
        Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(Vec2.Distance(leg.First, leg.Second) > Jiandao.SnapDistance));
        Assert.False(dress.Yes.Node.Active);
        game.Tap(dress.zFrist.jiandao!);
        Assert.True(scissors.isstart);
        Assert.Null(dress.zFrist.jiandao);
        var start = scissors.Node.XY;

        // A finger behind the scissors leaves them where they are, and the trail as it was.
        var camera = game.World.Camera!;
        var behind = game.PressScreen(camera.WorldToScreen(start - scissors.NextAnchorK * 2));
        game.Wait(1);
        Assert.Equal(start, scissors.Node.XY);
        Assert.Single(scissors.lineRenderer.Points);

        // A finger on them lets them go along the way ahead, and still after it is lifted, as long as it was ahead, while the finger
        // that rests behind changes nothing; at each point they turn to the next, and the button to go on waits for the last.
        game.PressScreen(camera.WorldToScreen(start)).Release();
        game.PressScreen(camera.WorldToScreen(scissors.Node.XY + scissors.NextAnchorK * 3)).Release();
        game.Until(() => scissors.CurAnchorInd > 1, limitSeconds: 2);
        behind.Release();
        Assert.False(dress.Yes.Node.Active);
        game.Until(() => dress.NextMove is not null, limitSeconds: 1);
        game.Make(dress.NextMove!.Value, done: () => scissors.IsDone);
        game.Until(() => scissors.IsDone, limitSeconds: 1);
        Assert.True(dress.Yes.Node.Active);
        Assert.True(scissors.lineRenderer.Points.Count > 5);
        Assert.False(game.IsSounding(SoundType.jiandao));

        // Once taken, the cut lies alone a moment before the model wears it.
        game.Tap(dress.Yes);
        Assert.True(dress.madecloth.Node.ActiveInTree);
        game.Wait(FuZhuang.ShowCutSeconds - 0.5f);
        Assert.Equal(-1, dress.Pages.Page);
        game.Wait(1);
        Assert.Equal(FZScroll.Colours, dress.Pages.Page);
        Assert.NotNull(dress.gamePeople);
    }

    [Fact]
    public void AWishBubbleDrawsAWishOfEachPageAndShowsIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var dress = Open(game);
        Art[] pictures = ["salon/dress-game/dot", "salon/dress-game/swatch", "salon/dress-game/button"];
        var bubble = new FZQipao { colors = pictures, huawen = pictures, zhuangshi = pictures };
        dress.Node.With(new Node("Bubble").With(new Node("Wish").With(new Image())).With(bubble));
        var shown = bubble.Node.Children[0].Get<Image>();

        bubble.ShowColor();
        Assert.Equal((bubble.index, pictures[bubble.index]), (dress.target.color, shown.Art));
        bubble.ShowHuawen();
        Assert.Equal((bubble.index, pictures[bubble.index]), (dress.target.huawen, shown.Art));
        bubble.ShowZhuangshi();
        Assert.Equal((bubble.index, pictures[bubble.index]), (dress.target.zhuangshi, shown.Art));
    }

    [Fact]
    public void TheClothGrowsOnlyForScreensSquarerThanWide()
    {
        Assert.Equal(1, FuZhuang.FitFor(16 / 9f), 3);
        Assert.Equal(1.33f, FuZhuang.FitFor(4 / 3f), 3);
        Assert.Equal(1, FuZhuang.FitFor(21 / 9f), 3);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("confirm")]
    [InlineData("colour")]
    [InlineData("sleeves")]
    [InlineData("pattern")]
    [InlineData("ornament")]
    public void LeavingAtAnyStepGivesTheRoomBack(string step)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        At(game, step);
        game.LeaveGame();
        Assert.Null(GameHosts.Instance.Made);
        Assert.False(game.IsSounding(SoundType.jiandao));
        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active);
        Open(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScissorsCutAlongThePathWhereverTheScreenHasGone(bool whileCutting)
    {
        // A room's camera may still glide from a swipe as the game opens, or be swept by a finger over the game, and the game's
        // screen goes with it.
        using var game = Play.InRoom(SceneNameType.Floor1);
        var dress = Open(game);
        if (whileCutting)
        {
            game.Until(() => dress.zFrist.IsReady, limitSeconds: 3);
            game.Tap(dress.zFrist.jiandao!);
            game.Make(dress.NextMove!.Value, done: () => dress.jiandao.CurAnchorInd > 3);
        }
        game.World.Camera!.Node.X -= 4;
        game.Step();
        Assert.Equal(AllSteps, game.GameSteps());
        Assert.True(dress.jiandao.IsDone);
    }
}
