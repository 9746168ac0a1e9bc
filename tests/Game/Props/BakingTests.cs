/*
 * Plays the cake shop on Floor7 from end to end: egg and flour become batter in the bowl, the bowl
 * fills a tin, the oven turns a full tin into a cake, and the cake takes cream and a topping
 * before it is eaten or binned. The helpers at the end are these stages: MakeBatter, which calls
 * AddEgg and AddFlour, then PourOver, then Bake. Each relies on the state that the one before it
 * leaves, so their order cannot be changed. Goods take time to pour and to go home, which is why
 * the steps are held and waited for. One test builds a small room of its own to see a wrong tin
 * refused.
 */
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Baking a cake in the cake shop, from the egg to the topping.</summary>
public sealed class BakingTests
{
    /// <summary>
    /// Under Door the child Closed is tapped to open the oven and the child Opened to shut it: each
    /// is named for how the door stands, not for what the tap does.
    /// </summary>
    const string Door = "CakeOven/Doors", Inside = "CakeOven/Doors/Stuff";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EggAndFlourInEitherOrderMakeBatter(bool eggFirst)
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var bowl = game.Find<CakeHolder>();
        if (eggFirst) AddEgg(game);
        AddFlour(game);
        // Flour alone stays in the bowl as flour. With the egg already there, both are used up
        // into batter at once, so HasFlour is false.
        Assert.Equal(!eggFirst, bowl.HasFlour);
        if (!eggFirst) AddEgg(game);

