namespace Ribbonbell.Game;

/// <summary>A machine that one tap sets trembling and the next one stops.</summary>
public class ShakeColl : MyCollButton
{
    const float ShakeSeconds = 1, Strength = 0.05f;
    const int ShakesPerSecond = 50;

    Tween? tweener;

    protected override void OnStarted()
    {
        base.OnStarted();
        var rest = Node.LocalXY;
        Switch.ByTaps(this, on =>
        {
            tweener?.Kill();

            // Every shake is about the same spot, or the machine would walk off across the floor.
            Node.LocalXY = rest;
            if (on) tweener = Node.Shake(ShakeSeconds, Strength, ShakesPerSecond).Looped(style: Loop.Yoyo);
        });
    }
}
