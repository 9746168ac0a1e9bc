namespace Ribbonbell.Game;

/// <summary>A container that hides whatever sticks out of its opening.</summary>
public sealed class MaskVessel : Vessel
{
    public required Sprite shape;

    protected override void OnCreated() => MakeVesselMask1.MaskContents(this, shape, outside: false);
}

/// <summary>Masks what the container beside it holds.</summary>
public sealed class MakeVesselMask1 : Component
{
    public required Sprite shape;

    /// <summary>What lies inside the shape is hidden, as by the front of a basket; otherwise only that is shown.</summary>
    public bool InsideMask;

    internal static void MaskContents(Vessel vessel, Sprite shape, bool outside)
    {
        vessel.onChildAdded += goods =>
        {
            Unmask(goods);
            goods.Node.Add(new Mask(shape, outside));
        };
        vessel.onChildRemoved += Unmask;

        static void Unmask(Goods goods) => goods.Node.Find<Mask>()?.Destroy();
    }

    protected override void OnCreated() => MaskContents(Node.Get<Vessel>(), shape, outside: InsideMask);
}
