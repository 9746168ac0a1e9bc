/*
 * Checks the dolls and morsels of the dolls' house in Floor1: how far they can be carried, what
 * they sit on, where they land and what they eat. Most tests drag a thing, give it a second or
 * more to settle, and compare its parentVessel and position; containers inside the house are
 * MiniPlayVessels. Two theories alter the props before the drag to reach the case where nothing
 * takes the doll or she refuses the food. The last test builds a room that has no region to hold a
 * doll.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Dolls and morsels, which never leave their house.</summary>
public sealed class DollsHouseTests
{
    [Fact]
    public void ADollStopsAtTheWallAndLandsInTheHouse()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (bride, anchor) = (game.Find<Goods>("DollBride"), game.Find("Regions/Region").XY);
        var finger = game.Press(bride).MoveTo(anchor).MoveTo(anchor - bride.offset + (5, -1));
        // The finger aims 5 right and 1 down of the anchor, but the doll stops at 2.5 and 0.5,
        // halfway along that straight line. Held back on each axis by itself, she would have
        // stopped a full unit down.
        Assert.Equal(0, Vec2.Distance(anchor + (2.5, -0.5), bride.Node.XY), 0.02f);
        finger.Release();
        game.Wait(1);
        Assert.True(bride.parentVessel is MiniPlayVessel);
    }

    [Fact]
    public void AChairSeatsOneDollLowerThanAMorsel()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var chair = game.Find<Chair_mini>("LeftChair");
        var (bride, pie) = (game.Find<Goods>("DollBride"), game.Find<Goods>("MiniPie"));
        game.Drag(pie, chair);
        game.Wait(1);
        Assert.Equal(chair.Outline[0].Y, pie.Node.Y, 0.01f);
        game.Drag(bride, chair);
        game.Wait(1);
        Assert.Equal(chair.Outline[0].Y - chair.charaMoveDownY, bride.Node.Y, 0.01f);
        // The chair holds one thing at a time, so seating the bride sends the pie to the floor of
        // the house.
        Assert.Equal(_MyTitleEnum.ground_mini, pie.parentVessel?.Mytitle);
    }

    [Theory]
    [InlineData(true, "Top")]
    [InlineData(false, null)]
    public void TheChimneyLeadsDownstairsOrElseToTheFloor(bool connected, string? landsIn)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (bunny, flue) = (game.Find<Goods>("DollBunny"), game.Find<EndToTargetMiniPlayVessel>("Flue"));
        // Without a target the flue has nowhere to lead, and the bunny must end in no named
        // container.
        if (!connected) flue.targetVessel = null;
        game.Drag(bunny, flue);
        game.Wait(2);
        // The flue passes things on and must keep none, whichever way it leads.
        Assert.Equal((landsIn, 0), (bunny.parentVessel?.Name, flue.itemCount));
        Assert.InRange(bunny.Node.Y, FloorBack - 0.01f, Skirting);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADollThatNothingTakesGoesBackWhereItWas(bool wasInContainer)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        game.Wait(1);
        var granny = game.Find<Goods>("DollGranny");
        // Taken out of her container, the doll has none to go back to, so her old place is all
        // that can bring her home.
        if (!wasInContainer) granny.OutVessel(clearWasVessel: true);
        var (container, place) = (granny.parentVessel, granny.Node.XY);
        // No container in the house accepts anything from here on, not even the one she came from,
        // yet she must return to it.
        foreach (var vessel in game.Find("DollsHouse").AllBelow<Vessel>()) vessel.SetVesselCanUse(false);

        game.Drag(granny, place + (0, 1));
        game.Wait(2);
        Assert.Equal((container, Vec2.One), (granny.parentVessel, granny.Node.LocalScale));
        Assert.Equal(0, Vec2.Distance(place, granny.Node.XY), 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADollEatsAMorselUnlessSheRefusesItsKind(bool likesIt)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (cake, mouth) = (game.Find<Food>("MiniCake"), game.Find("DollGranny/Mouth"));
        // The refusal lists the cake's own kind, so it bites whatever kind the cake is.
        if (!likesIt) mouth.Add(new CantEatTitle { CantEat = [cake.FoodTitle.foodType] });
        game.Wait(1);
        game.Drag(cake, mouth.XY + cake.offset);
        game.Wait(3);
        // Eaten, the cake makes either of two sounds and goes home; refused, it does neither and
        // is left lying in the house.
        Assert.Equal((likesIt, likesIt), (game.Heard(SoundType.eatFood1) || game.Heard(SoundType.eatFood2), cake.IsAtHome));
        Assert.True(cake.parentVessel is MiniPlayVessel);
    }

    [Fact]
    public void ACharacterShrinksOntoADollsChair()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var chair = game.Find<Chair_mini>("RightChair");
        var ivy = game.BringOut("Ivy");
        game.Drag(ivy, chair);
        game.Wait(1);
        // She is drawn at half size while she sits there.
        Assert.Equal((chair, 0.5f), (ivy.parentVessel, ivy.Node.LocalScale.X));
    }

    [Fact]
    public void WithoutARegionADollStaysPut()
    {
        using var game = With(() => [Carried("Doll", "bridal-shop/doll-bride", new Chara_mini(), (0, -4))]);
        game.Press("Doll").MoveBy((3, 3));
        Assert.Equal(0, game.Find("Doll").X);
        // With no region to be found the doll does not follow the finger, and this exact line in
        // the log says that no range to keep her in could be determined.
        Assert.Contains(game.Logged, line => line.Text == "无法确定须限制在哪个范围里");
    }
}
