namespace Ribbonbell.Game.Cafe;

/// <summary>
/// Buttons hidden about the cafe. Each counts once a visit; every few counted taps, across visits, pay coins, which burst out from
/// here into the cafe's counter. A counted tap twinkles.
/// </summary>
public sealed class Floor1_BtnGetCoin : Component
{
    public const int Payout = 5;

    public required IReadOnlyList<MyCollButton> btns;
    public List<SoundType> soundTypes = [];
    public int clickCount_Get = 3;

    public readonly List<MyCollButton> clickedBtns = [];
    public int clickCount;

    protected override void OnCreated()
    {
        foreach (var button in btns) button.OnTap(() => Clicked(button));
        MyEvent.Instance.LoadSceneDone += LoadSceneDone;
    }

    protected override void OnDestroyed()
    {
        if (MyEvent.Existing is { } events) events.LoadSceneDone -= LoadSceneDone;
    }

    void Clicked(MyCollButton button)
    {
        if (clickedBtns.Contains(button)) return;
        clickedBtns.Add(button);
        SoundType.lingdang.Play();
        MyGlobal.Instance.Star1.Show(button.Node.Position, MyGlobal.Instance.ActiveScene_Tf);
        if (++clickCount < clickCount_Get) return;
        clickCount = 0;
        GetCoins();
    }

    void LoadSceneDone(SceneNameType room)
    {
        if (room == SceneNameType.Floor1) clickedBtns.Clear();
    }

    public void GetCoins()
    {
        if (soundTypes.Count > 0) World.Random.Pick(soundTypes).Play();
        var cafe = Floor1.Instance;
        cafe.UpdateSaveData(Payout, 0);
        cafe.AddCoinAnim(Node.Position, Floor1.BurstCoins, 1);
    }
}

/// <summary>
/// A present that opens at a tap: the box goes in a puff and the toy inside comes out. When the cafe is left, the toy goes back in,
/// out of any hand or container that holds it, and the box is whole again for the next visit.
/// </summary>
public sealed class GiftBox : MyCollButton
{
    public required Goods toyObj;
    Vec3 toyStartPosL;

    // The toy waits, switched on, inside a hidden part of the box: put away like that it is neither lost nor at large.
    readonly Node inside = new("Inside") { Active = false };

    public bool IsOpen => !Node.Active;

    protected override void OnCreated()
    {
        toyStartPosL = toyObj.Node.LocalPosition;
        Node.With(inside);
        toyObj.Node.SetParent(inside);
        OnTap(Open);
        MyEvent.Instance.startLoadingScene += StartLoading;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (MyEvent.Existing is { } events) events.startLoadingScene -= StartLoading;
    }

    void Open()
    {
        if (IsOpen) return;
        MyGlobal.Instance.Smoke_Food.Show(Node.Get<Collider>().Bounds.Center.WithZ(Node.Z), MyGlobal.Instance.ActiveScene_Tf);
        SoundType.clickgift.Play();
        var toy = toyObj.Node;
        toy.SetParent(Node.Parent);
        toy.Active = true;
        Node.Active = false;
        toyObj.HitVessel();
    }

    void StartLoading()
    {
        if (DontDestory.Instance.lastSceneName != SceneNameType.Floor1) return;
        Node.Active = true;
        if (toyObj.parentVessel is { } holder && holder.Contents.Contains(toyObj)) holder.GetOutVessel(toyObj);
        toyObj.parentVessel = null;
        toyObj.KillTweens();
        var toy = toyObj.Node;
        toy.Active = true;
        toy.SetParent(inside, keepPose: false);
        (toy.LocalPosition, toy.LocalAngle) = (toyStartPosL, 0);
        if (toyObj.startScale != Vec2.Zero) toy.LocalScale = toyObj.startScale;
    }
}

/// <summary>The cafe's flower bed, sown afresh whenever the cafe is left.</summary>
public sealed class Floor1_FlowerLand : Component
{
    public UL_FlowerLand flowerLand = null!;

    protected override void OnCreated()
    {
        flowerLand = Node.Get<UL_FlowerLand>();
        MyEvent.Instance.startLoadingScene += StartLoading;
    }

    protected override void OnDestroyed()
    {
        if (MyEvent.Existing is { } events) events.startLoadingScene -= StartLoading;
    }

    void StartLoading()
    {
        if (DontDestory.Instance.lastSceneName != SceneNameType.Floor1) return;
        flowerLand.ResetLand();
        flowerLand.CreatFlower(FlowerStates.seeding);
    }
}

/// <summary>The stairs up from the cafe to the church, where the rewards of the guests of honour stand.</summary>
public sealed class Floor1_SceneDoor : MyCollButton
{
    protected override void OnCreated() => OnTap(() => DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor2, inOrOut: true));
}

/// <summary>Something that jumps up as a finger touches it, and takes no finger until it has landed again.</summary>
public sealed class Floor1_ClickJump : MyCollButton
{
    const float UpSeconds = 0.4f, FallPace = 0.6f;
    static readonly (float Least, float Most) Heights = (0.9f, 1.5f);

    public SoundType jumpSound = SoundType.asdad;

    float startPosYL;
    Tween? moveYTween;

    protected override void OnStarted()
    {
        base.OnStarted();
        startPosYL = Node.LocalY;
    }

    public override void MouseDown()
    {
        canClick = false;
        jumpSound.Play();
        var top = Node.LocalY + World.Random.Between(Heights);
        moveYTween?.Kill();
        moveYTween = Node.MoveLocalYTo(top, UpSeconds).Eased(Ease.OutExpo).Then(() =>
            moveYTween = Node.MoveLocalYTo(startPosYL, FallPace * MathF.Sqrt(top - startPosYL)).Eased(Ease.OutBounce)
                .Then(() => canClick = true));
    }
}

/// <summary>
/// Keeps a prop in the cafe at its place: it may be played with, but after every release it flies back there. Whatever it was let go
/// into lets it go first, so that no container or hand goes on counting it.
/// </summary>
public sealed class Floor1_DragStuff : Component
{
    const float HomeSeconds = 0.5f;

    public Goods thisGoods = null!;
    Vec3 startPosW;
    Node? startPar;
    Vessel? startVessel;
    int startOrder;

    public bool IsGoingHome { get; private set; }

    protected override void OnStarted()
    {
        thisGoods = Node.Get<Goods>();
        (startPosW, startPar, startOrder) = (Node.Position, Node.Parent, thisGoods.ThisSortingOrder);
        startVessel = thisGoods.parentVessel;
        thisGoods.MyOnTouchUp += () => Run(Routine.Do(GoHome, Wait.EndOfFrame));
    }

    void GoHome()
    {
        var goods = thisGoods;
        if (goods.parentVessel is { } holder && holder.Contents.Contains(goods)) holder.Uncount(goods);
        goods.parentVessel = null;
        goods.StopMoving();
        Node.SetParent(Floor1.Instance.Node);
        goods.ThisSortingOrder = MyConst.DragAddSorting;
        goods.SetCanDrag(false);
        IsGoingHome = true;
        goods.move_Tween = Node.MoveTo(startPosW, HomeSeconds).Then(() =>
        {
            IsGoingHome = false;
            goods.SetCanDrag(true);
            if (startVessel.Exists()) startVessel.InVessel(goods, startPosW);
            else Node.SetParent(startPar);
            goods.ThisSortingOrder = startOrder;
        });
    }
}
