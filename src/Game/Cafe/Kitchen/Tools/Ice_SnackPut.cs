/*
 * Bind hides the picture on the food and hooks Feel to the drag; a hit then runs PutFinish, the
 * flight and Arrive, which swaps piece for picture. A miss ends in the base class's fall. A placed
 * piece has no last fall, so Arrive itself calls in the next tool.
 */
namespace Ribbonbell.Game;

/// <summary>
/// A piece that goes on the food: the moment its tip touches its place it leaves the finger and flies there, the place gives a little
/// squash, and from then on the place's own picture shows the piece.
/// </summary>
public sealed class Ice_SnackPut : Ice_SnackTopple
{
    const float TurnSeconds = 0.2f, GrowSeconds = 0.3f, FlySeconds = 0.5f;
    const float SquashDelay = 0.1f, SquashSeconds = 0.3f, Squash = 0.85f, ReboundSeconds = 0.15f;

    public Sprite? tarSR;

    Tween? rotateTween;

    public override Move Work => new(Node, tarColl2D.Node);

    protected override void Bind()
    {
        base.Bind();
        tarColl2D = FoodPart(tarObjName).Get<Collider>();
        var place = tarColl2D.Node;
        place.Active = true;
        tarSR = place.Find<Sprite>();
        ShowOnFood(false);
        // Bind runs again at each reuse, so removing first keeps Feel hooked once.
        onTouchDrag -= Feel;
        onTouchDrag += Feel;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(tarColl2D.Node.LocalAngle, TurnSeconds);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween?.Kill();
        // The base call has just started this fall; the angle resets only when it ends.
        moveYTween?.Then(() => Node.LocalAngle = 0);
    }

    void ShowOnFood(bool shown)
    {
        // Without a sprite of its own, the place shows its first child; the place stays active for
        // its collider.
        if (tarSR is not null) tarSR.Enabled = shown;
        else tarColl2D.Node.Children[0].Active = shown;
    }

    void Feel()
    {
        if (!isFin && IsOnTarget) PutFinish();
    }

    void PutFinish()
    {
        isFin = true;
        onTouchDrag -= Feel;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        // Must follow the removal, whose lift starts a fall that would fight the flight.
        moveYTween?.Kill();
        rotateTween?.Kill();
        SetCanDrag(false);
        var place = tarColl2D.Node;
        Node.ScaleTo(place.WorldScale, GrowSeconds);
        Node.MoveTo(place.XY, FlySeconds).Then(Arrive);
    }

    void Arrive()
    {
        var (place, hub, recipe) = (tarColl2D.Node, Hub, fmCtrl);
        Node.SetParent(place);
        tarColl2D.Enabled = false;
        // Taken before the squash, so the rebound ends at full size: 1 to 0.85 to 1.
        var size = place.LocalScale;
        place.ScaleTo(size * Squash, SquashSeconds).Eased(Ease.InQuad).Delayed(SquashDelay).Then(() =>
        {
            MyVibration.Instance.TriggerLightImpact();
            place.ScaleTo(size, ReboundSeconds).Eased(Ease.OutQuad);
            ShowOnFood(true);
            Node.Active = false;
        });
        recipe.ShowNextSnack(1);
        hub.ShowStepStar(tarColl2D.Bounds.Center.WithZ(0));
    }
}
