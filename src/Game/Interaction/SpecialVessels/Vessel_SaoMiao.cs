/*
 * Each add or remove event of the container switches the lights and replaces the beam's one tween,
 * so the latest event decides where it heads.
 */
namespace Ribbonbell.Game;

/// <summary>A scanner: while something lies in it, its lights come on and its beam rises and bobs.</summary>
public sealed class Vessel_SaoMiao : Vessel
{
    const float RiseSeconds = 1, BobSeconds = 0.8f, BobDepth = 0.5f, SinkSeconds = 0.5f;

    public List<Node> needOpenObjs = [];
    public required Node moveUpTf;
    public float moveUpTflocalY;

    float moveUpTfStartLocalY;
    Tween? moveTween;

    protected override void OnStarted()
    {
        // Read before any scan moves the beam, since it sinks back to this height.
        moveUpTfStartLocalY = moveUpTf.LocalY;
        onChildAdded += _ => Scan(true);
        onChildRemoved += _ => Scan(false);
    }

    void Scan(bool on)
    {
        foreach (var node in needOpenObjs) node.Active = on;
        moveTween?.Kill();
        moveTween = on
            ? moveUpTf.MoveLocalYTo(moveUpTflocalY, RiseSeconds).Then(Bob)
            : moveUpTf.MoveLocalYTo(moveUpTfStartLocalY, SinkSeconds);
    }

    /// <summary>
    /// Kept in moveTween so the next scan can kill it; with moveUpTflocalY at 2, the beam swings
    /// between 2 and 1.5.
    /// </summary>
    void Bob() => moveTween = moveUpTf.MoveLocalYTo(moveUpTflocalY - BobDepth, BobSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
}
