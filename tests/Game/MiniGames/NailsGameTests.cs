/*
 * Plays the manicure MeiJia by touch, from opening it to being paid for it or leaving it. Some
 * tests let the step driver play, while the others work a finger at a time through the helpers at
 * the end: Open starts the game and waits for the hand, Decorate opens a finger's page, Choose
 * picks a tool and a button, and Paint rubs until the canvas is full. Choose and Paint need an
 * open page, so Decorate comes first, or Choose is given a finger. The checks compare a page's
 * working record, tmpdata, with the saved records in tumoFinger and with the pictures on the nail.
 */
namespace Ribbonbell.Tests;

/// <summary>The manicure, played by touch from its spot in the salon and from the fourth room's customer.</summary>
public sealed class NailsGameTests
{
    static readonly string[] Tour = ["nail 0", "nail 1", "nail 2", "nail 3", "nail 4", "finish"];

    [Fact]
    public void AFriendOnTheSpotHasEveryNailPaintedAsSheWishedAndGainsFavour()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        SaveReadInfo.Instance.DataInfo.levels[(int)GameType.MeiJia] = 1;
        var spot = game.Find(Games.Nails.SpotName);
        game.World.Camera!.Node.X = spot.X;
        // She is set down beside the spot, 3 across and -1.2 along the other axis, so that it is
        // the drag to the seat that starts the game.
        var yoko = game.BringOut("Yoko", onto: spot.XY + new Vec2(3, -1.2f));
        var friend = yoko.Node.FindBelow<PeopleImpression>()!;
        var before = friend.now;
        game.Drag(yoko, onto: $"{Games.Nails.SpotName}/Seat");

        var nails = game.UntilOpen<MeiJia>();
        Assert.Equal(MeiJia.Level, SaveReadInfo.Instance.DataInfo.levels[(int)GameType.MeiJia]);
        // GameSteps plays the game while it is being enumerated, so comparing the whole sequence
        // also plays it to the end.
        Assert.Equal(Tour, game.GameSteps());
        // Compared through PolishOf, finger by finger, so each nail must match the wish for that
        // same finger.
        Assert.All(Enumerable.Range(0, MeiJia.Fingers), finger =>
            Assert.Equal(nails.PolishOf(nails.targetFinger[finger]), nails.PolishOf(nails.tumoFinger[finger])));
        game.Until(() => GameHosts.Instance.Made is null, what: "the game has closed");
        Assert.True(friend.now > before);

