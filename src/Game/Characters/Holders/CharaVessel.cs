namespace Ribbonbell.Game;

/// <summary>A part of a character that takes things: a hand, the head, the mouth, the body or the back.</summary>
public class CharaVessel : Vessel
{
    protected const float PutOnSeconds = 0.2f;

    /// <summary>Switched off, it takes nothing.</summary>
    public bool canHitVessel = true;

    protected CharaVessel(_MyTitleEnum title) => (Mytitle, maxCount, onlyInclude) = (title, 1, true);

    /// <summary>What a prop must reach.</summary>
    public virtual Node HitPointTf => Node;

    /// <summary>Whose it is; a display figure's holders have nobody.</summary>
    public Character? Chara => field ??= Node.FindAbove<Character>();

    public bool IsOpen => canHitVessel && Node.ActiveInTree;

    /// <summary>The height at which its owner stands.</summary>
    protected float FootY => (Node.FindAbove<ITf>()?.This_Tran ?? Node.Parent!).Y;

    public override bool CanInVessel(Goods goods) => false;
    public override void SetVesselCanUse(bool canUse) => canHitVessel = canUse;

    /// <summary>Takes a prop that <see cref="CanInVessel"/> has accepted.</summary>
    public virtual void PutInVessel(Goods goods) { }

    protected static bool Covers(Goods goods, Node point) => goods.this_Coll2D.Bounds.Contains(point.XY);

    protected bool IsNear(Goods goods) => HitSth.IsWithinReach(goods, HitPointTf, Mytitle);

    /// <summary>Keeps a prop from falling into the seat, or whatever else, that the character fills.</summary>
    protected void KeepOutOfFullVessel(Goods goods) => HitSth.AvoidFullVessel(goods, Node.Parent);

    /// <summary>Puts on whatever was laid out on it with the room.</summary>
    protected void AdoptChildren(Action<Goods> putOn)
    {
        foreach (var goods in Node.Children.Select(child => child.Find<Goods>()).OfType<Goods>().ToList())
        {
            goods.startInVessel = false;
            When(() => goods.isInit, () => putOn(goods));
        }
    }

    protected override void OnCreated() => DontDestory.Instance.AllCharaVesselDic[Mytitle].Add(this);
    protected override void OnDestroyed() => DontDestory.Existing?.AllCharaVesselDic[Mytitle].Remove(this);
}

/// <summary>A character's body. It holds nothing itself; switching it off keeps garments from dressing her.</summary>
public sealed class CharaBodyVessel() : CharaVessel(_MyTitleEnum.characters_body)
{
    public override Node HitPointTf => field ??= Node["HitBodyPoint"];

    public override void SetVesselCanUse(bool canUse)
    {
        base.SetVesselCanUse(canUse);
        Chara?.setClothes.canUse = canUse;
    }
}

/// <summary>A display figure, which holds and wears things without being a character.</summary>
public sealed class RenModel : Component, ICharaVesselPar
{
    public Node This_Tran => Node;
    public ILookup<_MyTitleEnum, CharaVessel> ChildCharaVesselDic =>
        field ??= Node.AllBelow<CharaVessel>().ToLookup(holder => holder.Mytitle);
}

// The register of hands, heads, mouths and backs.
public sealed partial class DontDestory
{
    /// <summary>Every holder there is, by kind.</summary>
    public readonly Dictionary<_MyTitleEnum, List<CharaVessel>> AllCharaVesselDic =
        HitSth.hitCharaVesselDis.Keys.ToDictionary(title => title, _ => new List<CharaVessel>());
}
