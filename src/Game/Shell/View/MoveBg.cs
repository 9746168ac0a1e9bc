namespace Ribbonbell.Game;

/// <summary>A layer of scenery that slides against the camera: near things for a positive speed, far ones for a negative.</summary>
public sealed class MoveBg : Component
{
    public float moveSpeed = 0.2f;
    public bool justX = true;

    (Vec2 Layer, Vec2 Camera)? anchor;

    static Vec2 CamPos => SceneProperty.Instance.MainCam.Node.XY;

    protected override void OnStarted()
    {
        var nameType = MyGlobal.Instance.ActiveScene_Enum;
        MyEvent.Instance.GetMyData += () => anchor = null;
        MyEvent.Instance.CloseLoading += room =>
        {
            if (room == nameType) anchor = (Node.XY, CamPos);
        };
    }

    protected override void AfterUpdate()
    {
        if (anchor is not var (layer, camera)) return;
        var place = layer + (camera - CamPos) * moveSpeed;
        Node.XY = justX ? place with { Y = Node.Y } : place;
    }
}
