namespace Ribbonbell.Game;

/// <summary>
/// A beam that the finger tips round its middle, such as a seesaw or a pinwheel's sails, while what rides on it is turned back by as
/// much and keeps its way up.
/// </summary>
public class DragRotate_Balance : DragRotate
{
    /// <summary>What turns.</summary>
    public required Node rotateTf;

    /// <summary>What rides on it and stays level.</summary>
    public Node? reverseTf;

    float lastLocalAngle;

    protected override void OnStarted()
    {
        base.OnStarted();
        lastLocalAngle = rotateTf.LocalAngle;
    }

    protected override void OnMouseDrag(Vec2 finger)
    {
        touchPos = finger;
        var middle = rotateTf.ToWorld(Vec2.Zero);
        rotateTf.LocalAngle += Angles.Between((lastPos - middle).Heading, (touchPos - middle).Heading);
        if (leftRotate != rightRotate) rotateTf.LocalAngle = ClampAngle(rotateTf.LocalAngle, leftRotate, rightRotate);
        lastPos = touchPos;
        OnDragRotate?.Invoke();
        reverseTf?.Angle -= Angles.Between(lastLocalAngle, rotateTf.LocalAngle);
        lastLocalAngle = rotateTf.LocalAngle;
    }
}
