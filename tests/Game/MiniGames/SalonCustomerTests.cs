namespace Ribbonbell.Tests;

/// <summary>The salon's customers, who come up in a lift, wait with a wish, are served and leave; and the models that games show.</summary>
public sealed class SalonCustomerTests
{
    /// <summary>A game of the test's own, which the bridal shop's customers open until the facial mask is there.</summary>
    static readonly GameInfo Ring = new("Ring", GameNumber.None, "戒指", new("RingGame", RingGame.Make)) { Salon = GameType.MianMo };

    static Play Salon() => Play.InRoom(SceneNameType.Floor1, new() { Games = [.. Games.All, Ring] });

    static GuestCtrl UntilSeated(Play game, PeopleCreat lift)
    {
        game.Until(() => lift.havePeople, what: "a customer waits at her seat");
        return lift.guestCtrl!;
    }

    [Fact]
    public void ACustomerIsServedAndLeavesGladThenTheBellSendsTheNextAwayUnserved()
    {
        using var game = Salon();
        var (lift, salon) = (game.Find<PeopleCreat>(), MessageManager.Instance);
        var bubble = lift.qipao;

        // She walks out of the lift to her seat, and only there shows her wish and answers a tap.
        game.Until(() => lift.Now == PeopleCreat.State.OutElevator, what: "the lift opens");
        Assert.False(lift.guestCtrl!.canclick || bubble.Active);
        game.Tap(lift.guestCtrl);
        Assert.Null(salon.Running);
        var first = UntilSeated(game, lift);
        Assert.True(bubble.Active && salon.canRandom);
        Assert.Equal(lift.allpoints[3].XY, first.Node.XY);
        Assert.Same(Models.Customers[salon.propleindex], salon.Model);

        game.Tap(first);
        game.UntilOpen<RingGame>();
        game.WinGame();
        Assert.True(first.Node.ActiveInTree && salon.iswin);
        game.Until(() => first.ani.Current == PeopleCreat.GladSit, limitSeconds: 1);
        Assert.False(bubble.Active || first.canclick);
        game.Until(() => first.ani.Current == PeopleCreat.GladWalk, limitSeconds: 3);
        game.Until(() => first.Node.IsDestroyed, limitSeconds: 6);
        Assert.False(salon.iswin);
        // The cheer ends with the game, and does not rain on over the room and every room after it.
        Assert.False(salon.win.IsPlaying);

        var second = UntilSeated(game, lift);
        Assert.NotSame(first, second);
        game.Tap(lift.Node["LiftBell"]);
        Assert.Equal(PeopleCreat.SadSit, second.ani.Current);
        game.Until(() => second.ani.Current == PeopleCreat.SadWalk, limitSeconds: 3);
        Assert.Null(salon.Running);
        game.Until(() => second.Node.IsDestroyed, limitSeconds: 6);
        UntilSeated(game, lift);
    }

    /// <summary>Each salon's wish is drawn inside its cloud, the dress that hangs from its hanger too.</summary>
    [Fact]
    public void EachWishIsInsideItsBubble()
    {
        using var world = new World { Templates = Town.Templates() };
        foreach (var room in Enum.GetValues<SceneNameType>().Where(room => SalonGames.Of(room) != GameType.None))
        {
            var wish = SalonLift.Corner(room, x: 0)["Wish"];
            var (cloud, icon) = (wish["Bubble"].Get<Sprite>().Bounds, wish["Icon"].Get<Sprite>().Bounds);
            Assert.True(cloud.Contains(icon), $"The wish of {room}, at {icon}, is not inside its bubble at {cloud}.");
        }
    }

    [Theory]
    [InlineData(SceneNameType.Floor3)]
    [InlineData(SceneNameType.Floor5)]
    public void WhatARoomBuildsRoundTheLiftStaysBehindTheLiftTheCustomerAndWhatIsTapped(SceneNameType room)
    {
        using var game = Play.InRoom(room);
        var lift = game.Find<PeopleCreat>();
        var setting = lift.Node["Lift/Setting"].AllBelow<Sprite>();
        Assert.NotEmpty(setting);
        game.Until(() => lift.Now == PeopleCreat.State.OutElevator, what: "the lift opens");

        Node[] seen = [lift.guestCtrl!.Node, lift.leftdoor, lift.rightdoor, lift.Node["Lift/Frame"], lift.Node["Stool"], lift.Node["LiftBell"]];
        Assert.All(setting, piece => Assert.All(seen, node =>
            Assert.True(DrawOrder.FrontFirst.Compare(node, piece.Node) < 0, $"{piece.Node.Path} covers {node.Path}.")));
    }

