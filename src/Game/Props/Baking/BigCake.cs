namespace Ribbonbell.Game;

/// <summary>
/// The three-tier display cake. The tier in the middle takes decorations; a tap on the tier above or below it swaps the two, so
/// that each tier in turn can be decorated.
/// </summary>
[Placed]
public sealed class BigCakeM : MonoSingleton<BigCakeM>
{
    public const string MiddleSlot = "cake2";
    const float SwapSeconds = 0.01f;

    /// <summary>The slots, bottom to top; the middle one is named <see cref="MiddleSlot"/>.</summary>
    public Node one = null!, two = null!, three = null!;

    public BigCake cake1 = null!, cake2 = null!, cake3 = null!;

    public IEnumerable<BigCake> Tiers => [cake1, cake2, cake3];

    /// <summary>The tier in the middle slot.</summary>
    public BigCake Middle => Tiers.First(tier => tier.IsInMiddle);

    /// <summary>Locks or unlocks the side tiers; the middle one is never for tapping.</summary>
    public void CanClick(bool flag)
    {
        foreach (var tier in Tiers)
        {
            tier.canclick = flag && !tier.IsInMiddle;

            // A finger on the middle tier goes through to its decorations.
            tier.Node.Get<MyCollButton>().canClick = !tier.IsInMiddle;
        }
    }

    protected override void OnStarted() => CanClick(true);

    /// <summary>Swaps a side tier with the middle one.</summary>
    public void Swap(BigCake tapped)
    {
        CanClick(false);
        SoundType.tierswap.Play();
        var middle = Middle;
        // The puff hides the two tiers while they change places.
        MyGlobal.Instance.BigerSmoke_Effect.Show(middle.Node.Get<Collider>().Bounds.Center.WithZ(middle.Node.Z), Node);
        middle.Node.ScaleTo(0, SwapSeconds);
        tapped.Node.ScaleTo(0, SwapSeconds).Then(() =>
        {
            var (side, centre) = (tapped.Node.Parent!, middle.Node.Parent!);
            middle.Node.SetParent(side, keepPose: false);
            middle.Node.LocalPosition = default;
            middle.cakeVessel.ShowOrHide(false);
            tapped.Node.SetParent(centre, keepPose: false);
            tapped.Node.LocalPosition = default;
            tapped.cakeVessel.ShowOrHide(true);
            middle.Node.ScaleTo(1, SwapSeconds);
            tapped.Node.ScaleTo(1, SwapSeconds).Then(() => CanClick(true));
        });
    }
}

/// <summary>One tier of the display cake.</summary>
public sealed class BigCake : Component
{
    static readonly SoundType[] Plops = [SoundType.cakezhuangshi1, SoundType.cakezhuangshi2, SoundType.cakezhuangshi3];

    public bool canclick = true;

    public BigCakeVessel cakeVessel => field ??= Node.Children[0].Get<BigCakeVessel>();

    public bool IsInMiddle => Node.Parent?.Name == BigCakeM.MiddleSlot;

    protected override void OnStarted()
    {
        Node.Get<MyCollButton>().OnTap(BtnClick);
        cakeVessel.onChildAdded += AddChildMusic;
    }

    protected override void OnDestroyed() => cakeVessel.onChildAdded -= AddChildMusic;

    public void BtnClick()
    {
        if (!canclick || IsInMiddle) return;
        BigCakeM.Instance.Swap(this);
    }

    public void AddChildMusic(Goods goods) => World.Random.Pick(Plops).Play();
}

/// <summary>Where the decorations of a tier go. They stay where they were let go, and the newest lies on top.</summary>
public sealed class BigCakeVessel : Vessel
{
    /// <summary>The decorations on it, oldest first, each drawn by its own order.</summary>
    public readonly List<ISortingOrder> allgoodsrender = [];

    public BigCakeVessel() => (Mytitle, onlyInclude) = (_MyTitleEnum.cakedecorate, true);

    /// <summary>Lets decorations on and off, or not.</summary>
    public void ShowOrHide(bool show)
    {
        foreach (var collider in Node.AllBelow<Collider>()) collider.Enabled = show;
    }

    public override void HowDoInVessel(Goods goods, Vec3 dropPos) { }

    protected override void OnStarted()
    {
        onChildAdded += AddChild;
        onChildRemoved += RemoveChild;
        ShowOrHide(Node.Parent?.Parent?.Name == BigCakeM.MiddleSlot);
    }

    public void AddChild(Goods goods)
    {
        goods.StopMoving();
        goods.rotateTween?.Kill();
        allgoodsrender.Remove(goods);
        allgoodsrender.Add(goods);
        ReIndex();
    }

    public void RemoveChild(Goods goods) => allgoodsrender.Remove(goods);

    public void ReIndex()
    {
        foreach (var (i, look) in allgoodsrender.Index()) look.ThisSortingOrder = i;
    }
}
