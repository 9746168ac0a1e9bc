namespace Ribbonbell.Game;

// The record of a placed piece in the save.
public partial class Furniture
{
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
    /// Stands it where the record says. A parent that the room no longer has is the room itself, so that the piece is never left
    /// outside its room; it then becomes scenery until the editor opens.
    /// </summary>
    public void SetFurnitureData(FurnSaveData record, Node room)
    {
        (furnitureType, siteType) = (record.furnitureType, record.siteType);
        var path = (record.parentPath ?? "").TrimEnd('/');
        Node.SetParent(path == "" ? room : room.Find(path) ?? room);
        Node.Position = record.pos_W;
        ThisSortingOrder = record.SortingOrder;
        if (record.endBounds is { } box) endBounds = Box.Around(box.center.XY, box.size.XY);
    }

    string PathBelow(Node room)
    {
        if (Node.Parent is null) Log.Warning($"{Name}   {furnitureType}");
        var path = "";
        for (var node = Node.Parent; node is not null && node != room; node = node.Parent) path = $"{node.Name}/{path}";
        return path;
    }
}
