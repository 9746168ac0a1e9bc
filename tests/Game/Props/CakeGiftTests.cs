/*
 * Checks the two cake props of Floor7. A GiftCake changes between wrapped and bare: the box wraps
 * it, a tap unwraps it, and its hitCharaTitles list decides whether a mouth is among its targets.
 * BigCakeM holds three tiers, of which the one in the middle takes decorations and the side ones
 * take taps. The tests drag and tap as a child would, wait for movements to end, and then read the
 * props' state.
 */
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>The gift box that wraps cakes, and the display cake whose tiers swap.</summary>
public sealed class CakeGiftTests
{
    [Fact]
    public void AWrappedCakeIsNotEatenUntilATapUnwrapsItAndThenGoesToTheMouthFirst()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var cake = game.Find<GiftCake>("Present");
        var guest = Guest(game, x: game.Find("GiftBox").X + 3);
        game.Drag(cake, guest.Mouth);
        // The pause gives the guest time to eat, so that a present still there afterwards was
        // really refused.
        game.Wait(1.5f);
        Assert.True(cake.Node.Active && cake.isgift);
        Assert.DoesNotContain(_MyTitleEnum.character_Mouth, cake.hitCharaTitles);

        game.Until(() => !cake.IsGoingHome && cake.touchOn == false);
        game.Tap(cake);
        Assert.False(cake.isgift);
        // Unwrapping puts the mouth at index 0, ahead of the other targets; while the cake was
        // wrapped it was missing from the list.
        Assert.Equal(_MyTitleEnum.character_Mouth, cake.hitCharaTitles[0]);
        Assert.Equal(Art.Load("food/strawberry-cake"), cake.Node.Get<Sprite>().Art);
        Assert.True(game.Heard(SoundType.clickgift));

        game.Drag(cake, guest.Mouth);
        // Either end will do: the cake is on its way home or it is hidden.
        game.Until(() => cake.IsGoingHome || !cake.Node.Active);
    }

    [Fact]
    public void TheGiftBoxWrapsACakeInOneOfItsPapersAlsoAfterLeaving()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        // The room is left before anything is wrapped, to show that the box still works after the
        // return.
        game.LeaveAndReturn();
        var (cake, present, box) = (game.Find<GiftCake>("BirthdayCake"), game.Find<Goods>("Present"), game.Find<Vessel>("GiftBox/Top"));

        // It holds one cake, so the present that was in it comes out beside it rather than stay hidden under the new one, or stand
        // in front of the box and cover it.
        game.Drag(cake, "GiftBox/Top");
        game.Until(() => cake.isgift);
        Assert.Equal([cake], box.Contents);
        game.Until(() => present.parentVessel is FloorVessel);
        game.Wait(1);
        Assert.False(present.Node.Get<Sprite>().Bounds.Overlaps(game.Find("GiftBox").Get<Sprite>().Bounds));
        Assert.Contains(cake.Node.Get<Sprite>().Art, game.Find<Floor7Registry>().allGiftSp);
        Assert.True(game.Heard(SoundType.creategift));

        // Its area is that of the paper, and a second wrap changes nothing.
        Assert.True(Vec2.Distance(cake.Node.Get<Sprite>().Art!.Bounds.Center, cake.Node.Get<BoxCollider>().Box.Center) < 0.001f);
        // ChangeGift is called on a cake that is already wrapped; the paper chosen the first time
        // has to stay.
        var paper = cake.Node.Get<Sprite>().Art;
        cake.ChangeGift();
        Assert.Equal(paper, cake.Node.Get<Sprite>().Art);

        game.Tap(cake);
        Assert.False(cake.isgift);
        game.Drag(cake, "Bin");
        game.Until(() => cake.IsAtHome);
    }

    [Fact]
    public void TappingASideTierSwapsItWithTheMiddleOneWhichAloneTakesDecorations()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var display = game.Find<BigCakeM>();
        // These keep hold of the tiers and not of the positions: after the swap, "middle" still
        // means the tier that began there.
        var (bottom, middle) = (display.cake1, display.cake2);

        game.Tap(middle);
        game.Wait(0.3f);
        Assert.True(middle.IsInMiddle);

        // The second tap arrives while the swap is under way and must not undo it. The wait then
        // lets the tiers reach their places.
        game.Tap(bottom);
        game.Tap(bottom);
        game.Wait(0.3f);
        Assert.True(bottom.IsInMiddle);
        Assert.Equal("one", middle.Node.Parent!.Name);
        // A tier can be tapped or decorated, never both: canclick is true for the two at the
        // sides, and the vessel's collider is enabled for the middle one.
        Assert.True(middle.canclick && !bottom.canclick && display.cake3.canclick);
        Assert.True(bottom.cakeVessel.this_Coll2D.Enabled && !middle.cakeVessel.this_Coll2D.Enabled);
    }

    [Fact]
    public void DecorationsLieInTheOrderTheyWerePutOn()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var tier = game.Find<BigCakeM>().Middle;
        string[] names = ["Cherry", "SugarHeart", "CakeCandle"];
        foreach (var (i, name) in names.Index()) PutOn(name, i);
        Assert.Equal([0, 1, 2], names.Select(name => game.Find<Goods>(name).ThisSortingOrder));
        Assert.True(game.Heard(SoundType.cakezhuangshi1) || game.Heard(SoundType.cakezhuangshi2) || game.Heard(SoundType.cakezhuangshi3));

        // Taking out the middle decoration closes the gap: CakeCandle moves from 2 to 1, and
        // SugarFlower, put on last, gets 2.
        game.Drag("SugarHeart", "ToppingTable/Top");
        game.Until(() => game.Find<Goods>("SugarHeart").parentVessel?.Node.Name == "Top");
        PutOn("SugarFlower", 3);
        Assert.Equal([0, 1, 2], new[] { "Cherry", "CakeCandle", "SugarFlower" }.Select(name => game.Find<Goods>(name).ThisSortingOrder));

        // Spreads up to four decorations evenly across the tier, 0.3 in from its edges. On a tier
        // from -1 to 1, i = 1 lands at -0.7 + 1.4 / 3, about -0.23. The float divisor matters, as
        // i / 3 in whole numbers would put the first three on one spot.
        void PutOn(string name, int i)
        {
            var box = tier.cakeVessel.this_Coll2D.Bounds;
            game.Drag(name, new Vec2(float.Lerp(box.Min.X + 0.3f, box.Max.X - 0.3f, i / 3f), box.Center.Y));
            game.Until(() => game.Find<Goods>(name).parentVessel == tier.cakeVessel);
        }
    }
}
