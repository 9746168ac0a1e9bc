namespace Ribbonbell.Game;

/// <summary>Floor1 to Floor7 are the bridal shop, church, church garden, flower shop, seaside, hair salon and cake shop.</summary>
public enum SceneNameType { None, Loading, SelectRoom, Floor1, Floor2, Floor3, Floor4, Floor5, Floor6, Floor7, MakeFood }

/// <summary>The rooms that are played in, as against the map and the loading screen.</summary>
public static class FloorRooms
{
    public static IReadOnlyList<SceneNameType> All { get; } = [.. Enum.GetValues<SceneNameType>().Where(room => room.IsFloor)];

    extension(SceneNameType room)
    {
        public bool IsFloor => room is >= SceneNameType.Floor1 and <= SceneNameType.Floor7;
    }
}
