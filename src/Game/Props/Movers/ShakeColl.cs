namespace Ribbonbell.Game;

/// <summary>A machine that one tap sets trembling and the next one stops.</summary>
public class ShakeColl : MyCollButton
{
    const float ShakeSeconds = 1, Strength = 0.05f;
    const int ShakesPerSecond = 50;

    Tween? tweener;

    public bool IsShaking => tweener is not null;

    protected override void OnStarted()
    {
        base.OnStarted();
        var rest = Node.LocalXY;
        OnMouseClick += () =>
        {
            tweener?.Kill();

            // Every shake is about the same spot, or the machine would walk off across the floor.
            Node.LocalXY = rest;
            tweener = IsShaking ? null : Node.Shake(ShakeSeconds, Strength, ShakesPerSecond).Looped(style: Loop.Yoyo);
        };
    }
}
