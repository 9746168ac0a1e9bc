/*
 * Runs two endless tweens, one stretching the beam and one lifting the bin, from when placing ends
 * until it begins again, which puts both back at rest.
 */
namespace Ribbonbell.Game;

/// <summary>A bin that hovers on a beam of light, except while its piece of furniture is being placed.</summary>
public class Floor_FloatTrash : Component
{
    const float BobHeight = 0.3f, BeamStretch = 1.1f, BobSeconds = 1;

    public required Node lightTf;

    float lightTfStartScaleY, startLPosY;
    Tween? lightTfScaleTween, MoveYTween;

    public void OnShowBorder()
    {
        lightTfScaleTween?.Kill();
        MoveYTween?.Kill();
        lightTf.LocalScale = new(1, lightTfStartScaleY);
        Node.LocalY = startLPosY;
    }

    public void OnHideBorder()
    {
        // While it bobs, its height is somewhere mid-swing; storing that as the rest height would
        // make the bin creep upwards.
        if (MoveYTween is { IsAlive: true }) return;
        startLPosY = Node.LocalY;
        lightTfScaleTween = Swell(lightTf.ScaleYTo(BeamStretch, BobSeconds));
        MoveYTween = Swell(Node.MoveLocalYTo(startLPosY + BobHeight, BobSeconds));

        static Tween Swell(Tween tween) => tween.Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
    }

    /// <summary>
    /// Both rest values are read before Placing is registered, because OnShowBorder writes them
    /// back.
    /// </summary>
    protected override void OnStarted()
    {
        (lightTfStartScaleY, startLPosY) = (lightTf.LocalScale.Y, Node.LocalY);
        if (!this.WhilePlaced(Placing)) throw new ContentException($"{this} is in no piece of furniture.");
    }

    void Placing(bool placing)
    {
        if (placing) OnShowBorder();
        else OnHideBorder();
    }
}
