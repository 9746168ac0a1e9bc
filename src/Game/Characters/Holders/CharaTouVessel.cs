/*
 * Dresses a head with props that can be worn together as long as no two share a kind. PutInVessel
 * starts the process for an accepted prop: PutInSth first drops whatever clashes with it, then
 * counts and parents the newcomer, and HowDoInVessel slides it to its anchor and picks its drawing
 * order. Show runs whenever a prop is added or removed, and keeps the prop's collider and the
 * wearer's hair in step with what is worn.
 */
namespace Ribbonbell.Game;

/// <summary>A head, which wears one thing of each kind. Anything that is not head-wear counts as a hat.</summary>
public sealed class CharaTouVessel() : CharaVessel(_MyTitleEnum.characters_Tou)
{
    const float ShedDistance = 1.5f;

    static readonly TouShiEnum[] PlainProp = [TouShiEnum.hat];

    /// <summary>A prop is drawn as the first of these kinds that it has. Earrings have none, and keep their own order and depth.</summary>
    static readonly (TouShiEnum Kind, int Order, float Depth)[] Layers =
    [
        (TouShiEnum.glasses, 40, -0.04f), (TouShiEnum.hat, 30, -0.03f), (TouShiEnum.hoods, 27, -0.025f),
        (TouShiEnum.eyeMask, 26, -0.02f), (TouShiEnum.faceMask, 25, -0.01f), (TouShiEnum.tousha, 30, -0.03f),
    ];

    public IReadOnlyList<Goods> hatGoodss => Contents;
    public IEnumerable<TouShiEnum> wearTouShiType => Contents.SelectMany(KindsOf);
    public override Node HitPointTf => field ??= Node["HitTouPoint"];

    public Node AnchorFor(TouShiBaseEnum anchor) => Node[$"{anchor}Pos"];

    public override bool CanInVessel(Goods goods) =>
        IsOpen && (Covers(goods, Node) || IsNear(goods) || Covers(goods, AnchorFor(TouShiBaseEnum.Eyes)))
        && (canOverride || ClashesWith(goods).Count == 0);

    public override void PutInVessel(Goods goods) => InVessel(goods);

    /// <summary>Takes off whatever shares a kind with the new prop, and lets it fall beside the wearer.</summary>
    public override Goods? PutInSth(Goods goods)
    {
        // One prop can push out several: with the kinds hat and glasses it sheds both a worn hat
        // and worn glasses. ClashesWith builds a separate list, so GetOutVessel can change
        // Contents during the loop.
        foreach (var old in ClashesWith(goods))
        {
            Log.Debug(old.Name);
            GetOutVessel(old);
            KeepOutOfFullVessel(old);
            old.hitSth.LastTfReInVessel(old, new(HitSth.TowardsMiddle(old.Node.X, ShedDistance), FootY));
            onVesselFull?.Invoke(old.Node);
        }
        Count(goods);
        goods.Node.SetParent(Node);
        goods.parentVessel = this;
        goods.onInVessel?.Invoke(this);
        onChildAdded?.Invoke(goods);
        // The displaced props have already been dropped above, so the caller gets none to move.
        return null;
    }

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        if (Chara is { IsAsleep: false } character) character.Smile();

        var wear = goods as TouShi;
        var anchor = AnchorFor(wear?.baseTouType ?? TouShiBaseEnum.TopHead);
        // Subtracting Point brings the prop's own mark onto the anchor: an anchor at height 2 and
        // a Point at 0.5 place the prop at 1.5. Without a Point, the prop's origin lands on the
        // anchor.
        var place = anchor.LocalPosition - (wear?.Node.Child("Point")?.LocalPosition ?? Vec3.Zero);
        // The first matching row wins, so a prop that is both glasses and hat gets order 40 and
        // depth -0.04.
        foreach (var (kind, order, depth) in Layers.Where(layer => KindsOf(goods).Contains(layer.Kind)).Take(1))
        {
            goods.ThisSortingOrder = wear is { backhead: true } && kind is TouShiEnum.hat or TouShiEnum.tousha ? 0 : order;
            place = place with { Z = depth };
        }
        goods.KillTweens();
        goods.move_Tween = goods.Node.MoveLocalTo(place, PutOnSeconds);
        goods.rotateTween = goods.Node.TurnLocalTo(0, PutOnSeconds);
        goods.ScaleTo(goods.startScale, PutOnSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Subscribed before AdoptChildren, so that props laid out on the head pass through Show as
        // well.
        onChildAdded += goods => Show(goods, worn: true);
        onChildRemoved += goods => Show(goods, worn: false);
        AdoptChildren(PutInVessel);
    }

    void Show(Goods goods, bool worn)
    {
        (goods as TouShi)?.EnableColl(worn);
        Chara?.hairHead?.Tuck(wearTouShiType.Contains(TouShiEnum.hoods));
    }

    static IEnumerable<TouShiEnum> KindsOf(Goods goods) => goods is TouShi wear ? wear.touShiTypes : PlainProp;

    /// <summary>
    /// The prop itself is left out, or putting on something already worn would shed it.
    /// </summary>
    List<Goods> ClashesWith(Goods goods) => [.. Contents.Where(worn => worn != goods && KindsOf(worn).Intersect(KindsOf(goods)).Any())];
}
