namespace Ribbonbell.Game;

/// <summary>A mirror that shows, live and the wrong way round, what its camera sees of the room; the mirror itself is not in it.</summary>
public class Miior : Component
{
    public required Camera mycamera;

    /// <summary>The glass, and the local box of it that shows the room.</summary>
    public required Node quad;

    public Box glass;

    protected override void OnStarted()
    {
        var order = quad.Find<Sprite>()?.Order ?? 0;
        quad.Add(new LiveView(mycamera, glass) { Mirrored = true, Unseen = Node, Order = order });
    }
}
