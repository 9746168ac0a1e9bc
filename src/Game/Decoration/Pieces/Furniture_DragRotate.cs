namespace Ribbonbell.Game;

/// <summary>
/// The part of a piece that a finger spins round, such as a pinwheel's sails, while what rides on it stays upright. It keeps still
/// while the editor places the piece, so that the finger moves the whole piece then.
/// </summary>
public class Furniture_DragRotate : DragRotate
{
    /// <summary>What turns.</summary>
    public required Node rotateTf;

    /// <summary>What rides on it and is turned back by as much, so that it keeps its way up.</summary>
    public Node? reverseTf;

    float lastLocalAngle;

    protected override void OnStarted()
    {
        base.OnStarted();
        lastLocalAngle = rotateTf.LocalAngle;
        this.WhilePlaced(placing => Node.Get<Collider>().Enabled = !placing);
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
