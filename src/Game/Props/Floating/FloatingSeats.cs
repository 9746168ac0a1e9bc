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

    readonly Dictionary<Goods, Mask> swimmers = [];

    protected override void OnStarted()
    {
        var vessel = Node.Get<Vessel>();
        vessel.onChildAdded += goods =>
        {
            Free(goods);
            swimmers[goods] = goods.Node.Add(new Mask(ring, outside: true));
        };
        vessel.onChildRemoved += Free;
    }

    void Free(Goods goods)
    {
        if (swimmers.Remove(goods, out var mask)) mask.Destroy();
    }
}
