/*
 * Plays the veil game's three steps: the veil, the headpiece and the decorations. The first two
 * hold one choice at a time, while decorations are separate pieces that can be pulled out and
 * dropped or pinned by a tap. The tests look at what hangs in the node tree and at the next
 * button, which shows only while something is chosen.
 */
namespace Ribbonbell.Tests;

/// <summary>Choosing a veil and a headpiece, and pinning decorations.</summary>
public sealed class VeilGameTests
{
    [Theory]
    [InlineData("veil", "back")]
    [InlineData("headpiece", "toushi")]
    public void EachChoiceReplacesTheLastAndOnlyARealOneLeadsOn(string step, string place)
    {
        using var game = Arcade.At("VeilSpot", step);
        var veil = game.Find<TouShaGame>();

        // Counting down ends on button 0, the empty choice, so buttons 6 to 1 each leave one piece
        // and the last tap takes it away.
        for (var button = 6; button >= 0; button--)
        {
            game.Tap(veil.banshi.ButtonAt(veil.index, button));
            Assert.Equal(button > 0 ? 1 : 0, game.Find($"module/{place}").Children.Count);
            Assert.Equal(button > 0, veil.next.Node.Active);
        }
    }

    [Fact]
    public void DecorationsStayOnOrAboveTheVeilUntilTheyAreCleared()
    {
        using var game = Arcade.At("VeilSpot", "decorations");
        var veil = game.Find<TouShaGame>();

        // The drops at (-5, -1) and (0, 4) stay, while the one below the veil and the one beside
        // it fall off within about two seconds.
        foreach (var drop in new Vec2[] { (-5, -1), (0, 4), (-2.5, -5), (3, 0) })
            game.PullOut("Trinkets/Cards/daisy").MoveTo(drop).Release();
        game.Until(() => veil.Node.AllBelow<TouShaDecorateItem>().Count == 2, limitSeconds: 2.1f);
        Assert.Equal([-5, 0], veil.Node.AllBelow<TouShaDecorateItem>().Select(kept => MathF.Round(kept.Node.X)));
        Assert.True(veil.next.Node.Active);

        // The empty choice clears every decoration at once and takes the way on with it.
        game.Tap("none");
        Assert.Empty(veil.Node.AllBelow<TouShaDecorateItem>());
        Assert.False(veil.next.Node.Active);
    }

    [Fact]
    public void OneTapPinsADecorationButATapWithNowhereToPinItDoesNotCount()
    {
        using var game = Arcade.At("VeilSpot", "decorations");
        var veil = game.Find<TouShaGame>();
        var pin = veil.clickcreatpos!;

        // With no place to pin it, the first tap must not use up the one decoration that a tap may
        // pin.
        veil.clickcreatpos = null;
        game.Tap(veil.banshi.ButtonAt(2, 1));
        veil.clickcreatpos = pin;
        game.Tap(veil.banshi.ButtonAt(2, 2));
        // The tap before this one pinned the daisy, so this third tap must add nothing.
        game.Tap(veil.banshi.ButtonAt(2, 3));
        game.Wait(1);

        var pinned = Assert.Single(veil.Node.AllBelow<TouShaDecorateItem>());
        Assert.Equal(("daisyPiece", pin), (pinned.Name, pinned.Node.Parent));
    }

    [Fact]
    public void TheListScrollsToItsLastDecorationButHoldsStillWhileOneIsCarried()
    {
        using var game = Arcade.At("VeilSpot", "decorations");
        var bell = game.Find("Trinkets/Cards/bell");
        var hidden = bell.Y;

        // Once the gem is out of the list, moving it up by 4 must not scroll the cards along.
        game.PullOut("Trinkets/Cards/gem").MoveBy((-1, 4)).MoveTo("Mannequin").Release();
        Assert.Equal(hidden, bell.Y);

        game.Press("Trinkets/Cards/gem").MoveBy((0, 2)).Hold(0.3f).Release();
        game.Wait(1);
        // The bell's lower corner inside the clip box shows that the list can be scrolled far
        // enough to reveal it.
        Assert.True(game.Find("Trinkets").Get<ClipBox>().Bounds.Contains(bell.Get<Collider>().Bounds.Min));
    }
}
