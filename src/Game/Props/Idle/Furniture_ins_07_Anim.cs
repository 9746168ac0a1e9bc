/*
 * Watches its seats and keeps one tween on its own angle: an endless swing while a character sits,
 * a short turn back to upright otherwise. Placing stops the tween and mutes seat changes; when it
 * ends, Rock looks at the seats afresh, so changes made meanwhile still count.
 */
namespace Ribbonbell.Game;

/// <summary>A seat that rocks while somebody sits in it, and stands still while the decoration editor is placing it.</summary>
public class Furniture_ins_07_Anim(params Vessel[] chairVessels) : Component
{
    const float SwingSeconds = 1.4f, SettleSeconds = 0.3f;

    public float endRotateZ;

    bool isShowBorder;
    Tween? rotateTween;

    bool IsOccupied => chairVessels.SelectMany(seat => seat.Contents).Any(goods => goods is IChara);

    protected override void OnStarted()
    {
        foreach (var seat in chairVessels)
        {
            seat.onChildAdded += SitterChanged;
            seat.onChildRemoved += SitterChanged;
        }

        this.WhilePlaced(Placing);
    }

    void Placing(bool placing)
    {
        isShowBorder = placing;
        if (!placing) Rock();
        else
        {
            rotateTween?.Kill();
            Node.LocalAngle = 0;
        }
    }

    void SitterChanged(Goods goods)
    {
        if (goods is IChara && !isShowBorder) Rock();
    }

    void Rock()
    {
        // The first turn covers half the arc in half the time, 0.7 of 1.4 seconds; the yoyo then
        // goes between both extremes.
        if (IsOccupied) Turn(endRotateZ, SwingSeconds / 2).Then(() => Turn(-endRotateZ, SwingSeconds).Looped(style: Loop.Yoyo));
        else Turn(0, SettleSeconds);
    }

    Tween Turn(float degrees, float seconds)
    {
        // Two live tweens would fight over the angle, so the old one goes first.
        rotateTween?.Kill();
        return rotateTween = Node.TurnLocalTo(degrees, seconds).Eased(Ease.InOutQuad);
    }
}
