namespace Ribbonbell.Game;

/// <summary>One strip of an endless band of clouds or waves: it drifts left, and at its limit jumps behind its partner.</summary>
public class GunTong : Component
{
    /// <summary>The local x at which it jumps.</summary>
    public float leftx;

    /// <summary>Units a step.</summary>
    public float speed;

    public Node? target;

    protected override void Update()
    {
        if (Node.LocalX > leftx) Node.LocalX -= speed;
        else if (target is not null) Node.LocalPosition = new(target.LocalX + Node.Get<Sprite>().LocalBounds.Width, Node.LocalY, 0);
    }
}

/// <summary>Goes wherever another node goes, like a gull on a mast.</summary>
public class MoveWithPoint : Component
{
    public Node? targettrans;

    protected override void AfterUpdate()
    {
        if (targettrans.Exists()) Node.Position = targettrans.Position;
    }
}
