namespace Ribbonbell.Game;

/// <summary>Counts the fingers that come down on its collider, and leaves them to whoever else wants them.</summary>
public class AnalyticsAreaClick : Component
{
    public bool ignoreUI;
    public required string click_analyticsStr;

    public virtual bool IsHitUI(Vec2 screenPos) => !ignoreUI && DontDestory.IsPointerHitUI(screenPos.X, screenPos.Y);

    protected override void OnStarted() => TouchFrame.Instance.onTouchDown += Count;
    protected override void OnDestroyed() => TouchFrame.Existing?.onTouchDown -= Count;

    void Count(Vec2 screenPos)
    {
        var hits = World.Physics.At(World.Camera!.ScreenToWorld(screenPos));
        if (hits.Contains(Node.Get<Collider>()) && !IsHitUI(screenPos)) MyAnalytics.LogEvent(click_analyticsStr);
    }
}

/// <summary>Marks an area of a room. It takes a finger, and does nothing with it.</summary>
public sealed class AreaAnalytics : TouchItem;
