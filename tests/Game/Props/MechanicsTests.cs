/*
 * Exercises the shared helpers that props are built from: owned sounds, random picks, actions
 * while held, switches, and listening to placing or room changes. Where a helper needs a host, the
 * test adds a bare Gadget or borrows a prop from a room. Several tests check the ending as much as
 * the effect, since a helper must fall silent once its prop is released, hidden or destroyed.
 */
namespace Ribbonbell.Tests;

/// <summary>The pieces that the families of props share.</summary>
public sealed class MechanicsTests
{
    [Fact]
    public void StoppingASoundThatIsOverSparesWhoeverHasItsPlayerNow()
    {
        using var game = Play.Empty();
        var (first, second) = (new OwnedSound(), new OwnedSound());
        first.Loop(SoundType.wind);
        // Ends the first sound without telling its owner. The second then takes over the same
        // player, as the single source item shows, and the first owner's late Stop must not
        // silence it.
        AudioManager.Instance.StopAllSound();
        game.Step(5);
        second.Loop(SoundType.wind);
        Assert.Single(AudioManager.Instance.SourceItems);

        first.Stop();
        Assert.True(game.IsSounding(SoundType.wind));
        second.Stop();
        Assert.False(game.IsSounding(SoundType.wind));
    }

    /// <summary>
    /// With four choices and 2 current, the picks are 0, 1 and 3. With a single choice there is no
    /// other, so the current one comes back.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 0 })]
    [InlineData(2, 1, new[] { 0 })]
    [InlineData(4, 2, new[] { 0, 1, 3 })]
    public void AnotherIsPickedUnlessThereIsOnlyOne(int count, int current, int[] expected)
    {
        var dice = new Dice(seed: 1);
        // Fifty draws from a fixed seed give the same picks on each run and enough of them for
        // each allowed value to turn up.
        Assert.Equal(expected, Enumerable.Range(0, 50).Select(_ => dice.OtherThan(current, count)).Distinct().Order());
    }

    [Fact]
    public void AHeldPropActsOnWhatItLingersOverAndStopsWhenLetGo()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var (pail, shoe, poured) = (game.Find<Goods>("Pail"), game.Find<Collider>("Horseshoe"), 0);
        pail.SoundWhileHeld(() => SoundType.plantaddwater);
        pail.WhileHeld(() => Polls.Twice<Collider>(() => shoe.Bounds.Overlaps(pail.this_Coll2D.Bounds) ? [shoe] : [], _ => poured++));

        // Half a second over the shoe is too short to pour, and moving off drops that start; the
        // later 0.75 seconds must earn the pour by themselves.
        var finger = game.Press(pail).MoveTo(shoe).Hold(0.5f).MoveBy((0, 4)).Hold(1);
        Assert.Equal(0, poured);
        finger.MoveTo(shoe).Hold(0.75f);
        Assert.Equal(1, poured);
        Assert.True(game.IsSounding(SoundType.plantaddwater));

        finger.Release();
        game.Wait(2);
        // The pail has been let go near the shoe, so the count would rise here if polling went on
        // after the release.
        Assert.Equal(1, poured);
        Assert.False(game.IsSounding(SoundType.plantaddwater));
    }

    [Fact]
    public void ASwitchSoundsWhileItIsOnAndItsRoomIsShown()
    {
        using var game = SmallRoom.With(() => [Build.Tappable("Lamp", "cake-shop/coffee-machine", new MyCollButton(), at: (0, -4))]);
        var shown = new List<bool>();
        var lamp = Switch.ByTaps(game.Find<MyCollButton>("Lamp"), shown.Add, loop: () => SoundType.wind);
        Assert.False(game.IsSounding(SoundType.wind));

        game.Tap("Lamp");
        Assert.True(lamp.IsOn && game.IsSounding(SoundType.wind));
        game.GoTo(SceneNameType.SelectRoom);
        Assert.False(game.IsSounding(SoundType.wind));
        game.GoTo(SceneNameType.Floor7);
        Assert.True(game.IsSounding(SoundType.wind));

        game.Tap("Lamp");
        Assert.False(lamp.IsOn || game.IsSounding(SoundType.wind));
        // The room changes in between silenced and restarted the loop but reported nothing: only
        // the two taps did.
        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void AGadgetHearsThePlacingOfItsPieceUntilItIsDeleted()
    {
        using var game = SmallRoom.With(() => [Build.Group("Piece", Build.Group("Gadget")).With(new Furniture()), Build.Group("Loose")]);
        var (piece, heard) = (game.Find<Furniture>("Piece"), new List<bool>());
        var gadget = game.Find("Piece/Gadget").Add(new Gadget());
        // The result tells whether there is a furniture piece above the gadget to listen to; the
        // loose one has none and gets false.
        Assert.True(gadget.WhilePlaced(heard.Add));
        Assert.False(game.Find("Loose").Add(new Gadget()).WhilePlaced(heard.Add));
        piece.onShowBorder!();
        piece.onHideBorder!();

        gadget.Node.Destroy();
        // Called with a null check because the event may have no listeners left once the gadget
        // has gone. A third entry in the list would mean that it still listened.
        piece.onShowBorder?.Invoke();
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void APropHearsRoomSwitchesUntilItIsDeleted()
    {
        using var game = SmallRoom.With(() => [Build.Group("Kept"), Build.Group("Deleted")]);
        var heard = new List<string>();
        foreach (var name in new[] { "Kept", "Deleted" })
        {
            var prop = game.Find(name).Add(new Gadget());
            prop.WhenLeavingRoom(() => heard.Add($"{name} leaves"));
            prop.WhenRoomEntered(room => heard.Add($"{name} enters {room}"));
            prop.WhenRoomShown(room => heard.Add($"{name} sees {room}"));
        }
        game.Find("Deleted").Destroy();

        game.GoTo(SceneNameType.SelectRoom);
        // The order matters as well: leaving comes first, then entering, then the room being
        // shown. Nothing may come from the destroyed prop, which had registered the same three
        // handlers.
        Assert.Equal(["Kept leaves", "Kept enters SelectRoom", "Kept sees SelectRoom"], heard);
    }

    sealed class Gadget : Component;
}
