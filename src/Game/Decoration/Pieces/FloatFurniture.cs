namespace Ribbonbell.Game;

/// <summary>The row in which pieces that found no place hover, outlined in red, until they are picked up again. It trails the camera.</summary>
public sealed class FloatFurniture : MonoSingleton<FloatFurniture>
{
    public const int maxCountFloatFurniture = 3;

    const float Follow = 0.1f, BobBy = 0.2f, BobSeconds = 1, MoveSeconds = 0.5f, Top = 5.4f;
    const int RowOrder = 5;

    /// <summary>The floating pieces, oldest first.</summary>
    public readonly List<Furniture> floatFurnitures = [];

    int nowSorting;

    public void AddFloatFurniture(Furniture piece)
    {
        piece.ShowOutline(OutLineMatType.red);
        piece.Node.SetParent(Node);
        piece.Node.LocalZ = 0;
        piece.ThisSortingOrder = nowSorting++;

        var (footprint, row) = (piece.groundSpace_Coll2D.Bounds, Node.XY);
        var halfWidth = World.Camera?.HalfWidth ?? 0;
        var bottom = MyGlobal.Instance.rightDownRange?.Y ?? -Top;
        var aim = new Vec2(
            Math.Clamp(footprint.Center.X - row.X, -halfWidth, halfWidth),
            Math.Clamp(footprint.Center.Y - row.Y, bottom + footprint.Extents.Y - row.Y, Math.Max(bottom + footprint.Extents.Y, Top - footprint.Extents.Y) - row.Y));
        piece.move_Tween?.Kill();
        piece.move_Tween = piece.Node.MoveLocalTo(piece.Node.XY - footprint.Center + aim, MoveSeconds);

        floatFurnitures.Add(piece);
        if (floatFurnitures.Count <= maxCountFloatFurniture) return;
        var oldest = floatFurnitures[0];
        floatFurnitures.RemoveAt(0);
        oldest.Delete();
        FurnitureGlobal.Instance.furnitureSceneGlobal?.AddStuffCount(-1);
    }

    public void RemoveFloatFurniture(Furniture piece) => floatFurnitures.Remove(piece);

    /// <summary>
    /// At closing, what is still held or floating is deleted. Every finger lets go first, so that nothing is destroyed under a finger,
    /// and each piece is deleted once and uncounted once, so the room's count is what remains.
    /// </summary>
    public static void DeleteHeldAndFloating()
    {
        var layout = FurnitureGlobal.Instance.furnitureSceneGlobal;
        var held = layout?.dragedFurnitures.ToArray() ?? [];
        TouchFrame.Instance.ForceUpAllFinger();
        var doomed = held.Concat(Existing?.floatFurnitures ?? []).Distinct().Where(piece => piece.Exists()).ToList();
        Existing?.floatFurnitures.Clear();
        foreach (var piece in doomed)
        {
            piece.Delete();
            layout?.AddStuffCount(-1);
        }
    }

    protected override void OnCreated()
    {
        Node.Add(new SortingGroup(RowOrder));
        if (World.Camera is { } camera) Node.X = camera.Node.X;
        Node.MoveLocalYTo(Node.LocalY - BobBy, BobSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
    }

    protected override void OnStarted() => FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi += Restart;
    protected override void OnDestroyed() => FurnitureGlobal.Existing?.onOpenCloseFurnitureBanshi -= Restart;

    protected override void Update()
    {
        if (World.Camera is { } camera) Node.X += (camera.Node.X - Node.X) * Follow;
    }

    void Restart(bool open)
    {
        if (!open) nowSorting = 0;
    }
}
