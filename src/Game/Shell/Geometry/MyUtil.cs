using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>Small tests on boxes and texts. Single coordinates, alphas and components are properties of the nodes themselves.</summary>
public static class MyUtil
{
    public static Vec2 GetUpPoint(Box bounds) => bounds.Center with { Y = bounds.Max.Y };
    public static Vec2 GetDownPoint(Box bounds) => bounds.Center with { Y = bounds.Min.Y };
    public static bool Intersects_IgnoreZ(Box bounds, Box targetBounds) => bounds.Overlaps(targetBounds);
    public static bool Contains_IgnoreZ(Box bounds, Vec2 point) => bounds.Contains(point);

    /// <summary>Whether a text from a table stands for nothing.</summary>
    public static bool IsNull([NotNullWhen(false)] string? str) =>
        string.IsNullOrWhiteSpace(str) || str is "None" or "none" or "null" or "Null";
}

/// <summary>Finds descendants by name.</summary>
public static class FindHelper
{
    public static Node? FindChild(Node goParent, string goName) => goParent.Find(goName);

    /// <summary>The component of the named descendant, which is given one if it has none.</summary>
    public static T? FindChild<T>(Node goParent, string goName) where T : Component, new() => goParent.Find(goName)?.GetOrAdd<T>();
}
