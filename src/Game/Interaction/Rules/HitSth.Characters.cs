using System.Diagnostics.CodeAnalysis;
using static Ribbonbell.Game._MyTitleEnum;

namespace Ribbonbell.Game;

// Giving props to characters.
public sealed partial class HitSth
{
    /// <summary>How near the middle of a prop must be to each kind of holder.</summary>
    public static readonly IReadOnlyDictionary<_MyTitleEnum, float> hitCharaVesselDis = new Dictionary<_MyTitleEnum, float>
    {
        [characters_Tou] = 0.9f,
        [character_Mouth] = 0.7f,
        [characters_body] = 0.7f,
        [characters_hand] = 0.6f,
        [characters_Wing] = 1,
    };

    public static bool IsWithinReach(Goods goods, Node point, _MyTitleEnum title) =>
        Vec2.Distance(goods.this_Coll2D.Bounds.Center, point.XY) < hitCharaVesselDis[title];

    public static float TowardsMiddle(float x, float distance) => x > 0 ? x - distance : x + distance;

    /// <summary>Keeps a prop from choosing the nearest container at or above a node, if that is full.</summary>
    public static void AvoidFullVessel(Goods goods, Node? node)
    {
        if (node?.FindAbove<Vessel>() is { maxCount: > 0 } vessel && vessel.itemCount >= vessel.maxCount)
            goods.wasInVessels.AddRange(vessel.Node.Components.OfType<Collider>());
    }

    /// <summary>Offers a released prop to the characters, front-most first; true when one takes it.</summary>
    public bool HitCharaVessel(Goods goods)
    {
        if (!goods.hitCharaTitles.TrueForAll(hitCharaVesselDis.ContainsKey)) Log.Error("charaVesselTypes 含有除小人容器外其他容器");

        var taker = CarriesSomebody(goods) ? null : FindAllTypes<ICharaVesselPar>()
            .OrderBy(owner => owner.This_Tran, DrawOrder.FrontFirst)
            .SelectMany(owner => goods.hitCharaTitles.SelectMany(title => owner.ChildCharaVesselDic[title]))
            .FirstOrDefault(holder => holder.CanInVessel(goods));
        taker?.PutInVessel(goods);
        LowerArms();
        return taker is not null;
    }

    /// <summary>Lets every arm that reached in vain sink back.</summary>
    public void LowerArms() => ReachOut(null);

    /// <summary>Has the front-most free hand under a dragged prop reach for it, and all others sink back.</summary>
    public void _HitHand_OnDrag(Goods goods, out Node? hand)
    {
        hand = null;
        if (!goods.hitCharaTitles.Contains(characters_hand)) return;
        var reaching = FrontMost(characters_hand, goods,
            static (holder, goods) => holder.Chara is not null && holder.CanInVessel(goods) && !CarriesSomebody(goods));
        ReachOut(reaching);
        hand = reaching?.Node;
    }

    /// <summary>Puts a prop into the nearer hand of the character that a hand belongs to.</summary>
    public void _HitHand(Node hand, Goods stuff)
    {
        if (stuff.hitCharaTitles.Contains(characters_hand)) hand.Get<CharaHandVessel>().PutInVessel(stuff);
    }

    /// <summary>Finds the front-most mouth under a dragged food or cup that would take it.</summary>
    public bool _HitMouth_OnDrag(Goods food, [NotNullWhen(true)] out CharaMouthVessel? mouth, Collider? collider = null)
    {
        var area = (collider ?? food.this_Coll2D).Bounds;
        mouth = FrontMost(character_Mouth, (area, food),
            static (holder, aim) => aim.area.Contains(holder.HitPointTf.XY) && holder.CanInVessel(aim.food)) as CharaMouthVessel;
        return mouth is not null;
    }

    /// <summary>Nobody can be handed a boat with a passenger in it, least of all the passenger.</summary>
    static bool CarriesSomebody(Goods goods) => goods.Node.FindBelow<ICharaVesselPar>() is not null;

    // Asked every step while a prop is carried, so it takes what it tests by argument rather than in a closure.
    static CharaVessel? FrontMost<T>(_MyTitleEnum title, T aim, Func<CharaVessel, T, bool> accepts)
    {
        CharaVessel? front = null;
        foreach (var holder in DontDestory.Instance.AllCharaVesselDic[title])
            if (holder.IsLive && accepts(holder, aim) && (front is null || DrawOrder.FrontFirst.Compare(holder.Node, front.Node) < 0))
                front = holder;
        return front;
    }

    static void ReachOut(CharaVessel? reaching)
    {
        foreach (var holder in DontDestory.Instance.AllCharaVesselDic[characters_hand])
            if (holder is CharaHandVessel { IsLive: true } hand)
                hand.Reach(hand == reaching);
    }
}
