namespace Ribbonbell.Content;

// Toys with one small thing to them.
public static partial class Build
{
    /// <summary>The names that the two clips of a <see cref="Trick"/> toy must have.</summary>
    public const string TrickRest = "mo", TrickClip = "dj1";

    /// <summary>The rules of a toy that moves and sounds the moment it is touched.</summary>
    public static Goods Trick(SoundType sound) => new Floor_Magic_ClickPlayAnim { soundType = sound };

    /// <summary>A toy that hangs on a hook by its anchor "originPoint".</summary>
    public static Node ByItsHandle(string name, string art, Goods? rules = null)
    {
        var goods = rules ?? new Toy_CustomOriginPoint { specialVesselType = _MyTitleEnum.hangCooker };
        goods.hitTitles.Add(_MyTitleEnum.hangCooker);
        return Carried(name, art, goods).With(Point("originPoint", Drawing.Load(art).Pivot("originPoint")));
    }
}
