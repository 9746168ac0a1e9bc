/*
 * Plays in the cake shop's kitchen, room Floor7, with a simulated finger, and checks what the
 * props then show and sound. Each test opens its own room with Play.InRoom, finds props by their
 * path in the node tree, acts by Tap, Drag or Press, and lets game time run with Wait or Until
 * before it reads their fields. Within a test the order of steps matters, because later ones build
 * on where earlier ones left things. Several tests leave the room and come back to see that a
 * running state, or the props' answer to food, outlives the visit.
 */
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>The cake shop's kitchen: the stove, its hood, the pot, the seasoning and the soup.</summary>
public sealed class CookingTests
{
    [Fact]
    public void FoodInThePotSteamsOnTheStoveUntilItIsTakenOutAndTheLidHidesIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var pot = game.Find<Pot>("Kitchen/Stove/Hob/CookingPot");
        // A carrot let go with its middle over the pot's goes in.
        game.Press("Kitchen/Worktop/Top/Carrot").MoveTo(game.Where(pot)).Release();
        game.Wait(1);
        Assert.Equal((1, true), (pot.food.itemCount, pot.smoke.Active));
        // Food dropped into a pot that already stands on the hob makes it steam but not bubble;
        // the sound waits until the pot itself is put down on the stove with food in it.
        Assert.False(game.IsSounding(SoundType.foodinpot));

        // Put down on the stove again, it bubbles; lifted, it stops steaming but goes on bubbling.
        game.Drag(pot, "Kitchen/Stove/Hob");
        game.Wait(1);
        Assert.True(pot.OnStove && pot.smoke.Active && game.IsSounding(SoundType.foodinpot));
        // The finger is kept so that the pot can be checked while still in the air; the same press
        // then carries it back to the hob.
        var finger = game.Press(pot).MoveBy((2, 1));
        Assert.False(pot.smoke.Active);
        Assert.True(game.IsSounding(SoundType.foodinpot));
        finger.Carry("Kitchen/Stove/Hob").Release();
        game.Wait(1);

        // Leaving the room hushes it; coming back, it bubbles on.
        game.LeaveAndReturn();
        Assert.True(game.IsSounding(SoundType.foodinpot));

        game.Drag("Kitchen/Worktop/Top/PotLid", pot.cover.Node);
        game.Wait(1);
        Assert.False(pot.food.Node.Active);
        // The bare name finds the lid where it now is, since it has left the worktop path used to
        // fetch it.
        game.Drag("PotLid", "Kitchen/Worktop/Top");
        game.Wait(1);
        Assert.True(pot.food.Node.Active);

