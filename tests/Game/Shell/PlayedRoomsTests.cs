/*
 * Holds the hand-kept list in PlayedRooms against the rooms as their templates build them. Cards
 * on the map and doors inside the rooms are collected first; then each way found must be listed,
 * and each listed way must be found. Games with a spot are compared in the same manner with the
 * spots that rooms place.
 */
namespace Ribbonbell.Tests;

/// <summary>The list of the rooms that play reaches, which every walker of the rooms walks.</summary>
public sealed class PlayedRoomsTests
{
    [Fact]
    public void EveryRoomThatAWayLeadsToIsListedAndEachListedWayLeadsThere()
    {
        using var world = new World { Templates = Town.Templates() };
        // ToDictionary throws on a repeated key, so the list must not name SelectRoom itself.
        var rooms = PlayedRooms.Rooms.Prepend(SceneNameType.SelectRoom).ToDictionary(room => room, Make);
        var cards = rooms[SceneNameType.SelectRoom].AllBelow<SR_FloorItem>(inactiveToo: true).Select(card => card.sceneType).ToList();

        Assert.Equal(PlayedRooms.Rooms.Distinct(), PlayedRooms.Rooms);
        var walkedIn = PlayedRooms.All.Where(played => played.By != WayIn.Order).Select(played => played.Room).ToHashSet();
        // Subset takes the larger set first: what walking reaches has to include every floor room.
        Assert.Subset(walkedIn, FloorRooms.All.ToHashSet());
        Assert.Subset(walkedIn, cards.Concat(rooms.Values.SelectMany(Doors)).ToHashSet());
        foreach (var (room, by, from) in PlayedRooms.All)
        {
            // An ordered room has no door or card to look for, so it is enough that its starting
            // room is listed.
            var way = by switch
            {
                WayIn.MapCard => from == SceneNameType.SelectRoom && cards.Contains(room),
                WayIn.Door => rooms.TryGetValue(from, out var inside) && Doors(inside).Contains(room),
                _ => PlayedRooms.Rooms.Contains(from),
            };
            Assert.True(way, $"{room} is said to be reached by {by} from {from}.");
        }

        Node Make(SceneNameType room) => world.Templates[MyGlobal.RoomTemplate(room)].Make();
        static IEnumerable<SceneNameType> Doors(Node room) => room.AllBelow<DoorType>(inactiveToo: true).Select(door => door.nextSceneNameType);
    }

    [Fact]
    public void EveryGameThatHasASpotIsFoundWhereARoomPlacesIt()
    {
        // Both sides are sorted, so order does not matter, but a game placed twice would fail.
        Assert.Equal(Games.All.Where(game => game.Spot is not null).Select(game => game.Name).Order(),
            Play.GameSpots.Select(spot => spot.Game.Name).Order());
    }
}
