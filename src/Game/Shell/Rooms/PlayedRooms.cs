namespace Ribbonbell.Game;

/// <summary>How play gets into a room.</summary>
public enum WayIn { MapCard, Door, Order }

/// <summary>A room that play reaches, and how: by its card on the map, or by a door in, or an order placed in, another room.</summary>
/// <param name="From">Where the way in is: the map for a card, else the room with the door or the one where the order is placed.</param>
public sealed record PlayedRoom(SceneNameType Room, WayIn By, SceneNameType From = SceneNameType.SelectRoom);

/// <summary>
/// Every room that play reaches, floor room or not, in the order in which they are walked. Whatever walks the rooms (the
/// rehearsal, the bench, the monkey, and the tests that visit every room) walks this list, so a new room is walked once it has
/// its line here. The walkers that switch rooms themselves go straight into each one, as a card, a door or an order would; the
/// monkey, which has only its fingers, takes the way in.
/// </summary>
public static class PlayedRooms
{
    public static IReadOnlyList<PlayedRoom> All { get; } =
    [
        new(SceneNameType.Floor1, WayIn.MapCard),
        new(SceneNameType.Floor2, WayIn.MapCard),
        new(SceneNameType.Floor3, WayIn.MapCard),
        new(SceneNameType.Floor4, WayIn.MapCard),
        new(SceneNameType.Floor5, WayIn.MapCard),
        new(SceneNameType.Floor6, WayIn.MapCard),
        new(SceneNameType.Floor7, WayIn.MapCard),
        new(SceneNameType.MakeFood, WayIn.Order, From: SceneNameType.Floor1),
    ];

    public static IReadOnlyList<SceneNameType> Rooms { get; } = [.. All.Select(played => played.Room)];

    public static PlayedRoom Of(SceneNameType room) =>
        All.FirstOrDefault(played => played.Room == room) ?? throw new ArgumentException($"Play does not reach {room}.");
}

/// <summary>
/// A part of a room that takes orders, each of which leads play into another room, as a guest's order leads into the kitchen.
/// Nothing takes orders yet, so no room is reached by one until something does.
/// </summary>
public interface ITakesOrders
{
    /// <summary>What a child taps for an order that leads into the room, or null while there is none to be had.</summary>
    Node? OrderInto(SceneNameType room);
}
