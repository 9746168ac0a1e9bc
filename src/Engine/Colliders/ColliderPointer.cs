namespace Ribbonbell.Engine;

/// <summary>Hands fingers, and the hovering mouse, straight to the colliders that listen for them.</summary>
sealed class ColliderPointer
{
    const int NoFinger = -1;

    readonly Dictionary<int, (Collider? Held, Collider? Over)> fingers = [];
    Collider? hovered;

    public void Route(World world)
    {
        var input = world.Input;
        var underMouse = input.Touches.IsEmpty && input.Hover is { } mouse ? ListenerAt(world, mouse) : null;
        (var wasHovered, hovered) = (hovered, underMouse);
        Cross(wasHovered, hovered, new(NoFinger, input.Hover ?? default, TouchPhase.Moved));

        foreach (var touch in input.Touches)
        {
            var under = ListenerAt(world, touch.Position);
            var (held, wasOver) = touch.Phase == TouchPhase.Began ? (under, null) : fingers.GetValueOrDefault(touch.FingerId);
            var over = touch.Phase == TouchPhase.Ended ? null : under;
            fingers[touch.FingerId] = (held, over);
            Cross(wasOver, over, touch);

            // A collider that was switched off under the finger still hears the release, so that it can undo its press.
            if (held.Exists() && (held.IsLive || touch.Phase == TouchPhase.Ended)) held.Hold(touch);
        }
    }

    static Collider? ListenerAt(World world, Vec2 pixel) =>
        world.Camera is { } camera ? world.Physics.ListenerAt(camera.ScreenToWorld(pixel)) : null;

    static void Cross(Collider? from, Collider? to, Touch touch)
    {
        if (from == to) return;
        if (from.Exists()) from.Cross(touch, onto: false);
        to?.Cross(touch, onto: true);
    }
}
