namespace Ribbonbell.Game;

/// <summary>A small button in the world that hears fingers straight from its collider, whatever else takes them.</summary>
public class MyUIBtn : Component
{
    public bool canClick = true;
    public bool ignoreUI;
    public bool clickPlaySound = true;

    /// <summary>A finger that moves this far between press and release does not click.</summary>
    public float canClickDis = 0.3f;

    public event Action? OnMouseDown_, OnMouseUp_, OnMouseClick;

    public Vec3 clickPos_W { get; private set; }
    public Vec2 mouseDownPos { get; private set; }

    protected override void OnStarted()
    {
        var area = Node.Find<Collider>() ?? Node.Add(Node.Find<Visual>() is { } picture ? new BoxCollider(picture.LocalBounds) : new());
        area.Pressed += touch => Press(touch.Position);
        area.Released += touch => Release(touch.Position);
    }

    bool IsCovered(Vec2 pixel) => !ignoreUI && DontDestory.IsPointerHitUI(pixel.X, pixel.Y);

    void Press(Vec2 pixel)
    {
        if (!canClick) return;
        if (clickPlaySound) DontDestory.PlayClickSound();
        mouseDownPos = pixel;
        if (!IsCovered(pixel)) OnMouseDown_?.Invoke();
    }

    void Release(Vec2 pixel)
    {
        if (IsCovered(pixel)) return;
        OnMouseUp_?.Invoke();
        var camera = SceneProperty.Instance.MainCam;
        var point = camera.ScreenToWorld(pixel);
        if (!canClick || Vec2.Distance(camera.ScreenToWorld(mouseDownPos), point) >= canClickDis) return;
        clickPos_W = point.WithZ(Node.Z);
        OnMouseClick?.Invoke();
    }
}
