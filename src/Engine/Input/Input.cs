using System.Runtime.InteropServices;

namespace Ribbonbell.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: pixels from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1920, Height = 1080;

    public static Vec2 Size => new(Width, Height);
    public static Vec2 Center => Size / 2;
}

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one step, in screen pixels.</summary>
public readonly record struct Touch(int FingerId, Vec2 Position, TouchPhase Phase, Vec2 Delta = default);

/// <summary>Turns a host's raw presses, moves and releases into one <see cref="Touch"/> per finger per step.</summary>
public sealed class Input
{
    /// <summary>Pixels that a finger may wobble and still be a tap.</summary>
    public const float DeadZone = 14;

    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];
    bool backWaiting;

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>True for one step after the back key (Escape).</summary>
    public bool BackPressed { get; private set; }

    /// <summary>
    /// Where the mouse is, if there is one over the window. Only colliders take notice, and only while no finger is down.
    /// </summary>
    public Vec2? Hover { get; set; }

    public Touch? Find(int fingerId)
    {
        foreach (var touch in touches)
            if (touch.FingerId == fingerId)
                return touch;
        return null;
    }

    public void Press(int fingerId, Vec2 position)
    {
        Release(fingerId);
        fingers.Add(new(fingerId, position));
    }

    public void Move(int fingerId, Vec2 position)
    {
        if (Down(fingerId) is not { } finger) return;
        finger.Loose |= Vec2.Distance(position, finger.Start) > DeadZone;
        if (finger.Loose) finger.Latest = position;
    }

    public void Release(int fingerId) => Down(fingerId)?.Lifted = true;
    public void ReleaseAll() => fingers.ForEach(finger => finger.Lifted = true);
    public void PressBack() => backWaiting = true;

    internal void Advance()
    {
        (BackPressed, backWaiting) = (backWaiting, false);
        touches.Clear();

        // A second press of the same finger waits until its first has been told in full.
        foreach (var finger in fingers)
            if (Find(finger.Id) is null)
                touches.Add(finger.Tell());
        fingers.RemoveAll(static finger => finger.Ended);
    }

    Finger? Down(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id && !finger.Lifted)
                return finger;
        return null;
    }

    sealed class Finger(int id, Vec2 start)
    {
        public readonly int Id = id;
        public readonly Vec2 Start = start;
        public Vec2 Latest = start;
        public bool Loose, Lifted, Ended;
        Vec2? told;

        public Touch Tell()
        {
            var before = told;
            told = before is null ? Start : Latest;
            if (before is null) return new(Id, Start, TouchPhase.Began);
            if (before != Latest) return new(Id, Latest, TouchPhase.Moved, Latest - before.Value);
            Ended = Lifted;
            return new(Id, Latest, Ended ? TouchPhase.Ended : TouchPhase.Stationary);
        }
    }
}
