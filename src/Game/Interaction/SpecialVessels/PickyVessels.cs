namespace Ribbonbell.Game;

/// <summary>A perch that only a fairy settles on.</summary>
public sealed class JinglingVessel : Vessel
{
    public JinglingVessel() => Mytitle = _MyTitleEnum.jingling;
}

/// <summary>A cubbyhole, which takes things a little bigger than itself.</summary>
public sealed class LittleShelfVessel : Vessel
{
    public Vec2 addRange = (0.5, 0.5);

    public LittleShelfVessel() => (Mytitle, limitWidth, limitHeight, onlyInclude) = (_MyTitleEnum.shelf, true, true, true);

    protected override Vec2 Room => base.Room + addRange;
}

/// <summary>A dummy's head, for head-wear alone.</summary>
public sealed class ModelHeadVessel : Vessel
{
    public override bool CanInVessel(Goods goods) => goods.hitCharaTitles.Contains(_MyTitleEnum.characters_Tou) && base.CanInVessel(goods);
}
