namespace Ribbonbell.Game;

// The record of a placed piece in the save.
public partial class Furniture
{
    /// <summary>How far a footprint may reach past the room's bounds.</summary>
    const float Slack = 1;

    /// <summary>Its kind, site, place, parent, order and footprint.</summary>
    public FurnSaveData GetFurnitureData(Node room) => new()
    {
        furnitureType = furnitureType,
        siteType = siteType,
        pos_W = Node.Position,
        parentPath = PathBelow(room),
        SortingOrder = ThisSortingOrder,
        endBounds = new() { center = endBounds.Center.WithZ(0), size = endBounds.Size.WithZ(0) },
        standing = standing,
    };

    /// <summary>Its path below the room: the names of its parents and its own, joined by "/".</summary>
    public string PathIn(Node room) => PathBelow(room) + Name;

    /// <summary>
    /// Stands it where the record says, as far as that is inside the room's bounds. A parent that the room no longer has is the room
    /// itself, so that the piece is never left outside its room; it then becomes scenery until the editor opens. A footprint that is
    /// not in the room, or not a box, is the piece's own where it now stands.
    /// </summary>
    public void SetFurnitureData(FurnSaveData record, Node room, Box within)
    {
        (furnitureType, siteType) = (record.furnitureType, record.siteType);
        var path = (record.parentPath ?? "").TrimEnd('/');
        Node.SetParent(path == "" ? room : room.Find(path) ?? room);
        var at = new Vec2(Math.Clamp(record.pos_W.X, within.Min.X, within.Max.X), Math.Clamp(record.pos_W.Y, within.Min.Y, within.Max.Y));
        Node.Position = at.WithZ(record.pos_W.Z);
        ThisSortingOrder = record.SortingOrder;
        var footprint = record.endBounds is { } box ? Box.Around(box.center.XY, box.size.XY).Moved(at - record.pos_W.XY) : default;
        if (footprint.Size is { X: >= 0, Y: >= 0 } && within.Grown(Slack).Contains(footprint)) endBounds = footprint;
        else if (record.endBounds is not null && Footprint?.Find<Collider>() is { Bounds: var own }) endBounds = own;
    }

    string PathBelow(Node room)
    {
        if (Node.Parent is null) Log.Warning($"{Name}   {furnitureType}");
        var path = "";
        for (var node = Node.Parent; node is not null && node != room; node = node.Parent) path = $"{node.Name}/{path}";
        return path;
    }
}