        Assert.True(bowl.canadd && bowl.HasBatter && !bowl.HasEgg && !bowl.HasFlour);
        Assert.True(game.Heard(SoundType.eggcrack) && game.Heard(SoundType.flourpour));
        game.Until(() => game.Find<Food>("BakingEgg").IsAtHome);
    }

    [Fact]
    public void AFlourBagHeldOverTheBowlTipsInOnceAndLetGoThereGoesHomeOutOfTheBowlsWay()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        // Four seconds is far longer than the 0.7 that AddFlour holds the bag, so a bag that
        // tipped again and again would be heard more than once.
        game.Press("FlourBag").Carry(game.Find("Bowl").XY + (0, 0.6f)).Hold(4).Release();
        Assert.Equal(1, game.Sounds.Count(sound => sound == nameof(SoundType.flourpour)));
        Assert.True(game.Find<CakeHolder>().HasFlour);
        game.Until(() => game.Find<Goods>("FlourBag").IsAtHome);
    }

    [Fact]
    public void AnEggLetGoOverTheFlourBagAndTheBowlAtOnceMakesDoughAndLeavesNothingShrunk()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (bowl, bag, egg) = (game.Find<CakeHolder>(), game.Find<Food>("FlourBag"), game.Find<Food>("BakingEgg"));
        game.Drag(bag, bowl.Node.XY + (-0.9f, -0.2f));
        game.Wait(1);
        // Measured after the bag has come to rest. The egg is then carried midway between the
        // bag's right edge and the left edge of the bowl's collider, where it touches both.
        var (nearSide, farSide) = (bag.this_Coll2D.Bounds, Floor7Registry.Open!.cakeHolder.Bounds);
        var finger = game.Press(egg).Carry(new Vec2((nearSide.Max.X + farSide.Min.X) / 2, farSide.Center.Y));
        // Checks the set-up itself: if the egg missed either one, the rest would prove nothing
        // about the choice between them.
        Assert.True(egg.this_Coll2D.Bounds.Overlaps(nearSide) && egg.this_Coll2D.Bounds.Overlaps(farSide));
        finger.Release();
        game.Wait(1);
        // The dish is found by its ingredients, as the food whose elements include the egg. Dough
        // that holds the bag's title too means that the bag took the egg and the bowl did not.
        var dish = game.World.Root.AllBelow<Food>().Single(food => food.FoodTitle.foodElem.Contains(egg.FoodTitle)).FoodTitle;
        Assert.Equal((false, "Dough", true), (bowl.HasEgg, dish.foodName, dish.foodElem.Contains(bag.FoodTitle)));
        new Inspector(game).CheckAtRest();
    }

    [Fact]
    public void OneBowlOfBatterFillsOneTinAndGoesHomeAndTheTinBakesItsOwnCake()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        MakeBatter(game);
        var (heart, round) = (game.Find<CakeMoudle>("HeartTin"), game.Find<CakeMoudle>("RoundTin"));
        PourOver(game, heart);
        Assert.True(heart.isfull);
        Assert.Equal(1, heart.Full.Alpha, 0.01f);
        // Here canadd tells whether the bowl has batter to pour, and filling one tin uses it up.
        Assert.False(game.Find<CakeHolder>().canadd);

        // Let go, it goes back to its table, out of the tins' way; empty, it pours no more.
        game.Until(() => game.Find<Goods>("Bowl").IsAtHome);
        PourOver(game, round);
        Assert.False(round.isfull);
        Assert.Equal(1, game.Sounds.Count(sound => sound == nameof(SoundType.addmianhu)));
        // Let go near the round tin, the bowl may also have settled in a vessel, so either end is
        // accepted.
        game.Until(() => game.Find<Goods>("Bowl").IsAtHome || game.Find("Bowl").Get<Goods>().parentVessel is not null);

        var cake = Bake(game, heart);
        Assert.Equal("HeartCake", cake.FoodTitle.foodName);
        // Baking empties the tin and sends it home by itself, ready to be filled again.
        Assert.False(heart.isfull);
        game.Until(() => heart.IsAtHome);
    }

    [Fact]
    public void ABowlSweptPastATinPoursOnlyIntoTheOneThatItIsHeldOver()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        MakeBatter(game);
        var (heart, round) = (game.Find<CakeMoudle>("HeartTin"), game.Find<CakeMoudle>("RoundTin"));
        // Both stops use the offset of PourOver, so only time differs: 0.4 seconds over the heart
        // is too short to pour, 1.2 over the round one is enough.
        game.Press("Bowl").Carry(heart.Node.XY + (-1.0f, 0.7f)).Hold(0.4f).Carry(round.Node.XY + (-1.0f, 0.7f)).Hold(1.2f).Release();
        Assert.Equal((false, true), (heart.isfull, round.isfull));
    }

    [Fact]
    public void AShutOvenBakesOnlyAFullTinAndLetsNothingInAfterwards()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (oven, star) = (game.Find<CakeStove>(), game.Find<CakeMoudle>("StarTin"));

        // Closed with nothing inside, then with an empty tin: no glow, no cake.
        game.Tap($"{Door}/Closed");
        game.Tap($"{Door}/Opened");
        OpenOven(game);
        game.Drag(star, $"{Inside}/Shelf");
        game.Until(() => oven.moudle == star);
        game.Tap($"{Door}/Opened");
        // Three seconds are given for a bake that must not begin, and then the oven's bell must
        // not have been heard.
        game.Wait(3);
        Assert.False(game.Heard(SoundType.kaoxiangtimeend));
        Assert.False(oven.IsBaking);

        OpenOven(game);
        // The bin does not use up a tin but sends it home, so the same one can be filled next.
        game.Drag(star, "Bin");
        game.Until(() => star.IsAtHome);
        MakeBatter(game);
        PourOver(game, star);
        Assert.True(star.isfull);
        // The room is left and entered again during the bake, which must still finish with one
        // cake.
        var cake = Bake(game, star, leaveMeanwhile: true);
        Assert.Equal("StarCake", cake.FoodTitle.foodName);

        // The door is shut: the inside takes nothing, and the cake cannot be taken out.
        var shelf = game.Find(Inside).GetBelow<Vessel>();
        Assert.False(shelf.this_Coll2D.Enabled);
        Assert.False(cake.canTouch);
        var heart = game.Find<CakeMoudle>("HeartTin");
        game.Drag(heart, $"{Door}/Closed");
        game.Wait(1.5f);
        Assert.DoesNotContain(heart, shelf.Contents);
        Assert.Equal(cake.Node.Parent, shelf.Node);
    }

    [Fact]
    public void ACakeOnTheFloorTakesCreamAndAToppingAndIsEatenOrBinnedAndThenNoLongerPiped()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        MakeBatter(game);
        PourOver(game, game.Find<CakeMoudle>("RoundTin"));
        var cake = Bake(game, game.Find<CakeMoudle>("RoundTin"));
        OpenOven(game);
        game.Drag(cake, game.Find("ToppingTable").XY + (0, -0.6f));
        // Cream is piped only after the cake has landed on the floor, so that it no longer moves
        // under the bag.
        game.Until(() => cake.parentVessel is FloorVessel);

        // Counted beforehand, so that only the sounds of this piping are compared; held for 1.2
        // seconds, it sounds at least twice.
        var piped = game.Sounds.Count(sound => sound == nameof(SoundType.cakenaiyou));
        game.Press("ChocolateCream").Carry(cake.Node.XY + (0, 0.5f)).Hold(1.2f).Release();
        Assert.Equal(1, cake.Cream);
        Assert.True(game.Sounds.Count(sound => sound == nameof(SoundType.cakenaiyou)) - piped >= 2);

        var cherry = game.Find<Goods>("Cherry");
        // Let go with its middle over the far edge of the cake's top, it lands on it.
        game.Press(cherry).MoveTo(game.Where(cake) + (0, 0.8f)).Release();
        game.Until(() => cake.topping == cherry);
        Assert.True(game.Heard(SoundType.cakezhuangshi1));
        var shop = game.Find<Floor7Registry>();
        // The shop's list holds the cakes that can be piped, so a cake must leave it when it is
        // binned or eaten.
        Assert.Contains(cake, shop.allCakeItem);

        // Binned, it goes back to the pool and off the piping bags' list; its topping goes home.
        game.Drag(cake, "Bin");
        game.Until(() => !cake.Node.Active);
        Assert.DoesNotContain(cake, shop.allCakeItem);
        game.Until(() => cherry.IsAtHome);

        // The next one is plain, and can be eaten.
        MakeBatter(game);
        PourOver(game, game.Find<CakeMoudle>("RoundTin"));
        var next = Bake(game, game.Find<CakeMoudle>("RoundTin"));
        // A cake without cream has -1, since 0 and up are kinds of cream. The pool may hand out
        // the binned cake again, and it must come back plain.
        Assert.Equal(-1, next.Cream);
        OpenOven(game);
        var guest = Guest(game, x: game.Find("ToppingTable").X);
        game.Drag(next, guest.Mouth);
        game.Until(() => !next.Node.Active);
        Assert.DoesNotContain(next, shop.allCakeItem);
    }

    [Fact]
    public void ACakeSetDownOnTheToppingTableHidesNoTopping()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var cake = game.Find<Goods>("BirthdayCake");
        game.Drag(cake, "ToppingTable/Top");
        // The cake must first have landed on the table, or the overlap would be measured on its
        // way there.
        game.Until(() => cake.parentVessel?.Node.Parent?.Name == "ToppingTable");
        Assert.All(new[] { "Cherry", "SugarHeart", "CakeCandle", "SugarFlower" },
            topping => Assert.False(game.Find<Goods>(topping).this_Coll2D.Bounds.Overlaps(cake.this_Coll2D.Bounds), topping));
    }

    [Fact]
    public void ATinWhoseCakeTheShopLacksIsNamedWhenTheRoomIsBuilt()
    {
        // The fault is thrown while the room is being built; Dispose is reached only if it is not,
        // and then the test fails with nothing left open.
        var fault = Assert.Throws<ContentException>(() => With(() =>
            [Build.CakeMould("OddTin", "cake-shop/mould-heart", 0).At((0, -4)), Build.Point("Shop", default).With(new Floor7Registry())])
            .Dispose());
        Assert.Contains("OddTin", fault.Message);
    }

    static void AddEgg(Play game)
    {
        game.Drag("BakingEgg", "Bowl");
        game.Wait(0.2f);
    }

    /// <summary>
    /// The bag tips only while it is held above the bowl, and the 1.5 seconds afterwards let the
    /// flour arrive before the bowl is looked at.
    /// </summary>
    static void AddFlour(Play game)
    {
        game.Press("FlourBag").Carry(game.Find("Bowl").XY + (0, 0.6f)).Hold(0.7f).Release();
        game.Wait(1.5f);
    }

    /// <summary>
    /// There is one egg for all the cakes, so a second batter has to wait until it is home again.
    /// </summary>
    static void MakeBatter(Play game)
    {
        game.Until(() => game.Find<Goods>("BakingEgg").IsAtHome);
        AddEgg(game);
        AddFlour(game);
        Assert.True(game.Find<CakeHolder>().canadd);
    }

    /// <summary>
    /// Holds the bowl up and to the left of the tin for long enough to pour. It asserts nothing,
    /// because it is also used to show that an empty bowl pours none.
    /// </summary>
    static void PourOver(Play game, CakeMoudle mould)
    {
        game.Press("Bowl").Carry(mould.Node.XY + (-1.0f, 0.7f)).Hold(1.2f).Release();
        game.Wait(0.5f);
    }

    /// <summary>
    /// Does nothing when the oven is open already, so it can be called whatever was done before.
    /// </summary>
    static void OpenOven(Play game)
    {
        if (!game.Find<OpenCloseShelf_Coll>(Door).isOpened) game.Tap($"{Door}/Closed");
    }

    /// <summary>Puts a full tin in the oven and shuts it, and answers the cake that stands inside once it has baked.</summary>
    static CakeItem Bake(Play game, CakeMoudle mould, bool leaveMeanwhile = false)
    {
        // A tin still on its way home is let arrive first, so that the drag starts from where it
        // rests.
        game.Until(() => !mould.IsGoingHome);
        OpenOven(game);
        game.Drag(mould, $"{Inside}/Shelf");
        var oven = game.Find<CakeStove>();
        game.Until(() => oven.moudle == mould);
        // Earlier bakes have rung the bell too, so the count is taken before the door shuts and
        // must then rise by exactly one.
        var baked = game.Sounds.Count(sound => sound == nameof(SoundType.kaoxiangtimeend));
        game.Tap($"{Door}/Opened");
        Assert.True(oven.IsBaking);
        if (leaveMeanwhile) game.LeaveAndReturn();
        game.Until(() => !oven.IsBaking);
        Assert.Equal(baked + 1, game.Sounds.Count(sound => sound == nameof(SoundType.kaoxiangtimeend)));
        // Cakes that are put away are inactive, so Single looks at active ones alone. It fails if
        // an earlier cake was left in the oven.
        return game.Find(Inside).AllBelow<CakeItem>().Single(cake => cake.Node.Active);
    }
}
