namespace Ribbonbell.Game;

/// <summary>
/// The part of a piece that a finger spins round, such as a pinwheel's sails, while what rides on it stays upright. It keeps still
/// while the editor places the piece, so that the finger moves the whole piece then.
/// </summary>
public class Furniture_DragRotate : DragRotate_Balance
{
    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhilePlaced(placing => Node.Get<Collider>().Enabled = !placing);
    }
}