        // The way out was the spot's host's own; the salon's never showed.
        Assert.False(MessageManager.Instance.backBtn!.Active);
    }

    [Fact]
    public void TheFourthRoomsCustomerHasHerNailsDoneAndLeavesGlad()
    {
        using var game = Play.InRoom(SceneNameType.Floor4);
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        var customer = lift.guestCtrl!;
        game.Tap(customer);
        var nails = game.UntilOpen<MeiJia>();
        Assert.IsType<MessageManager>(nails.Host);
        // The hand takes the skin colour of the visitor at propleindex, so it belongs to the
        // customer who was tapped.
        Assert.Equal(Visitors.Members[MessageManager.Instance.propleindex].Skin, nails.first.hand.Color);
        game.WinGame();
        game.Until(() => customer.ani.Current == PeopleCreat.GladSit, limitSeconds: 3);
        Assert.False(GameMessage.Instance.backscene.Node.Active);
    }

    [Fact]
    public void EachPagesChoiceShowsOnTheNailAndIsSavedOntoTheHand()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var nails = Open(game);
        var page = Decorate(game, nails, finger: 1);

        // A shimmer painted over a polish is the one that the nail carries.
        Choose(game, nails, step: 0, button: 3);
        Paint(game, nails, page);
        Assert.Equal(nails.colors[3], page.back.Art);
        Assert.True(nails.second.clear.Node.ActiveInTree);
        Choose(game, nails, step: 1, button: 5);
        Paint(game, nails, page);
        // The shimmer takes the polish's place in the record too: color1 falls back to None, and
        // color2 holds 5, the index of the button.
        Assert.Equal((nails.secondColors[5], ItemData.None, 5), (page.back.Art, page.tmpdata.color1, page.tmpdata.color2));

        // A pattern goes over the polish, on a layer of its own; the remover is for polish alone.
        Choose(game, nails, step: 2, button: 2);
        Assert.False(nails.second.clear.Node.ActiveInTree);
        Paint(game, nails, page);
        // Button 0 of this palette removes, so the pictures start at button 1: button 2 gives
        // huawen[1], and the record holds 1.
        Assert.Equal((true, nails.huawen[1], 1), (page.huawen.Node.Active, page.huawen.Art, page.tmpdata.huawenindex));

        // A sticker and a rhinestone go in the middle of the nail, and each remove button takes away only its own.
        Choose(game, nails, step: 3, button: 4);
        // Stickers are offset by one in the same way: button 4 is sticker 3, and tietu keeps its
        // positions in a list under 3.
        Assert.Equal(Vec2.Zero, page.tmpdata.tietu[3][0]);
        Choose(game, nails, step: 4, button: 2);
        Choose(game, nails, step: 4, button: 0);
        // The rhinestone's remove button has emptied its own layer, and the sticker of the step
        // before is still there.
        Assert.Equal((1, 0), (page.zhuangshi.Children.Count, page.liangzuan.Children.Count));
        // A rhinestone is put back, so that the saved hand has one thing of each kind to show.
        Choose(game, nails, step: 4, button: 2);

        game.Tap(nails.second.save);
        Assert.True(nails.first.IsShown);
        // The wished nails use the same component, so they are left out by istarget; element 1 is
        // then the finger decorated above.
        var shown = nails.Node.AllBelow<MeiJiaItem>().Where(view => !view.istarget).ElementAt(1);
        // The order counts: the polish lies under the pattern here, and the sticker comes before
        // the rhinestone in the mask.
        Assert.Equal([nails.secondColors[5], nails.huawen[1]], Pictures(shown.child0));
        Assert.Equal([nails.tiezhi[3], nails.liangzuan[1]], Pictures(shown.mask));
        // One saved nail is not enough to be offered the end of the game.
        Assert.False(nails.yes.Node.Active);
    }

    [Fact]
    public void AStickerStaysWhereItIsLetGoUnlessItIsWhollyOffTheNail()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var nails = Open(game);
        var page = Decorate(game, nails, finger: 0);
        Choose(game, nails, step: 3, button: 1);
        Choose(game, nails, step: 3, button: 1);
        // The same button taken twice makes two stickers, named by their place in the list, and
        // both begin in the middle.
        var (first, second) = (page.zhuangshi["0"], page.zhuangshi["1"]);

        // The second is moved half a unit, which keeps it on the nail; the first is dragged 3
        // units aside, wholly off it.
        game.Press(second).MoveBy((0.3, 0.4)).Release();
        game.Press(first).MoveBy((-3, 0)).Release();
        var entries = page.tmpdata.tietu[0];
        // The one dropped off the nail is back in the middle, while the other's entry follows its
        // new place. Both are in tietu[0], since button 1 is sticker 0.
        Assert.Equal((Vec2.Zero, second.LocalXY), (entries[0], entries[1]));
        // Local positions are counted in much finer units than the drag, so half a unit comes to
        // more than 10. This also shows that the sticker really moved.
        Assert.True(second.LocalXY.Length > 10);

        // Stickers are saved as soon as they are placed; Back shows them as plain pictures.
        game.Tap(nails.second.back);
        Assert.Equal(2, page.itemData.tietu[0].Count);
        Assert.Equal(2, page.zhuangshi.Children.Count);
        Assert.All(page.zhuangshi.Children, sticker => Assert.False(sticker.Has<TiezhiItem>()));

        // Stickers alone are no painted nail.
        Assert.False(nails.tumoFinger[0].ischanged);
    }

    [Fact]
    public void BackForgetsThePolishAndPatternThatWereNotSaved()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var nails = Open(game);
        var page = Decorate(game, nails, finger: 0);
        Choose(game, nails, step: 0, button: 2);
        Paint(game, nails, page);
        game.Tap(nails.second.save);

        // The same finger is opened again after its save, so that Back has a saved state to return
        // to.
        Decorate(game, nails, finger: 0);
        Choose(game, nails, step: 0, button: 7);
        Paint(game, nails, page);
        Choose(game, nails, step: 2, button: 3);
        Paint(game, nails, page);
        game.Tap(nails.second.back);
        // Polish 7 gives way to the saved polish 2 and the pattern to none, in the record as well
        // as on the nail.
        Assert.Equal((nails.colors[2], false, 2, ItemData.None), (page.back.Art, page.huawen.Node.Active, page.tmpdata.color1, page.tmpdata.huawenindex));

        // A nail that was never saved is bare again.
        var other = Decorate(game, nails, finger: 1);
        Choose(game, nails, step: 0, button: 4);
        Paint(game, nails, other);
        game.Tap(nails.second.back);
        Assert.Equal((nails.bigZhijia, false), (other.back.Art, other.tmpdata.ischanged));

        // A later Save stores every page's working record, and the first still has its saved polish.
        Decorate(game, nails, finger: 2);
        Choose(game, nails, step: 0, button: 5);
        Paint(game, nails, nails.pages[2]);
        game.Tap(nails.second.save);
        // Finger 0 keeps polish 2, finger 1 does not regain the polish 4 that Back dropped, and
        // finger 2 has the new 5. If Back left the working records as they were, this save would
        // bring the dropped choices back.
        Assert.Equal((2, ItemData.None, ItemData.None, 5), (nails.tumoFinger[0].color1, nails.tumoFinger[0].huawenindex, nails.tumoFinger[1].color1, nails.tumoFinger[2].color1));
    }

    [Fact]
    public void RemovingThePatternTakesUpTheLastPatternAgainAndNeverAColour()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var nails = Open(game);
        var page = Decorate(game, nails, finger: 0);

        // The last entry chosen is a colour beyond the patterns: the canvas is left as it is.
        Choose(game, nails, step: 0, button: 14);
        Choose(game, nails, step: 2, button: 0);
        // The picture is still the colour's and canuse is false, so the remove button has given
        // the brush nothing to paint.
        Assert.Equal((nails.colors[14], false), (page.canvas.Picture, page.canvas.canuse));

        Choose(game, nails, step: 2, button: 4);
        Paint(game, nails, page);
        Choose(game, nails, step: 2, button: 0);
        // Button 4 was huawen[3]. Removing it hides the layer and clears the record, but the
        // canvas is ready with that same pattern, so it can be painted on again without another
        // choice.
        Assert.Equal((nails.huawen[3], true, false, ItemData.None), (page.canvas.Picture, page.canvas.canuse, page.huawen.Node.Active, page.tmpdata.huawenindex));
    }

    [Theory]
    [InlineData("nail 0", false)]
    [InlineData("nail 0", true)]
    [InlineData("nail 3", true)]
    [InlineData("finish", false)]
    public void LeavingAtAnyStepGivesTheRoomBack(string at, bool decorating)
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        game.Tap(Games.Nails.SpotName);
        // First stops asking for steps once the named one comes, which leaves the game standing at
        // that step.
        _ = game.GameSteps().First(step => step == at);
        var nails = game.UntilOpen<MeiJia>();
        // The nail steps come first and in finger order, so the index of "nail 3" is finger 3. The
        // "finish" row does not decorate, because its index, 5, is past the last finger.
        if (decorating) Choose(game, nails, step: 0, button: 1, finger: nails.Steps.Index);
        game.LeaveGame();
        Assert.Null(GameHosts.Instance.Made);
        Assert.False(MessageManager.Instance.backBtn!.Active);
        // Opening again shows that the spot was freed and that nothing of the game that was left
        // stands in the way.
        Open(game);
    }

    [Fact]
    public void TheCustomerLeftMidWayGoesAndTheRoomIsBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor4);
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        game.Tap(lift.guestCtrl!);
        var nails = game.UntilOpen<MeiJia>();
        game.Until(() => nails.first.IsShown, what: "the hand is shown");
        // The game is left from a decoration page here, not from the hand.
        Choose(game, nails, step: 0, button: 1, finger: 2);
        game.LeaveGame();
        Assert.False(MessageManager.Instance.backBtn!.Active);
        Assert.True(game.Find(nameof(SceneNameType.Floor4)).ActiveInTree);
        game.Until(() => !lift.havePeople, what: "the customer goes");
    }

    static MeiJia Open(Play game)
    {
        game.Tap(Games.Nails.SpotName);
        var nails = game.UntilOpen<MeiJia>();
        // The game counts as open before its hand is shown, and the fingers can be tapped only
        // once it is.
        game.Until(() => nails.first.IsShown, what: "the hand is shown");
        return nails;
    }

    /// <summary>Taps a finger on the hand, and answers its decoration page.</summary>
    static MeiJiaTuMo Decorate(Play game, MeiJia nails, int finger)
    {
        game.Tap(nails.first.allbtn[finger]);
        game.Step(2);
        return nails.pages[finger];
    }

    /// <summary>Turns to a tool step with the arrows, from the hand if need be, and taps a button of its palette.</summary>
    static void Choose(Play game, MeiJia nails, int step, int button, int? finger = null)
    {
        // Without a finger a page must already be open. The arrows change stepindex by taps until
        // it equals the step, so at most one of the two loops runs.
        if (finger is { } picked) Decorate(game, nails, picked);
        while (nails.stepindex < step) game.Tap(nails.arrows.right);
        while (nails.stepindex > step) game.Tap(nails.arrows.left);
        game.Tap(nails.palettes[step].buttons[button]);
    }

    /// <summary>Rubs the nail where it is least painted until its canvas is full.</summary>
    static void Paint(Play game, MeiJia nails, MeiJiaTuMo page)
    {
        // A full canvas turns canuse off and ends the loop. The limit of 20 rubs makes a nail that
        // never fills fail at the check below instead of running on for ever.
        for (var rubs = 0; rubs < 20 && page.canvas.canuse; rubs++)
        {
            // The aim is asked for anew at each rub, since the least painted place moves as the
            // nail fills.
            game.Make(Move.Rub(page.AimBrush(), null, nails.Rubbing));
            game.Wait(0.5f);
        }
        Assert.False(page.canvas.canuse);
    }

    /// <summary>
    /// Pictures come in the order of the children, so a comparison checks the order of the layers
    /// too.
    /// </summary>
    static Art?[] Pictures(Node holder) => [.. holder.Children.Select(child => child.Get<Image>().Art)];
}
