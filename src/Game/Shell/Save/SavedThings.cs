using System.Text.Json.Serialization;

namespace Ribbonbell.Game;

/// <summary>Where a character was left in a room.</summary>
public sealed class CharaSaveData
{
    public Vec2 wPos;

    /// <summary>The names of its ancestors below the top-most object, outermost first, each followed by "/".</summary>
    public string? parPath;
}

/// <summary>A piece of furniture in a room: one that the player placed, or one that stood there and may have been moved.</summary>
public sealed class FurnSaveData
{
    public furnitureType furnitureType;
    public FurnitureSiteType siteType;
    public Vec3 pos_W;

    /// <summary>The names of its ancestors below the room, outermost first, each followed by "/".</summary>
    public string? parentPath;
    public int SortingOrder;
    public BoundsData? endBounds;

    /// <summary>For furniture that stood in the room from the start, where it stood: its path below the room.</summary>
    public string? standing;

    /// <summary>
    /// The text that it was read from. A record that the room cannot place is written back as this, no longer than it came; one
    /// made from a piece in the room has none.
    /// </summary>
    [JsonIgnore]
    public string? asRead;
}

/// <summary>A floor or wall that the player painted.</summary>
public sealed class RollerSaveData
{
    public furnitureType furnitureType;
    public FurnitureSiteType siteType;

    /// <summary>The surface's name.</summary>
    public string? parentPath;

    /// <summary>The tint as RRGGBB.</summary>
    public string? colorHex;
}

/// <summary>A box by its centre and its full size.</summary>
public sealed class BoundsData
{
    public Vec3 center;
    public Vec3 size;
}
