namespace Ribbonbell.Game;

/// <summary>A place for one thing, which takes on the angle and size of the holder's first child as well as its position.</summary>
public class Vessel_PRS : Vessel
{
    const float FitSeconds = 0.2f;

    public Vessel_PRS() => (maxCount, pointCount, onlyInclude) = (1, 1, true);

    protected override void OnCreated() => onChildAdded += Fit;

    void Fit(Goods goods)
    {
        var place = Node.Children[0];
        goods.rotateTween?.Kill();
        goods.rotateTween = goods.Node.TurnLocalTo(place.LocalAngle, FitSeconds);
        goods.ScaleTo(place.LocalScale, FitSeconds);
    }
}
