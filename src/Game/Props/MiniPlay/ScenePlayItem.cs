namespace Ribbonbell.Game;

/// <summary>What every room knows of its floor, and of the doll's house in it if it has one.</summary>
public sealed class ScenePlayItem : Component
{
    public Node? groundPar;

    /// <summary>The parent of a miniature while it is dragged; by default the room.</summary>
    public Node? dragInMiniPar;

    public int dragInMiniSorting = 5;

    /// <summary>An anchor inside each convex region of the doll's house; its children are the region's corners.</summary>
    public Node[] miniPlayRangePar = [];

    /// <summary>The world outlines within which things shrink to doll's size.</summary>
    public readonly List<Vec2[]> miniPlayRange = [];

    /// <summary>That of the active room.</summary>
    public static ScenePlayItem? Instance => MyGlobal.Instance.ActiveScene_Tf?.Find<ScenePlayItem>();

    /// <summary>The parent of props that lie on the bare floor line.</summary>
    public Node GroundPar => groundPar ?? Node;

    /// <summary>Whether a point is in the doll's house; a carried figure asks every step.</summary>
    public bool Encloses(Vec2 point)
    {
        foreach (var range in miniPlayRange)
            if (PolygonCollider.Encloses(range, point))
                return true;
        return false;
    }

    /// <summary>A point itself if it is in the region, or else where the line to it from the region's anchor leaves the region.</summary>
    public Vec2 Clamp(Vec2 point, int region)
    {
        var (corners, anchor) = (miniPlayRange[region], miniPlayRangePar[region].XY);
        var share = 1f;
        for (var i = 0; i < corners.Length; i++)
        {
            var side = corners[(i + 1) % corners.Length] - corners[i];
            var crossing = Vec2.Cross(corners[i] - anchor, side) / Vec2.Cross(point - anchor, side);
            if (crossing >= 0) share = Math.Min(share, crossing);
        }
        return Vec2.Lerp(anchor, point, share);
    }

    protected override void OnStarted()
    {
        miniPlayRange.AddRange(miniPlayRangePar.Select(anchor => anchor.Children.Select(corner => corner.XY).ToArray()));
        if (!miniPlayRange.All(IsConvex)) Log.Warning("Polygon is non-convex");
    }

    static bool IsConvex(Vec2[] corners)
    {
        const float Tolerance = 1e-5f;
        var turns = corners.Select((corner, i) =>
            Vec2.Cross(corner - corners[i == 0 ? ^1 : i - 1], corners[(i + 1) % corners.Length] - corner));
        return turns.All(turn => turn > -Tolerance) || turns.All(turn => turn < Tolerance);
    }
}
