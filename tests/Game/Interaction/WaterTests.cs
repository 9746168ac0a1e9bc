/*
 * Moves things and swimmers between a small pool, a shore, a boat and hovering holders, and checks
 * how deep they lie, how far they bob and whether their sprites carry a waterline. A test usually
 * builds its room in the function given to With, drags something, and lets it settle before
 * measuring. Next steps the game and reads a height, so a swing is the highest minus the lowest of
 * many readings, while IsWet looks at the sprites alone.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Sinking, bobbing and getting wet, in the water and in what floats on it.</summary>
public sealed class WaterTests
{
    const float Surface = -2;

    /// <summary>
    /// Sea lies inside the rectangle that Pool spans, x -8 to 0 and y -4.5 to -2, while Shore is to
    /// the right of it.
    /// </summary>
    static readonly Vec2 Sea = (-3, -3), Shore = (5, -4);

    [Theory]
    [InlineData("seaside/surfboard", 0.8f, 0)]
    [InlineData("seaside/coconut", 0.62f, 0.1f)]
    [InlineData("food/sausage", 0.3f, 0.05f)]
    [InlineData("salon/duck", 0.14f, 0.09f)]
    public void ThingsSinkByTheirSizeAndLightOnesBob(string art, float draught, float bob)
    {
        using var game = With(() => [Pool(), art == "salon/duck" ? Floater("Thing", art, Shore) : Toy("Thing", art, Shore)]);
        var thing = game.Find<Goods>("Thing");
        game.Drag(thing, Sea + Vec2.Up * 3);
        game.Wait(1.5f);

        // ToList plays the 130 steps once; without it Min and Max would each run the query again
        // and step the game further, measuring different moments.
        var heights = Enumerable.Range(0, 130).Select(_ => Next(game, thing)).ToList();
        // The draught is measured at the lowest point: the coconut goes down to -2 - 0.62 = -2.62
        // and, with a bob of 0.1, up to -2.52.
        Assert.Equal(Surface - draught, heights.Min(), 0.02f);
        Assert.Equal(bob, heights.Max() - heights.Min(), 0.01f);
        Assert.Equal(Surface - 0.1f, thing.this_SR!.Waterline!.Value.Y, 0.02f);
        Assert.True(game.Heard(SoundType.goodsinwater));

        // The finger is still down here, so being picked up is enough to dry a thing.
        game.Press(thing);
        Assert.False(IsWet(thing));
    }

    [Fact]
    public void ASwimmerIsWetButForHerHairAndHeartAndIsFoundSoAgain()
    {
        using var game = With(() => [Pool()]);
        var leah = game.BringOut("Leah", onto: Sea);
        var depth = leah.Node.Y;
        game.Wait(1);
        Assert.Equal(depth, leah.Node.Y);
        Assert.Equal(leah.mpb!.Value.Y + 0.1f - 0.8f, depth, 0.01f);
        Assert.NotEqual(leah.mpb, leah.impression!.Badge.jindu.Waterline);
        Assert.All(leah.Node.AllBelow<Sprite>().Where(sprite => sprite.Name == "dise"), hair => Assert.Null(hair.Waterline));

        game.GoTo(SceneNameType.SelectRoom);
        Assert.False(IsWet(leah));
        game.GoTo(SceneNameType.Floor7);
        Assert.Equal(depth + 0.8f, leah.mpb!.Value.Y, 0.01f);
    }

    [Fact]
    public void CargoIsAsWetAsItsBoat()
    {
        using var game = With(() =>
            [Pool(), Boat("Boat", "seaside/boat", Shore, new Clip(ClipNames.Idle, 1)), Toy("Kite", "seaside/kite", (1.5, -4))]);
        var (boat, kite) = (game.Find<Goods>("Boat"), game.Find<Goods>("Kite"));
        Carry(kite, "Deck");
        Assert.Equal(("Deck", false), (kite.parentVessel!.Name, IsWet(kite)));
        // Only the boat is moved, so the kite on its deck must take its wetness from the boat and
        // not from a drop of its own.
        Carry(boat, Sea);
        Assert.True(IsWet(kite));
        Carry(kite, Shore);
        Assert.False(IsWet(kite));
        Carry(kite, "Deck");
        Assert.Equal(boat.mpb, kite.this_SR!.Waterline);
        Carry(boat, Shore);
        Assert.Equal((false, null), (IsWet(kite), kite.mpb));

        void Carry(Goods goods, Aim to)
        {
            game.Drag(goods, to);
            game.Wait(1.5f);
        }
    }

    [Fact]
    public void TheSwimRingHidesPartOfItsSwimmerOnlyWhileSheIsInIt()
    {
        using var game = With(() => [Pool(SwimRing("Ring", "seaside/swim-ring", Sea))]);
        var leah = game.BringOut("Leah", onto: "Inside");
        game.GoTo(SceneNameType.SelectRoom);
        Assert.Equal((false, false), (leah.Node.FindAbove<Mask>() is not null, IsWet(leah)));
        game.GoTo(SceneNameType.Floor7);
        Assert.Equal(("Inside", true, true), (leah.parentVessel?.Name, leah.Node.FindAbove<Mask>() is not null, IsWet(leah)));

        game.Drag(leah, Shore);
        Assert.Equal((false, false), (leah.Node.FindAbove<Mask>() is not null, IsWet(leah)));
    }

    [Fact]
    public void ATouchDigsOutABuriedThingAndEndsTheConchsGlinting()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var (scallop, glints) = (game.Find<Goods>("Scallop"), game.Find("Conch/Glints"));
        // This first return, before any touch, shows that coming back alone changes nothing; the
        // second shows that the touches last.
        game.LeaveAndReturn();
        Assert.Equal((true, true), (IsWet(scallop), glints.Active));
        game.Tap(scallop);
        game.Tap("Conch");
        game.LeaveAndReturn();
        Assert.Equal((false, false), (IsWet(scallop), glints.Active));
    }

    [Theory]
    [InlineData("Pad")]
    [InlineData("Clam")]
    public void HoveringHoldersKeepAThingBobbingUntilItIsLifted(string holder)
    {
        const float Height = 0.4f;
        var gem = () => Toy("Gem", "salon/gem");
        using var game = With(() =>
            [holder == "Pad" ? HoverPad(holder, "salon/jewel-pad", Sea, gem()) : FloatHolder(holder, "seaside/giant-clam", Sea, gem())]);
        // The holder is read before the first drag, while the gem is still in it, so that the gem
        // can be brought back later.
        var (thing, home) = (game.Find<Goods>("Gem"), game.Find<Goods>("Gem").parentVessel!);
        Assert.Equal(Height, Swing(), 0.02f);
        game.Drag(thing, Shore);
        Assert.Equal(0, Swing());
        game.Drag(thing, home);
        Assert.Equal(Height, Swing(), 0.02f);

        (home as floatVessel)?.FloatObjs(false);
        // Only a floatVessel can be told to stop; for another holder the cast gives null, the call
        // is skipped and the gem must go on bobbing.
        Assert.Equal(home is floatVessel ? 0 : Height, Swing(), 0.02f);

        float Swing()
        {
            game.Wait(1.5f);
            var heights = Enumerable.Range(0, 130).Select(_ => Next(game, thing)).ToList();
            return heights.Max() - heights.Min();
        }
    }

    [Fact]
    public void TheFloatingBinRestsAtItsOwnHeightWhileItIsBeingPlaced()
    {
        var beam = default(Node);
        using var game = With(() =>
            [Group("Piece", beam = Group("Beam"), Point("Bin", (0, 2)).With(new Floor_FloatTrash { lightTf = beam }))
                .With(new Furniture())]);
        var (piece, bin) = (game.Find<Furniture>("Piece"), game.Find("Piece/Bin"));
        piece.onShowBorder!();
        Assert.Equal(2, bin.LocalY);

        piece.onHideBorder!();
        game.Wait(1);
        // With the border hidden the bin hovers 0.3 above the 2 it was built at; showing the
        // border again must bring it back to exactly 2.
        Assert.Equal(2.3f, bin.LocalY, 0.01f);
        piece.onShowBorder();
        game.Wait(0.5f);
        Assert.Equal((2, Vec2.One), (bin.LocalY, beam!.LocalScale));
    }

    /// <summary>
    /// The top edge at -2 is the height that Surface holds, so the two must change together.
    /// </summary>
    static Node Pool(params Node[] afloat) => Water("Pool", depth: 0.8f, [(-8, -4.5), (0, -4.5), (0, -2), (-8, -2)], afloat);
    /// <summary>
    /// Inactive sprites count too, but a waterline on a sprite below an IStaysDry does not make its
    /// owner wet.
    /// </summary>
    static bool IsWet(Goods goods) =>
        goods.Node.AllBelow<Sprite>(inactiveToo: true)
            .Any(sprite => sprite.Waterline is not null && sprite.Node.FindAbove<IStaysDry>() is null);


    static float Next(Play game, Goods goods)
    {
        game.Step();
        return goods.Node.Y;
    }
}