    [Fact]
    public void ACustomerWhoseRoomIsLeftGoesWithAllThatWasUnderWayForHer()
    {
        using var game = Salon();
        var (lift, salon) = (game.Find<PeopleCreat>(), MessageManager.Instance);
        UntilSeated(game, lift);

        // Sent away with her room, she leaves no wish, no seat taken and no walk behind her, and the bell there finds nobody.
        game.GoTo(SceneNameType.Floor2);
        Assert.True(lift.guestCtrl is null && !lift.havePeople && !lift.qipao.Active && !salon.canRandom);
        var elsewhere = game.Find<PeopleCreat>();
        game.Tap(elsewhere.Node["LiftBell"]);
        Assert.True(lift.guestCtrl is null && !salon.iswin);

        // Left halfway along her way, the next customer of the first room starts hers afresh.
        game.GoTo(SceneNameType.Floor1);
        game.Until(() => lift.Now == PeopleCreat.State.OutElevator);
        game.Wait(1.5f);
        game.GoTo(SceneNameType.Floor3);
        game.GoTo(SceneNameType.Floor1);
        var next = UntilSeated(game, lift);
        Assert.Equal(lift.allpoints[3].XY, next.Node.XY);
    }

    [Fact]
    public void EachHostShowsAModelThatItHasWhateverOpenedTheGame()
    {
        using var game = Salon();
        var salon = MessageManager.Instance;

        // Opened with no customer to serve, the salon's game still shows one of its models.
        salon.propleindex = -1;
        salon.ChoseGame((int)GameType.MianMo);
        Assert.Contains(salon.Model!, salon.allpeople);
        salon.DoAction(Channels.Game, ShowOrHidden.BcakScene);

        // A spot's game shows a character's own model, or one at random, and none from a list that has none.
        var host = game.Host;
        Assert.Equal(Cast.Members.Count, host.allpeople.Count);
        host.allpeople.Clear();
        host.ShowGame(Games.Veil.Number);
        Assert.Equal(-1, host.peopleindex);
        Assert.Null(host.Model);
    }

    [Fact]
    public void AModelSwapsTheLooksOfItsSlotsAndIsGladAfterAWin()
    {
        using var game = Salon();
        var figure = Models.Cast[0].Spawn(game.World.Root).Get<GamePeople>();
        var slot = figure.Node["kouhong"].With(Build.Group("b3"), Build.Group("3_b"));
        figure.Init();

        figure.ChangeByName("kouhong", "b", 3);
        Assert.Equal(["3_b"], slot.Children.Where(look => look.Active).Select(look => look.Name));
        figure.ChangeByName("kouhong", "c", 3);
        Assert.True(slot["3_b"].Active);
        figure.ShowOrHideByName("faqian", false);
        Assert.Equal(0, figure.Node["faqian"].Opacity);

        var glad = false;
        figure.EndWin(() => glad = true);
        game.Until(() => glad, limitSeconds: 3);
        Assert.Equal(GamePeople.Glad, figure.skeletonGraphic.Current);
        game.Until(() => figure.skeletonGraphic.Current == GamePeople.Rest, limitSeconds: 3);
    }

    [Fact]
    public void TheSalonsModelPlaysAFaceAndSaysOnceWhenItIsOver()
    {
        using var game = Salon();
        var (salon, models) = (MessageManager.Instance, MessageManager.Instance.peopleCtrl!);
        (salon.propleindex, salon.screen.Active) = (2, true);
        salon.DoAction(Channels.Hair, HairStep.Chose);
        Assert.Equal("guke2", models.ani!.Node.Name);

        var heard = 0;
        salon.face!(GamePeopleFace.Happy, 1, () => heard++);
        game.Wait(3);
        Assert.Equal(1, heard);
        Assert.Equal(models.ani.Names[0], models.ani.Current);

        salon.DoAction(Channels.Game, ShowOrHidden.hidden);
        Assert.Null(models.ani);
    }
}
