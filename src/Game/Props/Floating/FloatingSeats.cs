namespace Ribbonbell.Game;

/// <summary>A place in a boat or a float: whoever is in it is as deep in the water as it is.</summary>
public class CanInWater_Vessel : Vessel, ICharaVessel_LoadScene
{
    /// <summary>The boat.</summary>
    public Goods? parentGoods => field ??= Node.FindAbove<Goods>();

    public void BackBan(Goods goods) => WaterVessel.SetDefMat(goods);

    public void BackScene(Goods goods)
    {
        if (parentGoods?.mpb is { } water) WaterVessel.SetWaterMat(goods, water);
    }

    protected override void OnStarted()
    {
        onChildAdded += goods =>
        {
            if (Node.FindAbove<WaterVessel>() is not null) BackScene(goods);
        };
        onChildRemoved += WaterVessel.SetDefMat;
    }
}

/// <summary>A swim ring, which hides the part of its swimmer that is inside it.</summary>
public class Youyongquan : Component
{
    /// <summary>The shape of the ring's near side.</summary>
    public required Sprite ring;

    // The swimmer hangs below this node, and so is masked for exactly as long as she is in the ring.
    protected override void OnStarted() => Node.Add(new Mask(ring, outside: true));
}
