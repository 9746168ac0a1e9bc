namespace Ribbonbell.Game;

/// <summary>A cake that the gift box wraps in a paper of its own; wrapped, nobody can eat it, and a tap unwraps it.</summary>
public sealed class GiftCake : Food
{
    /// <summary>It is wrapped.</summary>
    public bool isgift;

    /// <summary>The paper of a cake that starts wrapped.</summary>
    public Art? nowsprite;

    Sprite look = null!;
    Art? unwrapped;
    BoxCollider area = null!;

    public override IEnumerable<Art> Pictures => nowsprite is null ? [] : [nowsprite];

    protected override void OnStarted()
    {
        base.OnStarted();
        (look, area) = (Node.Get<Sprite>(), Node.Get<BoxCollider>());
        unwrapped = look.Art;
        OnTap(Click);
        if (!hitTitles.Contains(_MyTitleEnum.giftcake)) hitTitles.Add(_MyTitleEnum.giftcake);
        if (isgift && nowsprite is not null)
        {
            hitCharaTitles.Remove(_MyTitleEnum.character_Mouth);
            Wear(nowsprite);
        }
    }

    /// <summary>A present is not mixed into another dish.</summary>
    public override bool ComplateFood() => !isgift && base.ComplateFood();

    /// <summary>Wraps it, in the cake shop only.</summary>
    public void ChangeGift()
    {
        if (isgift || Floor7Registry.Open is not { } shop || shop.allGiftSp.Length == 0) return;
        SoundType.creategift.Play();
        isgift = true;
        hitCharaTitles.Remove(_MyTitleEnum.character_Mouth);
        Wear(World.Random.Pick(shop.allGiftSp));
        MyGlobal.Instance.Smoke_Food.Show(Node.Position, Node.Parent);
    }

    public void Click()
    {
        if (!isgift) return;
        SoundType.clickgift.Play();
        MyAnalytics.LogEvent("蛋糕店礼物包装的点击次数");
        isgift = false;

        // Unwrapped, it is food again, and a character's mouth is tried first.
        hitCharaTitles.Insert(0, _MyTitleEnum.character_Mouth);
        Wear(unwrapped);
        MyGlobal.Instance.Smoke_Food.Show(Node.Position, Node.Parent);
    }

    // A finger finds it wherever its picture is.
    void Wear(Art? art)
    {
        look.Art = art;
        if (art is not null) area.Box = art.Bounds.AtLeast(Vec2.One * 0.8f);
    }
}

/// <summary>The box that wraps every gift cake put into it.</summary>
public sealed class GiftVessel : Vessel
{
    public GiftVessel() => Mytitle = _MyTitleEnum.giftcake;

    protected override void OnStarted() => onChildAdded += AddChild;

    protected override void OnDestroyed() => onChildAdded -= AddChild;

    public void AddChild(Goods goods) => (goods as GiftCake)?.ChangeGift();
}