        // Single also proves that the carrot is still the one thing in the pot after the lid went
        // on and off, for it throws on none or on several.
        var carrot = pot.food.Contents.Single();
        game.Drag(carrot, "Kitchen/Bin");
        game.Until(() => carrot.IsAtHome);
        Assert.False(pot.smoke.Active || game.IsSounding(SoundType.foodinpot));
    }

    [Fact]
    public void TheStoveLightsAndTheHoodHumsAtATapAlsoAfterLeaving()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (stove, hood) = (game.Find<Stove>("Kitchen/Stove"), game.Find<Youyanji>("Kitchen/CookerHood"));
        var flames = stove.lizi[0];
        // The tap aims 0.8 units above the stove's own position; the same spot lights it and later
        // puts it out.
        game.Tap(stove.Node.XY + (0, 0.8));
        game.Tap("Kitchen/CookerHood");
        game.Wait(0.5f);
        Assert.True(stove.isopen && flames.IsEmitting && game.Heard(SoundType.fireopen));
        Assert.True(hood.IsOn && game.IsSounding(SoundType.youyanji) && hood.light!.Active);
        // The running hood is squashed and stretched, so half a second in its height must be off
        // the resting 1.
        Assert.NotEqual(1, hood.Node.LocalScale.Y);

        game.LeaveAndReturn();
        Assert.True(flames.IsEmitting && game.IsSounding(SoundType.youyanji));

        game.Tap(stove.Node.XY + (0, 0.8));
        game.Tap("Kitchen/CookerHood");
        game.Wait(0.5f);
        // Two samples 0.3 s apart must be equal, which shows that the squashing has stopped, at
        // whatever height that was.
        var squashed = hood.Node.LocalScale.Y;
        game.Wait(0.3f);
        Assert.False(stove.isopen || flames.IsEmitting || hood.IsOn || game.IsSounding(SoundType.youyanji));
        Assert.Equal(squashed, hood.Node.LocalScale.Y);
    }

    [Fact]
    public void ASaltShakerTipsAndSprinklesWhileItIsHeld()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var salt = game.Find<TiaoLiao>("Kitchen/SpiceShelf/Top/SaltShaker");
        var finger = game.Press(salt).Hold(0.6f);
        // The last argument is the number of decimals compared, so the bottle must have reached
        // its full tilt of 35 degrees within the 0.6 s hold.
        Assert.Equal(35, salt.pingzi.LocalAngle, 1);
        Assert.True(salt.particle.IsEmitting && game.IsSounding(SoundType.fenmotiaoliao));
        finger.Release();
        game.Wait(0.6f);
        Assert.Equal(0, salt.pingzi.LocalAngle, 1);
        Assert.False(salt.particle.IsEmitting || game.IsSounding(SoundType.fenmotiaoliao));
    }

    [Theory]
    [InlineData("SaltShaker")]
    [InlineData("PepperMill")]
    [InlineData("SauceBottle")]
    public void WhatASeasoningShakesOutFallsFromItsTippedMouthAndBehindIt(string name)
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var seasoning = game.Find<TiaoLiao>($"Kitchen/SpiceShelf/Top/{name}");
        var finger = game.Press(seasoning).MoveBy((0, -1.5), steps: 10).Hold(0.9f);
        var (grains, mouth) = (seasoning.particle, seasoning.particle.Node.XY);
        // Without a live grain the loop below would pass with nothing checked.
        Assert.NotEmpty(grains.Live.ToArray());

        // The bottle tips to the left, so what falls from its mouth goes down and to the left of it, not back across the bottle.
        foreach (var grain in grains.Live)
        {
            // Grains keep their position relative to the particle node, so it is turned into world
            // units before it is held against the mouth.
            var at = grains.Node.ToWorld(grain.Position);
            Assert.True(at.X <= mouth.X + 0.01f && at.Y <= mouth.Y + 0.01f, $"A grain is at {at}, and the mouth at {mouth}.");
        }
        // In this front-first order a negative result puts the bottle before the grains, that is,
        // nearer the viewer.
        Assert.True(DrawOrder.FrontFirst.Compare(seasoning.pingzi, grains.Node) < 0, "The grains are drawn over the bottle.");
        finger.Release();
    }

    [Fact]
    public void TheSoupSwallowsFoodAndTakesItsColourWhileTheFoodComesHome()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var soup = game.Find<ColorSoupVessel>("Kitchen/Stove/SoupPot");
        var tomato = game.Find<Food>("Kitchen/Worktop/Top/Tomato");
        game.Drag(tomato, soup.Node);
        game.Wait(0.5f);
        // Half a second after the drop the soup is still busy with the tomato, which must not be
        // grabbed meanwhile; the colour is read after two seconds in all.
        Assert.False(tomato.canTouch);
        game.Wait(1.5f);
        Assert.Equal(Color.Hex("#f8654f"), soup.soup_SR.Color);
        Assert.Equal([Color.Hex("#f8654f")], soup.hotSmokePart!.Colors);
        game.Until(() => tomato.IsAtHome && tomato.canTouch);

        game.LeaveAndReturn();
        game.Drag("Kitchen/Worktop/Top/Lettuce", soup.Node);
        game.Wait(2);
        Assert.Equal(Color.Hex("#8fcf94"), soup.soup_SR.Color);
    }

    [Fact]
    public void WhatHasNoColourLeavesTheSoupAsItWas()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var soup = game.Find<ColorSoupVessel>("Kitchen/Stove/SoupPot");
        var mug = game.Find<Cup>("Kitchen/SpiceShelf/Top/Mug");
        // The added food title lets the mug drop into the soup as food does, though it brings no
        // colour; the soup must send it home and stay white.
        mug.hitTitles.Add(_MyTitleEnum.food);
        game.Drag(mug, soup.Node);
        game.Until(() => mug.IsAtHome);
        Assert.Equal(Color.White, soup.soup_SR.Color);
    }
}
