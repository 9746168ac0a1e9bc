/*
 * Checks toys that change state on a tap or in a hand, looking at the visible parts, the sound and
 * the final positions together. Most tests build a small room holding only their toy; the others
 * use Floor6. Each drives the toy through a full cycle, because a toy must return exactly to its
 * first state. Where a slide or fade takes time, the waits between taps decide whether a tap lands
 * during the movement or after it.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Things that a tap switches between two looks, and things that look different in a hand.</summary>
public sealed class ToggleToyTests
{
    [Fact]
    public void TheRadioPlaysWhileItsNotesShowAlsoAfterComingBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var notes = game.Find<ClickActive>("Radio").Switched;
        game.Tap("Radio");
        Assert.True(notes.Active);
        Assert.True(game.IsSounding(SoundType.radio));

        // The switched state outlives the visit, so the sound has to start again by itself to
        // match the notes.
        game.LeaveAndReturn();
        Assert.True(game.IsSounding(SoundType.radio));
        game.Tap("Radio");
        Assert.False(notes.Active);
        Assert.False(game.IsSounding(SoundType.radio));
    }

    [Fact]
    public void TheWashingMachineSpinsItsLaundryWithItsHumAndStopsUpright()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var washer = game.Find<Xiyiji>("Washer");
        game.Tap("Washer");
        game.Wait(0.25f);
        Assert.True(washer.yifu.Active);
        // A quarter of a second turns the laundry by roughly 90 degrees, about one turn a second;
        // the range allows for the steps.
        Assert.InRange(Angles.Between(0, washer.yifu.LocalAngle), 80, 110);
        Assert.True(game.IsSounding(SoundType.wash));

        game.LeaveAndReturn();
        Assert.True(game.IsSounding(SoundType.wash));
        game.Tap("Washer");
        Assert.False(washer.yifu.Active);
        // The angle is reset when it stops, not left wherever the spin had come to.
        Assert.Equal(0, washer.yifu.LocalAngle);
        Assert.False(game.IsSounding(SoundType.wash));
    }

    [Fact]
    public void TheCardSlidesInAndOutAndATapDuringASlideDoesNothing()
    {
        using var game = With(() => [CardReader("Reader", "salon/card-reader", SoundType.posji, at: (0, -4))]);
        var reader = game.Find<ShuaKaToy>("Reader");
        game.Tap("Reader");
        game.Wait(0.2f);
        // This tap comes 0.2 seconds into the slide. Had it counted, the card would not be resting
        // at the end position 0.4 seconds later.
        game.Tap("Reader");
        Assert.False(reader.open.Active);
        game.Wait(0.4f);
        Assert.Equal(reader.end.LocalXY, reader.ka.LocalXY);
        Assert.True(reader.open.Active);
        Assert.True(game.Heard(SoundType.posji));

        // The card is at rest now, so the same tap is accepted and sends it back to the start.
        game.Tap("Reader");
        game.Wait(0.6f);
        Assert.Equal(reader.start.LocalXY, reader.ka.LocalXY);
        Assert.False(reader.open.Active);
    }

    [Fact]
    public void TheStarsFadeInWithATwinkleAndOutInSilence()
    {
        using var game = With(() => [StarLamp("Lamp", "church/star-lamp", SoundType.starLamp, at: (0, -4))]);
        var stars = game.Find<ClickTF_Toy>("Lamp").alltarget.Single();
        Assert.Equal(0, stars.Alpha);
        game.Tap("Lamp");
        Assert.True(game.Heard(SoundType.starLamp));
        game.Wait(0.5f);
        // A tap half a second into the fade must not turn it round: 0.6 seconds later the stars
        // are fully lit.
        game.Tap("Lamp");
        game.Wait(0.6f);
        Assert.Equal(1, stars.Alpha);

        // The list still holds the twinkle from switching on, which would hide whether switching
        // off is silent.
        game.Sounds.Clear();
        game.Tap("Lamp");
        game.Wait(1.1f);
        Assert.Equal(0, stars.Alpha);
        Assert.DoesNotContain(nameof(SoundType.starLamp), game.Sounds);
    }

    [Fact]
    public void TheDiffuserMistsFromOneTapToTheNext()
    {
        using var game = With(() => [Diffuser("Diffuser", "salon/diffuser", "#eadcff", at: (0, -4))]);
        var mist = game.Find<XiangXunToy>("Diffuser").particle;
        Assert.False(mist.IsEmitting);
        game.Tap("Diffuser");
        Assert.True(mist.IsEmitting);
        game.Tap("Diffuser");
        Assert.False(mist.IsEmitting);
    }

    [Fact]
    public void ABookOpensInAHandAndAParasolOpensThereAndBothShutElsewhere()
    {
        using var game = With(() => [Storybook("Book", "church/storybook", at: (3, -4)), OpensInHand("Parasol", "seaside/little-parasol", at: (6, -4))]);
        var hand = game.Stand("Aaron", -2).rArm_Hand;
        var book = game.Find<BookToy>("Book");
        // Kept from before the opening, to prove later that the touch area returns to exactly this
        // box.
        var shut = ((BoxCollider)book.this_Coll2D).Box;

        game.Give("Book", hand.HitPointTf);
        Assert.Same(hand, book.parentVessel);
        Assert.Equal(Art.Load("church/storybook-open"), book.bookSR.Art);
        // The touch area has to follow the art, or the open book would be touchable only where the
        // shut one was.
        Assert.Equal(Art.Load("church/storybook-open").Bounds, ((BoxCollider)book.this_Coll2D).Box);
        game.Drag(book, new Vec2(3, -4));
        game.Wait(1);
        Assert.Equal(Art.Load("church/storybook"), book.bookSR.Art);
        Assert.Equal(shut, ((BoxCollider)book.this_Coll2D).Box);

        var parasol = game.Find<InhandTrue>("Parasol");
        Assert.True(parasol.close.Active);
        game.Give("Parasol", hand.HitPointTf);
        Assert.True(parasol.open.Active);
        Assert.False(parasol.close.Active);
        // Lifting it out of the hand shuts it at once, before the finger has moved.
        var finger = game.Press(parasol);
        Assert.False(parasol.open.Active);
        finger.MoveTo(new Vec2(6, -4)).Release();
        game.Wait(1);
        Assert.True(parasol.close.Active);
    }

    [Fact]
    public void TheNailBoardsStripsSlideHalfAPassApartAndATapSwitchesItsLights()
    {
        using var game = With(() => [NailBoard("Board", "salon/nail-board", "salon/nail-strip", at: (0, 1))]);
        var board = game.Find<ClickZhijia>("Board");
        var (one, two) = (new List<float>(), new List<float>());
        // Runs 26 seconds step by step, long enough to see each strip come back to the left end at
        // least twice at 10 seconds a pass.
        for (var step = 0; step < 26 * World.StepsPerSecond; step++, game.Step())
        {
            // The parity of the count remembers where the strip is: an even count means that it
            // was last at the left end, so leaving is recorded next; an odd count waits for its
            // return. Each crossing is thus noted once.
            if (board.target1.LocalX > board.leftx + 0.02f && one.Count % 2 == 0) one.Add(game.World.Time);
            if (board.target1.LocalX <= board.leftx + 0.02f && one.Count % 2 == 1) one.Add(game.World.Time);
            if (board.target2.LocalX > board.leftx + 0.02f && two.Count % 2 == 0) two.Add(game.World.Time);
            if (board.target2.LocalX <= board.leftx + 0.02f && two.Count % 2 == 1) two.Add(game.World.Time);
        }
        // Odd indexes hold the arrivals at the left end: entry 0 is a departure, entry 1 the
        // arrival after it.
        var ends = one.Where((_, i) => i % 2 == 1).ToList();
        Assert.Equal(10, ends[1] - ends[0], 0.1f);
        // Half of the 10-second pass: the second strip arrives 5 seconds after the first.
        Assert.Equal(5, two.Where((_, i) => i % 2 == 1).First() - ends[0], 0.1f);

        TapsSwitch(game, "Board", board.Open);
    }

    [Fact]
    public void TheNailTabletSparklesFromOneTapToTheNextWhileItsStripSlidesBy()
    {
        using var game = With(() => [NailTablet("Tablet", "salon/nail-tablet", "salon/nail-strip", stripScale: 0.6f, at: (0, -4))]);
        var tablet = game.Find<ZhiJiaTV>("Tablet");
        var start = tablet.target1.LocalX;
        game.Wait(1);
        // The strip crosses its whole range in five seconds, moving left. With resetx at 4 and
        // leftx at -6, one second would take it 2 units.
        Assert.Equal((tablet.resetx - tablet.leftx) / 5, start - tablet.target1.LocalX, 0.01f);
        TapsSwitch(game, "Tablet", tablet.Open);
    }

    [Fact]
    public void ACounterBesideTheToiletRollShowsHowManySheetsMayStillComeOut()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var (counter, roll) = (game.Find<Floor_ShowLeftPaper>("ToiletRoll/PaperCounter"), game.Find<ToiletPaper>("ToiletRoll"));
        Assert.Equal("9", counter.textMesh.Shown);
        var sheet = roll.createdPaper!;
        // Pulling the waiting sheet away from the roll uses up one of the nine.
        game.Drag(sheet, sheet.XY + (1.5f, -3));
        Assert.Equal("8", counter.textMesh.Shown);
        // A sheet thrown in the bin is given back to the count, though not necessarily at once.
        game.Drag(sheet, "Washroom/Bin");
        game.Until(() => counter.textMesh.Shown == "9");
    }

    /// <summary>A tap lights the part, and the next puts it out.</summary>
    static void TapsSwitch(Play game, string name, Node part)
    {
        // The part must be dark at the start, since the first tap is expected to light it.
        game.Tap(name);
        Assert.True(part.Active);
        game.Tap(name);
        Assert.False(part.Active);
    }
}
