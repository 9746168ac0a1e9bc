/*
 * Turns its node by the change in the finger's heading around the node's position, so a press
 * alone moves nothing. OnStarted wires the collider's press, drag and release to the handlers,
 * which work in world space. The press sets lastPos, from which the first drag measures, and
 * disables MoveCam until the release.
 */
namespace Ribbonbell.Game;

/// <summary>A wheel or a lever that turns with the finger.</summary>
public class DragRotate : Component
{
    /// <summary>It turns against the finger.</summary>
    public bool reverse;

    /// <summary>Its least and greatest angle; equal ones leave it free.</summary>
    public float leftRotate, rightRotate;

    public CallBack? OnDragRotate;
    public Vec2 lastPos, startTouchPos, touchPos;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360) angle += 360;
        if (angle > 360) angle -= 360;
        // Limits may lie either side of zero: with -45 to 45, an angle of 350 becomes -10 and
        // stays there, where unfolded it would jump to 45.
        if (angle > 180) angle -= 360;
        return Math.Min(Math.Max(angle, min), max);
    }

    protected virtual void OnMouseDown(Vec2 finger)
    {
        MoveCam.Instance.SetCanUse(false);
        startTouchPos = touchPos = lastPos = finger;
    }

    protected virtual void OnMouseDrag(Vec2 finger)
    {
        touchPos = finger;
        var turn = Angles.Between((lastPos - Node.XY).Heading, (touchPos - Node.XY).Heading);
        Node.LocalAngle += reverse ? -turn : turn;
        if (leftRotate != rightRotate) Node.LocalAngle = ClampAngle(Node.LocalAngle, leftRotate, rightRotate);
        // The next drag measures from here; otherwise this turn would be added again.
        lastPos = touchPos;
        OnDragRotate?.Invoke();
    }

    protected virtual void OnMouseUp() => MoveCam.Instance.SetCanUse(true);

    protected override void OnStarted()
    {
        var collider = Node.Get<Collider>();
        collider.Pressed += touch => OnMouseDown(InWorld(touch));
        collider.Dragged += touch => OnMouseDrag(InWorld(touch));
        collider.Released += _ => OnMouseUp();
    }

    static Vec2 InWorld(Touch touch) => SceneProperty.Instance.MainCam.ScreenToWorld(touch.Position);
}
