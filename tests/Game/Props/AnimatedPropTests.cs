/*
 * Taps, presses and drags the props of Floor3 and Floor4 and reads back the clip that their Rig is
 * in. Each test opens a room of its own, so no pose or count of taps carries over to the next.
 * What counts is the clip right after the touch and the one that follows once time has passed.
 * Where a clip's name tells too little, a test looks at the node's angle, scale or opacity, or at
 * the sounds that were played.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Pets, ornaments and toys that answer a tap with a clip.</summary>
public sealed class AnimatedPropTests
{
    /// <summary>Each string is one tap: the clip that it starts, and the clip that the prop is in three seconds later.</summary>
    [Theory]
    [InlineData(Floor3, "Bunny", "hop rest", "wiggle rest", "nibble rest")]
    [InlineData(Floor3, "Puppy", "jump rest", "chase rest", "tilt rest")]
    [InlineData(Floor3, "Scarecrow", "shoo rest", "shoo rest")]
    [InlineData(Floor3, "Windmill", "whirl whirl", "drift drift")]
    [InlineData(Floor3, "Peacock", "spread proud", "fold folded", "spread proud")]
    [InlineData(Floor3, "JackInTheBox", "pop shut", "pop shut")]
    [InlineData(Floor3, "MagicHat", "dj1 mo")]
    [InlineData(Floor3, "Duck", "squeak rest")]
    [InlineData(Floor3, "Dove", "fei huan", "fei huan")]
    [InlineData(Floor3, "Hedgehog", "dian huan", "dian huan")]
    [InlineData(Floor3, "Koi/Swimmer", "leap swim")]
    [InlineData(Floor4, "Parrot", "dance dance", "flap flap")]
    [InlineData(Floor4, "SleepyTulip", "open open", "shut shut")]
    [InlineData(Floor4, "DancingCactus", "dance dance", "rest rest")]
    [InlineData(Floor4, "ChangingFlower", "toPink pink", "toGold gold")]
    public void TapsPlayAPropsClips(SceneNameType room, string name, params string[] taps)
    {
        using var game = Play.InRoom(room);
        var rig = game.Find<Rig>(name);
        // Only the number of strings steers the taps; their text is what the results are compared
        // with. For the Peacock the first tap must give "spread proud" and the second "fold
        // folded", so the order of the strings counts.
        Assert.Equal(taps, taps.Select(_ =>
        {
            game.Tap(name);
            // Read before the wait, because a short clip has given way to the resting one three
            // seconds later.
            var started = rig.Current;
            game.Wait(3);
            return $"{started} {rig.Current}";
        }));
    }

    [Theory]
    [InlineData(Floor3, "Puppy")]
    [InlineData(Floor3, "Scarecrow")]
    [InlineData(Floor3, "Peacock")]
    [InlineData(Floor3, "JackInTheBox")]
    [InlineData(Floor3, "Dove")]
    [InlineData(Floor3, "Frog")]
    [InlineData(Floor4, "Till")]
    [InlineData(Floor4, "RingBox")]
    [InlineData(Floor4, "ChangingFlower")]
    public void ASecondTapDoesNotInterrupt(SceneNameType room, string name)
    {
        using var game = Play.InRoom(room);
        var rig = game.Find<Rig>(name);
        // Tracks are compared as objects and not by clip name: the first tap must put a new one on
        // track 0, and the second must leave that very one there.
        var rest = rig.Track(0);
        game.Tap(name);
        var playing = rig.Track(0);
        game.Tap(name);
        Assert.NotSame(rest, playing);
        Assert.Same(playing, rig.Track(0));
    }

    [Fact]
    public void AFrenzyOfTapsEarnsTheSomersaultAndMissingSoundsAreSilence()
    {
        using var game = Play.InRoom(Floor3);
        var rig = game.Find<Rig>("Bunny");
        // With a single sound left in the list, the tricks that find none of their own must pass
        // silently instead of failing.
        game.Find<TuziAnim>().soundType = [SoundType.tuzi];
        var tricks = Enumerable.Range(0, 9).Select(_ =>
        {
            game.Tap("Bunny");
            return rig.Current;
        }).ToList();
        // IndexOf gives the first match, so the somersault comes on the ninth tap and on none of
        // the eight before it.
        Assert.Equal(8, tricks.IndexOf("somersault"));
        Assert.Equal(2, game.Sounds.Count(sound => sound == "tuzi"));

        // After 5.1 seconds without a tap the count has lapsed, and one tap earns an ordinary
        // trick again.
        game.Wait(5.1f);
        game.Tap("Bunny");
        Assert.NotEqual("somersault", rig.Current);
    }

    [Fact]
    public void TheParrotGlidesFromOnePastimeIntoTheNext()
    {
        using var game = Play.InRoom(Floor4);
        var body = game.Find("Parrot")["Body"];
        game.Tap("Parrot");
        // The second tap falls when the body leans more than 13 degrees. Just after it the lean is
        // still between 8 and 14, so nothing snaps, and a quarter of a second later it is exactly
        // 0.
        game.Until(() => Angles.Between(0, body.LocalAngle) > 13);
        game.Tap("Parrot");
        Assert.InRange(body.LocalAngle, 8, 14);
        game.Wait(0.25f);
        Assert.Equal(0, body.LocalAngle);
    }

    [Fact]
    public void TheGnomeNeverAnswersWithHisRest()
    {
        using var game = Play.InRoom(Floor3);
        var rig = game.Find<Rig>("Gnome");
        // Twelve taps in a row, with no wait between them, give a trick picked by chance many
        // openings to show the rest.
        for (var tap = 0; tap < 12; tap++)
        {
            game.Tap("Gnome");
            Assert.NotEqual("rest", rig.Current);
        }
        game.Until(() => rig.Current == "rest");
    }

    [Fact]
    public void AWindUpToySoundsAgainWhenItsRoomComesBack()
    {
        using var game = Play.InRoom(Floor3);
        game.Tap("Pinwheel");
        // Leaving the room silences the toy but does not stop it: the sound is back on return
        // without another tap.
        game.GoTo(SelectRoom);
        Assert.False(game.IsSounding(SoundType.wind));
        game.GoTo(Floor3);
        Assert.True(game.IsSounding(SoundType.wind));

        game.Tap("Pinwheel");
        Assert.False(game.IsSounding(SoundType.wind));
        Assert.False(game.Find<Rig>("Pinwheel").IsPlaying);
    }

    [Fact]
    public void TheDragonFliesInAFingerAndCuddlesInAHand()
    {
        using var game = Play.InRoom(Floor3);
        var rig = game.Find<Rig>("Dragon");
        var finger = game.Press("Dragon").MoveBy((0, 1));
        Assert.Equal("fly", rig.Current);
        finger.Release();
        Assert.Equal("rest", rig.Current);

        game.Wait(1);
        // The drop aims at the hit point of Dale's hand, since a let-go elsewhere only brings back
        // the rest, as above.
        game.Drag("Dragon", onto: game.Find("Dale").GetBelow<CharaHandVessel>().HitPointTf);
        Assert.Equal("cuddle", rig.Current);
    }

    [Fact]
    public void TheRingBoxOpensAndShutsAndThePotGrowsRoundAndRound()
    {
        using var game = Play.InRoom(Floor4);
        var (ends, looks) = (new List<bool>(), new List<string>());
        game.Find<PlayDBAnimFB>("RingBox").onAnimFinished += ends.Add;
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap("RingBox");
            game.Tap("GrowingPot");
            // A second is enough for the box's clip to end, and ends needs that entry before its
            // last one is read.
            game.Wait(1);
            // Single also proves that exactly one look is shown. The pot goes from Bud to Bloom to
            // Sprout, and the third tap closes the round.
            looks.Add(game.Find<ClickChangeSpToy>().target.Single(look => look.Active).Name);
            Assert.Equal(!ends[^1], game.Find("RingBox")["Ring"].Active);
        }
        Assert.Equal([false, true, false], ends);
        Assert.Equal(["Bud", "Bloom", "Sprout"], looks);
    }

    [Fact]
    public void QuickPressesGiveOneFlash()
    {
        using var game = Play.InRoom(Floor4);
        var flash = game.Find("PayScreen")["Flash"].Get<Sprite>();
        // The three taps come with no wait between them, so they fall within one flash and give
        // one sound.
        for (var tap = 0; tap < 3; tap++) game.Tap("PayScreen");
        Assert.Equal(1, flash.Alpha);
        game.Wait(0.3f);
        Assert.Equal(0, flash.Alpha);
        Assert.Single(game.Sounds, "shualian");
    }

    [Fact]
    public void AFishFacesTheWayItSwims()
    {
        using var game = Play.InRoom(Floor3);
        var (fish, pond) = (game.Find("Koi/Swimmer"), game.Find("Koi"));
        game.Until(() => fish.LocalScale.X < 0);
        // The fish turns at the ends of its path, so the moment its scale changes sign it must be
        // at that end, give or take a small step.
        Assert.Equal(pond["ld"].X, fish.X, 0.02f);
        // Until answers the seconds that it waited, which here is the time of one crossing.
        Assert.InRange(game.Until(() => fish.LocalScale.X > 0), 10, 12.1f);
        Assert.Equal(pond["rp"].X, fish.X, 0.02f);
    }
}
