namespace Ribbonbell.Engine;

/// <summary>
/// A window, its node's <see cref="UiRect"/>, on a longer strip that a finger drags and flings. The strip springs back at its ends.
/// </summary>
public sealed class ScrollView(UiRect content, bool vertical = false) : Component
{
    const float Friction = 0.95f, Spring = 0.2f, Resistance = 0.35f, RestingSpeed = 0.001f;

    float speed;
    bool held;

    public UiRect Content => content;

    Vec2 Axis => vertical ? Vec2.Up : new(1, 0);

    /// <summary>
    /// How far, in world units, the strip must move to lie properly in the window. A short strip belongs at its pivot's side.
    /// </summary>
    float Overshoot
    {
        get
        {
            var (window, strip) = (Node.ToWorld(Node.Get<UiRect>().Box), content.Node.ToWorld(content.Box));
            var (low, high) = (Vec2.Dot(window.Min - strip.Min, Axis), Vec2.Dot(window.Max - strip.Max, Axis));
            return high > low ? float.Lerp(low, high, Vec2.Dot(content.Pivot, Axis)) : Math.Clamp(0, high, low);
        }
    }

    internal bool RunsAlong(Vec2 movement) => Math.Abs(movement.Y) > Math.Abs(movement.X) == vertical;

    internal void Drag(Vec2 worldMovement)
    {
        var step = Vec2.Dot(worldMovement, Axis);
        (held, speed) = (true, float.Lerp(speed, step, 0.5f));
        Shift(step * Overshoot < 0 ? step * Resistance : step);
    }

    internal void LetGo() => held = false;

    protected override void OnDisabled() => (held, speed) = (false, 0);

    protected override void Update()
    {
        if (held) return;
        var overshoot = Overshoot;
        speed *= overshoot == 0 ? Friction : Resistance;
        if (Math.Abs(speed) + Math.Abs(overshoot) > RestingSpeed) Shift(speed + overshoot * Spring);
    }

    void Shift(float distance) => content.Node.XY += Axis * distance;
}
