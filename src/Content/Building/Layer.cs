namespace Ribbonbell.Content;

/// <summary>Drawing orders in a room, back to front.</summary>
public static class Layer
{
    public const int Sky = -40, Distance = -30, Wall = -20, Floor = -18, Scenery = -15, Rug = -12, Fixture = -5, Standing = 0;

    /// <summary>Within a piece of furniture: a door, rim or quilt, in front of whatever the piece holds.</summary>
    public const int Front = 2000;

    /// <summary>In front of everything in a room, but behind the buttons and panels laid over it: what floats over a room, such as a bubble.</summary>
    public const int Overhead = 300;
}
