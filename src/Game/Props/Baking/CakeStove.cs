namespace Ribbonbell.Game;

/// <summary>A cake tin of one shape, which batter fills and the oven bakes into a cake of that shape. It is not to be eaten.</summary>
public sealed class CakeMoudle : Food
{
    const float FillSeconds = 0.5f, EmptySeconds = 0.1f;

    /// <summary>Which cake it bakes.</summary>
    public int index;

    public bool isfull;

    public CakeMoudle()
    {
        hitTitles.Remove(_MyTitleEnum.food);
        hitCharaTitles = [_MyTitleEnum.characters_hand];
        canClickCut = false;
    }

    /// <summary>The batter in it, clear while it is empty.</summary>
    public Sprite Full => field ??= Node["full"].Get<Sprite>();

    public void TryToFull()
    {
        if (isfull) return;
        isfull = true;
        SoundType.addmianhu.Play();
        Full.FadeTo(1, FillSeconds);
    }

    /// <summary>Empties it and sends it back to its place.</summary>
    public void ResetState()
    {
        isfull = false;
        Full.FadeTo(0, EmptySeconds);
        RebuildAndInVessel();
    }

    protected override void OnStarted()
    {
        if (Floor7Registry.Built is { } shop && (index < 0 || index >= shop.allCakeFood.Length))
            throw new ContentException($"{Node.Path} bakes cake {index}, which the cake shop has not got.");
        base.OnStarted();
        if (!isfull) Full.Alpha = 0;
    }
}

/// <summary>
/// The oven. A full mould inside it, and the door shut, it glows for a while and a cake of the mould's shape stands inside, while
/// the mould goes back to its place. Nothing is taken out, put in or opened meanwhile, and nothing goes in through the shut door.
/// </summary>
public sealed class CakeStove : Component
{
    const float GlowSeconds = 1, DarkSeconds = 0.1f;

    OpenCloseShelf_Coll door = null!;
    Vessel inside = null!;
    Sprite light = null!;

    public CakeMoudle? moudle { get; private set; }
    public bool IsBaking { get; private set; }

    protected override void OnStarted()
    {
        door = Node.Get<OpenCloseShelf_Coll>();
        inside = Node["Stuff"].GetBelow<Vessel>();
        light = Node["light"].Get<Sprite>();
        light.FadeTo(0, DarkSeconds);
        door.onOpenCloseShelf += OpenClose;
        inside.onChildAdded += ChildAdd;
        inside.onChildRemoved += ChildRemove;
    }

    protected override void OnDestroyed()
    {
        door.onOpenCloseShelf -= OpenClose;
        inside.onChildAdded -= ChildAdd;
        inside.onChildRemoved -= ChildRemove;
    }

    public void ChildAdd(Goods goods)
    {
        if (goods is CakeMoudle mould) moudle = mould;
    }

    // A cake taken out leaves the mould that is still inside.
    public void ChildRemove(Goods goods)
    {
        if (goods == moudle) moudle = null;
    }

    public void OpenClose(bool open)
    {
        if (open || IsBaking || inside.itemCount < 1 || moudle is not { isfull: true } mould || Floor7Registry.Open is not { } shop) return;
        if (!inside.Contents.Contains(mould)) return;
        Bake(mould, shop);
    }

    void Bake(CakeMoudle mould, Floor7Registry shop)
    {
        IsBaking = true;
        var shut = Node.AllBelow<Collider>().Where(collider => collider.Enabled).ToList();
        foreach (var collider in shut) collider.Enabled = false;
        light.FadeTo(1, GlowSeconds).Eased(Ease.Linear)
            .Then(() => light.FadeTo(0, GlowSeconds).Eased(Ease.Linear).Then(() => Done(mould, shop, shut)));
    }

    void Done(CakeMoudle mould, Floor7Registry shop, List<Collider> shut)
    {
        IsBaking = false;

        // What the shut door had switched off stays off: the inside opens with the door.
        foreach (var collider in shut.Where(collider => collider.Exists())) collider.Enabled = true;
        SoundType.kaoxiangtimeend.Play();
        MyAnalytics.LogEvent("蛋糕店场景制作出蛋糕的次数");
        MyGlobal.Instance.Smoke_Food.Show(mould.Node.Position, Node);

        // The cake belongs to the oven's own room, even if another is shown by now.
        var spot = inside.Outline is [var left, .., var right] ? (left + right) / 2 : inside.Node.XY;
        var node = GameObjectPool.Instance.CreateObject(shop.allCakeFood[mould.index], spot.WithZ(inside.Node.Z), inside.Node);
        var cake = node.Get<Goods>();
        (cake.canRebuild, cake.startInVessel) = (false, false);
        mould.ResetState();
        cake.parentVessel = inside;
        cake.ThisSortingOrder = 1;
        inside.onChildAdded?.Invoke(cake);
    }
}
