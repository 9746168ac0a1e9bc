/*
 * Exercises cups being filled, drunk and emptied by driving a simulated game with finger gestures
 * and waits, then reading the state of its nodes. Tests of a single rule build a small room with
 * With, where Juicer supplies the machine, while tests of the furnished props open Floor7. Drinks
 * turns a cup's visible liquid into a list of names, so an empty list means an empty cup and a
 * second entry would reveal a double fill.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Filling cups at machines and from pots.</summary>
public sealed class DrinkTests
{
    [Theory]
    [InlineData("JuiceMachine", "juice")]
    [InlineData("ShakeMachine", "berry")]
    [InlineData("CoffeeMachine", "coffee")]
    [InlineData("WaterCooler", "water")]
    public void AMachineFillsACupThatStaysLongEnough(string machine, string drink)
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (mug, stream) = (game.Find<Cup>("Mug"), game.Find<DrinkMachine>(machine).water_Tf!);
        game.Drag(mug, machine);
        // The mug must be lifted while the stream is already running, since lifting it earlier
        // would not show that a started fill is cancelled.
        game.Until(() => stream.LocalScale.Y > 0.5f);
        // A full second is longer than the 0.9 seconds a fill takes, so a fill that carried on
        // after the lift would show up here.
        var finger = game.Press(mug).Hold(1);
        Assert.Equal((true, 0), (mug.isEmpty, stream.LocalScale.Y));

        finger.Carry(machine).Release();
        // Until returns the seconds that passed, so this measures a whole new fill; time from the
        // interrupted one is not credited.
        Assert.Equal(0.9f, game.Until(() => !mug.isEmpty), 0.05f);
        game.Wait(0.5f);
        Assert.Equal([drink], Drinks(mug));
        Assert.Equal(0, stream.LocalScale.Y);
        Assert.True(game.Heard(SoundType.addCoffee));
    }

    [Fact]
    public void EachCupHasAFillOfItsOwnAndAFullOneHasNone()
    {
        // The tray is widened to three places so that the cups can stand in the machine together
        // and their fills overlap.
        using var game = With(() => [Juicer().Set<Vessel>(tray => tray.maxCount = 3),
            Cup("Mug", (-3, -4)), Cup("Glass", (3, -4)), Cup("Teacup", (5, -4), "tea")]);
        var (first, second) = (game.Find<Cup>("Mug"), game.Find<Cup>("Glass"));
        var finger = game.Press(second).Carry("Juicer");
        game.Drag(first, "Juicer");
        finger.Release();
        // The mug leaves before its fill is over and must stay empty, without stopping the glass
        // that was put down beside it.
        first.OutVessel(clearWasVessel: true);
        game.Drag("Teacup", "Juicer");
        game.Wait(2);
        Assert.Equal([[], ["juice"], ["tea"]], new[] { first, second, game.Find<Cup>("Teacup") }.Select(Drinks));
    }

    [Fact]
    public void AFillCutShortByLeavingEndsOnReturn()
    {
        using var game = With(() => [Juicer(), Cup("Mug", (-3, -4))]);
        game.Drag("Mug", "Juicer");
        // At 0.7 seconds the 0.9 second fill is still under way when the room is switched off.
        game.Wait(0.7f);
        game.Find("Floor7").Active = false;
        game.Wait(1);
        game.Find("Floor7").Active = true;
        game.Wait(2);
        Assert.Equal(["juice"], Drinks(game.Find<Cup>("Mug")));
        Assert.Equal(0, game.Find("Stream").LocalScale.Y);
    }

    [Theory]
    [InlineData("Teapot", "tea")]
    [InlineData("MilkJug", "milk")]
    [InlineData("CocoaPot", "cocoa")]
    public void APotFillsACupThatItIsHeldOverButNotOneItPasses(string name, string drink)
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (pot, mug) = (game.Find(name), game.Find<Cup>("Mug"));
        // The spout is beside the pot's centre, so the pot is held to the right of the mug and
        // above it for the drops to land in the cup.
        var above = mug.Node.XY + (0.75, 0.9);
        // The pot crosses the pouring spot and stops three units lower; it tips and drips there
        // for 1.2 seconds, but the mug it passed must stay empty.
        var finger = game.Press(pot).Carry(above).MoveBy((0, -3), steps: 2).Hold(1.2f);
        Assert.Equal((true, true, 40), (mug.isEmpty, pot["Waterdrops"].Active, MathF.Round(pot["Body"].LocalAngle)));

        finger.Carry(above).Hold(1.1f).Release();
        game.Wait(0.5f);
        Assert.Equal([drink], Drinks(mug));
        Assert.Equal((false, 0), (pot["Waterdrops"].Active, MathF.Round(pot["Body"].LocalAngle)));
    }

    [Fact]
    public void ACupComesHomeEmpty()
    {
        using var game = With(() => [Cup("Teacup", (0, -4), "tea"), PedalBin("Bin", "cake-shop/bin", (4, -3.2))]);
        var cup = game.Find<Cup>("Teacup");
        game.Drag(cup, "Bin");
        game.Wait(3);
        Assert.True(cup.IsAtHome && cup.isEmpty);
        Assert.Empty(Drinks(cup));
    }

    [Fact]
    public void AFullCupAtAMouthIsDrunkOnceAndStaysInTheFinger()
    {
        using var game = With(() => [Cup("Teacup", (-4, -4), "tea")]);
        var (leah, cup) = (Guest(game), game.Find<Cup>("Teacup"));
        // The finger stays down for a second after the drink, which gives a repeated drink time to
        // add a second sound.
        game.Press(cup).MoveTo(leah.Mouth).Hold(1);
        Assert.Equal((true, true, CharacterFace.chi), (cup.isEmpty, cup.touchOn, leah.GetNowFace()));
        Assert.Single(game.Sounds, nameof(SoundType.drink));
    }

    [Fact]
    public void ACupHeldOverAHeadGoesToAHandAndLeavesNoTrace()
    {
        using var game = With(() => [Cup("Mug", (-4, -4)), HeadWear("chef-hat", (4, -4))]);
        var (leah, cup) = (Guest(game), game.Find<Cup>("Mug"));
        game.Drag("chef-hat", leah.Head.HitPointTf);
        // The cup passes to the hand while the finger is still pressed, so the touch records must
        // already be clear before the release below.
        var finger = game.Press(cup).Carry(leah.Head.HitPointTf).Hold(0.5f);

        Assert.IsType<CharaHandVessel>(cup.parentVessel);
        Assert.Equal("chef-hat", Assert.Single(leah.Head.Contents).Name);
        Assert.Equal((0, 0), (TouchFrame.Instance.fingerCount, TouchFrame.Instance.pressedTouchItems.Count));
        finger.Release();
        // A second drag proves that the cup can still be picked up after being taken out of the
        // finger.
        game.Drag(cup, new Vec2(-4, -4));
        Assert.Equal("Ground", cup.parentVessel.Name);
    }

    static Node Juicer() => Machine("Juicer", "cake-shop/juice-machine", (0, -3), new WaterMechine { waterName = "juice" });

    /// <summary>
    /// Only active children count, because a liquid can be present but hidden. The prefix is cut
    /// off, so a visible "water_juice" is reported as "juice".
    /// </summary>
    static string[] Drinks(Cup cup) => [.. cup.Node.Children
        .Where(child => child.Active && child.Name.StartsWith("water_", StringComparison.Ordinal))
        .Select(child => child.Name["water_".Length..])];
}
