namespace Ribbonbell.Game;

/// <summary>What every room knows of its floor, and of the doll's house in it if it has one.</summary>
public sealed class ScenePlayItem : Component
{
    public Node? groundPar;

    /// <summary>The world outlines within which things shrink to doll's size.</summary>
    public readonly List<Vec2[]> miniPlayRange = [];

    /// <summary>That of the active room.</summary>
    public static ScenePlayItem? Instance => MyGlobal.Instance.ActiveScene_Tf?.Find<ScenePlayItem>();

    /// <summary>The parent of props that lie on the bare floor line.</summary>
    public Node GroundPar => groundPar ?? Node;
}
