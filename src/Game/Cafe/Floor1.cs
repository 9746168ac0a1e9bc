namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The cafe: it brings guests in one after another to free seats, sends the waiter to take an order, chooses what a guest wishes
/// for, sends the child into the kitchen for it and takes the finished food back to the guest's plate. It is the kitchen's order
/// desk, and what a child taps for an order, a guest's wish, leads into the kitchen.
/// </summary>
[Placed]
public sealed partial class Floor1 : MonoSingleton<Floor1>, makeFood.IOrderDesk, ITakesOrders
{
    /// <summary>The guests at the first places of the list are plain; those after them are guests of honour.</summary>
    public const int PlainGuests = 11;

    /// <summary>What the finished food is called on its plate.</summary>
    public const string FoodName = "food";

    const float GuestSeconds = 30;
    const int Draws = 50;

    /// <summary>The pictures of a recipe's variants, which are as many as a guest may wish for.</summary>
    public sealed record FoodDec(IReadOnlyList<Art> foodSprs);

    // What the cafe's content gives it.
    public Waiter_Tuzi waiter = null!;
    public Vessel counterVesel = null!;
    public Floor1_Door door = null!;
    public Template hintBubbleObj = null!, hint_requeOrderObj = null!, hint_requMakeFoodObj = null!, hint_Ads = null!, tableCoinObj = null!;

    /// <summary>What a guest leaves on its table, with its sponge; and the light that a guest of honour comes in under.</summary>
    public Template? foodDirtyObj, enterEffect;
    public IReadOnlyList<Template> guestObjs = [];
    public IReadOnlyList<Floor1_GuestChair> chairs = [];

    /// <summary>A plate for each recipe, found by the recipe's name in its own; its "point" holds the food, its "whiteCycle"s are the bites.</summary>
    public IReadOnlyList<Template> panList = [];

    /// <summary>By recipe, from the first after none.</summary>
    public IReadOnlyList<FoodDec> foodSprs = [];

    /// <summary>The price of each recipe, from the first after none.</summary>
    public IReadOnlyList<int> foodCoinList = [4, 20, 15, 8, 6, 10];

    public Guest? tarOrderGuest, makeFoodForGuest;
    public readonly List<Guest> createdGuests = [];

    /// <summary>
    /// A meal has been paid for: the guest, whether it was the food it wished for, the coins it paid and where its coin was. The
    /// cafe's economy hears it to count experience, raise the level and burst the coins into the counter.
    /// </summary>
    public event Action<Guest, bool, int, Vec3>? onPaid;

    Routine? creatGuestCoro;

    public override IEnumerable<Art> Pictures => foodSprs.SelectMany(food => food.foodSprs).Concat(vipRewardSprs);

    public makeFood.FoodEnum WaitingFor => WaitingGuest?.foodType ?? makeFood.FoodEnum.none;

    public int WishedVariant => WaitingGuest?.foodIndex ?? -1;

    Guest? WaitingGuest => makeFoodForGuest is { IsDestroyed: false, statesType: Guest.StatesEnum.hintMakeFood } guest ? guest : null;

    public static T RandomList<T>(IReadOnlyList<T> list) => World.Current.Random.Pick(list);

    /// <summary>Brings a guest to each free seat now and then, the first the sooner the fewer there are.</summary>
    public IEnumerable<Wait> CreatGuestCoro(float firstDelay)
    {
        yield return firstDelay > 0 ? Wait.Seconds(firstDelay) : Wait.NextStep;
        while (true)
        {
            var free = chairs.Where(chair => chair.IsFree).ToList();
            if (free.Count > 0) CreatGuest(World.Random.Pick(free));
            yield return Wait.Seconds(GuestSeconds);
        }
    }

    /// <summary>
    /// A guest for a seat: never a guest of honour into an empty cafe or straight after another, and never one who is here already,
    /// unless no draw finds another.
    /// </summary>
    public Guest CreatGuest(Floor1_GuestChair chair)
    {
        var present = createdGuests.Select(guest => guest.Name).ToHashSet();
        var newestIsVip = createdGuests.Count > 0 && IndexOf(createdGuests[^1].Name) >= PlainGuests;
        var chosen = 0;
        for (var draw = 0; draw < Draws; draw++)
        {
            chosen = World.Random.Next(guestObjs.Count);
            var vip = chosen >= PlainGuests;
            if (!(vip && (newestIsVip || createdGuests.Count == 0)) && !present.Contains(guestObjs[chosen].Name)) break;
        }

        var template = guestObjs[chosen];
        var node = GameObjectPool.Instance.CreateObject(template, new(0, 50, 0), Node);
        node.Name = template.Name;
        var guest = node.Get<Guest>();
        createdGuests.Add(guest);
        guest.Init(chair);
        return guest;

        int IndexOf(string name) => guestObjs.ToList().FindIndex(template => template.Name == name);
    }

    /// <summary>Sends the waiter to the guest, unless he is busy with another order.</summary>
    public bool RequOrder(Guest guest)
    {
        if (tarOrderGuest is { } busy && busy.Exists() && busy.statesType != Guest.StatesEnum.hintMakeFood) return false;
        tarOrderGuest = guest;
        guest.statesType = Guest.StatesEnum.ordering;
        waiter.MoveToPoint(guest.tarChair.waiterPos, () =>
        {
            waiter.statesType = Waiter_Tuzi.StatesEnum.talking;
            waiter.onTalkFin = () => GuestTells(guest);
            waiter.PlayAnim(Waiter_Tuzi.AnimEnum.shuohua_hd, 1, 1);
        });
        return true;
    }

