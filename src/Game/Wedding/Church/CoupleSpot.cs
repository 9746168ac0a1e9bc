namespace Ribbonbell.Game;

/// <summary>A little round stand for one half of a couple, at the church door or the altar. It beckons while it is free.</summary>
public sealed class CoupleSpot : Vessel
{
    const int LightTrack = 1;

    /// <summary>From the spot to the floor beside it.</summary>
    public required Vec2 aside;

    readonly Rig skeleton;

    public CoupleSpot(Rig skeleton)
    {
        this.skeleton = skeleton;
        (Mytitle, maxCount, putInEase) = (_MyTitleEnum.justCharacter, 1, Ease.OutQuad);
        onChildAdded += _ => Refresh();
        onChildRemoved += _ => Refresh();
    }

    /// <summary>Who is standing here now; not somebody who is only remembered from an earlier visit.</summary>
    public Character? Guest => Contents.OfType<Character>().FirstOrDefault(character => character.parentVessel == this);

    /// <summary>The guest, if their heart is full.</summary>
    public Character? Sweetheart => Guest is { impression.IsFull: true } guest ? guest : null;

    /// <summary>The guest came with a full heart, though it may have been hurt since.</summary>
    public bool IsLit => skeleton.Track(LightTrack) is not null;

    /// <summary>Whoever is pushed off steps aside, instead of staying behind the newcomer.</summary>
    public override void OutGoodsMove(Goods pushedOut) => pushedOut.HitVessel(Node.XY + aside);

    protected override void OnCreated() => MyEvent.Instance.CloseLoading += RefreshOnEntering;
    protected override void OnDestroyed() => MyEvent.Existing?.CloseLoading -= RefreshOnEntering;

    void RefreshOnEntering(SceneNameType room) => Refresh();

    void Refresh()
    {
        skeleton["Beckon"].Active = !Contents.Any(goods => goods.parentVessel == this);
        if (Sweetheart is null) skeleton.Clear(LightTrack);
        else skeleton.Loop(ClipNames.Glowing, LightTrack);
    }
}
