/*
 * Puts characters into the built rooms and checks that these can seat them, carry them through
 * doors and supply what they wear. The first two tests run once for each room that EveryFloor
 * gives, after putting away the friends who are out; the last searches the whole town in one game.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>What the real rooms offer the characters.</summary>
public sealed class TownsfolkTests
{
    [Theory]
    [ClassData(typeof(EveryFloor))]
    public void FriendsAreWaitingAndEverySeatBedAndRopeTakesOne(SceneNameType room)
    {
        using var game = Play.InRoom(room);
        Assert.InRange(game.Tray.outBanshiChara.Count, 2, 3);
        game.Tray.outBanshiChara.ToList().ForEach(friend => friend.PutInBanShi());

        var damon = game.BringOut("Damon");
        var places = game.Find(room.ToString()).AllBelow<Vessel>()
            .Where(vessel => vessel is Chair or Bed_Vessel or Vessel_Rope && vessel.this_Coll2D.Enabled)
            .Where(vessel => !vessel.Node.Parent!.Name.EndsWith("Spot", StringComparison.Ordinal));
        // The same character goes from place to place without a reset, so each place must also let
        // him go again.
        Assert.All(places, place =>
        {
            game.Drag(damon, place);
            Assert.Same(place, damon.parentVessel);
            game.Wait(0.6f);
        });
    }

    [Theory]
    [ClassData(typeof(EveryFloor))]
    public void EveryDoorThatCarriesHerSetsHerDownInViewOnTheOtherSide(SceneNameType room)
    {
        using var game = Play.InRoom(room);
        foreach (var door in game.Find(room.ToString()).AllBelow<DragInDoor>())
        {
            // Done afresh for each door, as the loop comes back into the room after the one
            // before.
            game.Tray.outBanshiChara.ToList().ForEach(bystander => bystander.PutInBanShi());
            var yoko = game.BringOut("Yoko", door);
            game.UntilIn(door.Node.Get<DoorType>().nextSceneNameType);
            Assert.True(yoko is { IsInTray: false, Node.ActiveInTree: true }, door.Node.Path);
            Assert.True(game.World.Camera!.View.Contains(yoko.Node.XY), door.Node.Path);
            game.GoTo(room);
        }
    }

    [Fact]
    public void EverythingInTheWardrobeCanBeFoundSomewhere()
    {
        using var game = Play.InRoom(Floor1);
        // The room being played is left out, as it is already there; the search below needs the
        // others under the root too.
        foreach (var room in FloorRooms.All.Except([game.Room])) MyGlobal.Instance.Register(room);
        var town = game.World.Root;
        var found = town.AllBelow<Goods>(inactiveToo: true).Select(goods => goods.Name)
            .Concat(town.AllBelow<SetClothes>(inactiveToo: true).Select(slot => slot.clothesName));
        // Except leaves the names that no thing or slot bears, so a failure lists just what is
        // missing.
        Assert.Empty(Wardrobe.Garments.Concat(Wardrobe.HeadWear.Keys).Concat(Wardrobe.Wings).Except(found));
    }
}