    void GuestTells(Guest guest)
    {
        waiter.statesType = Waiter_Tuzi.StatesEnum.none;
        waiter.Performance.Play(nameof(Waiter_Tuzi.AnimEnum.hd), Performance.Stored);
        var recipe = GetGuestWantFoodType();
        guest.InitReqFood(recipe, GetGuestWantFoodIndex(recipe));
        guest.statesType = Guest.StatesEnum.talking;
        guest.onTalkFin = () =>
        {
            guest.Performance.Play(nameof(Guest.AnimEnum.zuo_hd), Performance.Stored);
            guest.HintRequestMakeFood(0);
            tarOrderGuest = null;
        };
        guest.PlayAnim(Guest.AnimEnum.zuo_shuohua, 1, 1);
    }

    /// <summary>
    /// The recipe unlocked last, once; otherwise any that is unlocked. Only what the kitchen can make is wished for: a recipe unlocked
    /// before the kitchen has it waits, and the recipe unlocked last is wished for as soon as it can be made.
    /// </summary>
    public makeFood.FoodEnum GetGuestWantFoodType()
    {
        var save = SaveReadInfo.Instance.DataInfo;
        if (save.justUnlockFoodEnum != makeFood.FoodEnum.none && kitchenMakes.Contains(save.justUnlockFoodEnum))
        {
            var just = save.justUnlockFoodEnum;
            save.justUnlockFoodEnum = makeFood.FoodEnum.none;
            return just;
        }
        var makeable = save.unlockFoodEnum.Where(kitchenMakes.Contains).ToList();
        return makeable.Count == 0 ? makeFood.FoodEnum.iceCream : World.Random.Pick(makeable);
    }

    public int GetGuestWantFoodIndex(makeFood.FoodEnum recipe) => World.Random.Next(Variants(recipe).Count);

    public Art GetFoosSprs(makeFood.FoodEnum recipe, int variant)
    {
        var pictures = Variants(recipe);
        return pictures[Math.Clamp(variant, 0, pictures.Count - 1)];
    }

    IReadOnlyList<Art> Variants(makeFood.FoodEnum recipe) => foodSprs[Math.Clamp((int)recipe - 1, 0, foodSprs.Count - 1)].foodSprs;

    /// <summary>Into the kitchen, to make what this guest wished for.</summary>
    public void ToMakeFood(Guest guest)
    {
        // Until the town has its kitchen, the wish waits.
        if (World.Templates.Find(MyGlobal.RoomTemplate(SceneNameType.MakeFood)) is null) return;
        makeFoodForGuest = guest;
        DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.MakeFood, inOrOut: true);
    }

    /// <summary>
    /// The kitchen has finished the food: it goes onto a plate at the guest's seat, and play goes back to the cafe, where the guest
    /// eats it once the loading screen has gone. With nobody waiting any more, the food is not needed.
    /// </summary>
    public void FinMakeFood(Node food, float scale)
    {
        if (WaitingGuest is not { } guest)
        {
            food.Destroy();
            DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor1, inOrOut: false);
            return;
        }

        var name = guest.foodType.ToString();
        var template = panList.FirstOrDefault(pan => pan.Name.Contains(name, StringComparison.OrdinalIgnoreCase)) ?? panList[0];
        var seat = guest.tarChair.foodPos;
        seat.DestroyChildren();
        var plate = GameObjectPool.Instance.CreateObject(template, seat.Position, seat);
        plate.LocalPosition = default;
        var point = plate["point"];
        food.Name = FoodName;
        food.SetParent(point, keepPose: false);
        (food.LocalPosition, food.LocalScale, food.LocalAngle) = (default, Vec2.One * scale, 0);
        foreach (var item in food.AllBelow<TouchItem>(inactiveToo: true)) item.SetCanDrag(false);

        MyEvent.Instance.CloseLoading += guest.GetFood;
        DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor1, inOrOut: false);
    }

    public void ChangeFood(makeFood.FoodEnum recipe) => createdGuests.ForEach(guest => guest.foodType = recipe);

    public Node? OrderInto(SceneNameType room) => room == SceneNameType.MakeFood
        ? createdGuests.FirstOrDefault(guest => guest.statesType == Guest.StatesEnum.hintMakeFood)?.hintBubble.hintBubble
        : null;

    protected override void OnCreated()
    {
        World.Provide(this);
        World.Provide<makeFood.IOrderDesk>(this);
        MyEvent.Instance.CloseLoading += OnCloseLoading;
        MyEvent.Instance.startLoadingScene += OnStartLoadingScene;
    }

    protected override void OnDestroyed()
    {
        MyEvent.Instance.CloseLoading -= OnCloseLoading;
        MyEvent.Instance.startLoadingScene -= OnStartLoadingScene;
    }

    void OnCloseLoading(SceneNameType room)
    {
        if (room != SceneNameType.Floor1) return;
        creatGuestCoro?.Stop();
        float first = createdGuests.Count switch { 1 => 3, 2 => 10, 3 => 30, 4 => 60, _ => 0 };
        creatGuestCoro = Run(CreatGuestCoro(first));
        LevelUpOnReturn();
        if (DontDestory.Instance.lastSceneName != SceneNameType.MakeFood && waiter.statesType == Waiter_Tuzi.StatesEnum.none)
            waiter.PlayAnim(Waiter_Tuzi.AnimEnum.shuohua, 2, 0,
                () => waiter.Performance.Play(nameof(Waiter_Tuzi.AnimEnum.hd), Performance.Stored));
    }

    void OnStartLoadingScene()
    {
        if (DontDestory.Instance.lastSceneName != SceneNameType.Floor1) return;
        creatGuestCoro?.Stop();
        creatGuestCoro = null;
    }
}
