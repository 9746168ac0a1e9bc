namespace Ribbonbell.Game;

// The wet look, which a prop keeps while it is in the water or in anything that floats there.
public partial class WaterVessel
{
    /// <summary>The layers of a character's hair, which never take the water's colour.</summary>
    static readonly string[] hairpart = ["dise", "yinying", "gaoguang", "miaobian"];

    public static void SetWaterMat(Goods goods, Color maskColor, float blendAlpha, float lineY) =>
        SetWaterMat(goods, new Waterline(lineY, maskColor, blendAlpha));

    /// <summary>Tints a prop and all that it carries below a line; with none, dries them.</summary>
    public static void SetWaterMat(Goods goods, Waterline? water)
    {
        foreach (var carried in goods.Node.AllBelow<Goods>(inactiveToo: true)) carried.mpb = water;
        foreach (var sprite in goods.Node.AllBelow<Sprite>(inactiveToo: true))
            if (!hairpart.Contains(sprite.Name) && sprite.Node.FindAbove<IStaysDry>() is null)
                sprite.Waterline = water;
    }

    public static void SetDefMat(Goods goods) => SetWaterMat(goods, null);
}

/// <summary>Something that hovers over a prop, and that the water's tint leaves alone.</summary>
public interface IStaysDry;

// Getting wet, and drying off.
public partial class Goods
{
    /// <summary>The water that it is in, if any.</summary>
    public Waterline? mpb;

    void DryOff(Vessel left)
    {
        if (left.Node.FindAbove<WaterVessel>() is not null) WaterVessel.SetDefMat(this);
    }

    /// <summary>In a boat or a wader's hand, it is as wet as what carries it.</summary>
    void ShareWater(Vessel entered)
    {
        if (entered.Node.FindAbove<WaterVessel>() is null) return;
        var wet = this;
        while (wet is { mpb: null }) wet = wet.Node.Parent?.FindAbove<Goods>();
        if (wet is not null) WaterVessel.SetWaterMat(this, wet.mpb);
    }
}
