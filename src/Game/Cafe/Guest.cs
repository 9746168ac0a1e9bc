/*
 * Runs a guest's visit as a chain of states and callbacks. Init claims the seat, hooks the walkway
 * and the loading events and starts the ride in; from then on a ride, a clip or a delay hands on
 * to the next step when it ends. Entering a state does its work, such as showing a bubble, serving
 * the meal or getting up, while Floor1 moves the guest through ordering, talking and, by GetFood,
 * into eating. Leaving the cafe's room halts a meal or completes a departure at once, and coming
 * back takes up the speech or the meal again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game.Cafe;

/// <summary>
/// A visitor of the cafe. It comes in at the door, rides its seat's walkway, sits and greets, asks for the waiter, tells its wish,
/// waits for the food from the kitchen, eats it bite by bite, pays with a coin on the table and walks out again. It is a thing on
/// the walkway only to ride it: no finger carries it.
/// </summary>
public class Guest : Goods
{
    /// <summary>The numbers are kept: a tap's reaction compares them.</summary>
    public enum StatesEnum
    {
        none = 0, walkingIn = 10, walkingOut = 20, hintOrder = 30, ordering = 40, hintMakeFood = 41, waittingFood = 42,
        eating = 70, talking = 71, hintAds = 72,
    }

    /// <summary>
    /// The members' names are passed on as strings to choose a clip, so renaming one changes which
    /// clip is asked for.
    /// </summary>
    public enum AnimEnum { none, hd, walk, zuo_hd, zuo_hi, zuo_hi_2, zuo_happy, zuo_dianji, zuo_chi2, zuo_shuohua }

    const float DoorSeconds = 1, SitSlideSeconds = 0.6f, SitRiseSeconds = 0.5f, SitDropSeconds = 0.3f, SitRise = 0.3f;
    const float GreetDelay = 0.5f, AskDelay = 0.5f, TalkDelay = 1;
    const float DropDelay = 0.5f, DropSeconds = 1, MealDelay = 1, TiltSeconds = 0.3f, TiltDegrees = 5, BiteCut = 0.4f;
    const float AfterMeal = 0.5f, GetUpDelay = 1;

    public List<SoundType> orderSounds = [], hiSounds = [], happySounds = [];
    public float moveSpeed = 1;
    public makeFood.FoodEnum foodType;
    public int foodIndex;

    public required Node hintBubblePoint;
    public required Node body;

    public Floor1_GuestChair tarChair = null!;
    public HintBubble hintBubble = null!;
    public CallBack? onTalkFin;

    /// <summary>
    /// What to do when the ride under way ends; null when no ride is waiting for its end.
    /// </summary>
    CallBack? onMoveFin;
    Routine? eattingFoodCoro;
    /// <summary>
    /// paid keeps a meal from being paid for twice and from being restarted; openedDoorOut
    /// remembers an open door that this guest still has to close.
    /// </summary>
    bool paid, openedDoorOut;

    protected readonly States<StatesEnum> states;
    Performance? performance;

    public Guest()
    {
        canTouch = false;
        states = new(this);
        // Leaving is put off by GetUpDelay, so for a second the guest is walkingOut while it still
        // owns the seat. OnStartLoadScene has to reckon with that.
        states.Add(StatesEnum.none).Add(StatesEnum.walkingIn).Add(StatesEnum.ordering, enter: () => hintBubble.HideHint(false))
            .Add(StatesEnum.talking).Add(StatesEnum.waittingFood)
            .Add(StatesEnum.hintOrder, enter: () => ShowBubble(Floor1.Instance.hint_requeOrderObj))
            .Add(StatesEnum.hintMakeFood, enter: ShowWish)
            .Add(StatesEnum.hintAds, enter: () => ShowBubble(Floor1.Instance.hint_Ads))
            .Add(StatesEnum.eating, enter: ServeMeal)
            .Add(StatesEnum.walkingOut, enter: () => states.After(GetUpDelay, GetUp));
    }

    /// <summary>
    /// Assigning is more than storing a value: it goes through states, whose enter action does the
    /// work. Setting eating, for one, serves the meal.
    /// </summary>
    public StatesEnum statesType { get => states.Current ?? StatesEnum.none; set => states.Go(value); }

    public Rig UAC => Performance.Rig;

    /// <summary>
    /// Made on first use, because body is not yet set while the constructor runs. The state is
    /// passed as a function, so it is read afresh as a number at each asking.
    /// </summary>
    public Performance Performance => performance ??= new(
        body.Get<Rig>(), () => (int)statesType, (seconds, action) => Later(seconds, action));

    /// <summary>
    /// Judged by type, whereas CreatGuest judges by the place in guestObjs, from PlainGuests on.
    /// The two must agree.
    /// </summary>
    public bool IsVip => this is Guest_VIP;

    static Floor1 Cafe => Floor1.Instance;

    /// <summary>The guest has just been made for a seat: it comes in at the door, and sets off for the seat.</summary>
    public void Init(Floor1_GuestChair chair)
    {
        tarChair = chair;
        // Claiming the seat makes its IsFree false, so that the cafe gives it to nobody else.
        chair.tarGuest = this;
        states.Go(StatesEnum.none);
        var walkway = chair.conveyorVessel;
        // The walkway belongs to the seat and serves one guest after another, so each sets its own
        // speed, and OnDestroyed must take these handlers off again.
        walkway.speed = moveSpeed;
        walkway.onMoveFinished += OnRideEnd;
        walkway.onMoving += MoveingSetZ;

        var bubble = GameObjectPool.Instance.CreateObject(Cafe.hintBubbleObj, hintBubblePoint.Position, Node);
        hintBubble = bubble.Get<HintBubble>();
        // A tap on the bubble and a tap on the guest itself lead to the same reaction.
        hintBubble.hintBubble.GetOrAdd<MyCollButton>().OnTap(MouseClick);
        hintBubble.HideHint(false);
        Node.GetOrAdd<MyCollButton>().OnTap(MouseClick);

        MyEvent.Instance.startLoadingScene += OnStartLoadScene;
        MyEvent.Instance.LoadSceneDone += OnLoadSceneDone;

        Node.XY = Cafe.door.CharaPoint.XY;
        Node.Z = Node.Y;
        Cafe.door.OpenedClosedDoor(true);
        Later(DoorSeconds, () => Cafe.door.OpenedClosedDoor(false));
        AfterSteps(2, () => MoveToChair(SitDownChair));
    }

    /// <summary>
    /// Only zuo_shuohua brings a voice with it. Its end is reported through TakeTalkFin, so
    /// onTalkFin has to be set before this call, as GuestTells does.
    /// </summary>
    public void PlayAnim(AnimEnum anim, int times, float delay, CallBack? done = null) =>
        Performance.PlayAnim(anim.ToString(), times, delay, done,
            anim == AnimEnum.zuo_shuohua ? () => Performance.Talk(orderSounds, World.Random, TakeTalkFin) : null);

    public virtual void MouseClick()
    {
        switch (statesType)
        {
            case StatesEnum.walkingIn or StatesEnum.walkingOut or StatesEnum.eating or StatesEnum.talking: break;
            case StatesEnum.hintOrder:
                // When the waiter is free, RequOrder has already moved this guest to ordering;
                // when he is busy it returns false, and the guest merely reacts to the tap.
                if (!Cafe.RequOrder(this)) PlayClickAnim();
                break;
            case StatesEnum.hintMakeFood: Cafe.ToMakeFood(this); break;
            default: PlayClickAnim(); break;
        }
    }

    /// <summary>Asks for the waiter, after a delay.</summary>
    public virtual void HintRequestOrder(float delay)
    {
        // The old content goes at once, but the state changes only after the delay. A guest that
        // has just greeted is therefore still walkingIn for that half second, and taps on it do
        // nothing.
        ClearBubble();
        Later(delay, () => statesType = StatesEnum.hintOrder);
    }

    /// <summary>Shows the wish, after a delay.</summary>
    public void HintRequestMakeFood(float delay)
    {
        ClearBubble();
        Later(delay, () => statesType = StatesEnum.hintMakeFood);
    }

    /// <summary>
    /// Must come before hintMakeFood is entered, since ShowWish draws its picture from these two.
    /// </summary>
    public void InitReqFood(makeFood.FoodEnum recipe, int variant) => (foodType, foodIndex) = (recipe, variant);

    public void StopHintBubble() => hintBubble.HideHint(false);

    /// <summary>The food is on the plate, and the cafe's loading screen has gone.</summary>
    public void GetFood(SceneNameType room)
    {
        if (room != SceneNameType.Floor1) return;
        // FinMakeFood adds this handler for each food, so it takes itself off once it has served;
        // closings for other rooms leave it waiting.
        MyEvent.Instance.CloseLoading -= GetFood;
        statesType = StatesEnum.eating;
    }

    public virtual void MoveToChair(CallBack done)
    {
        statesType = StatesEnum.walkingIn;
        Ride(ConveyorVessel.Direction.right, done);
    }

    void MoveToDoor(CallBack done) => Ride(ConveyorVessel.Direction.left, done);

    void Ride(ConveyorVessel.Direction direction, CallBack done)
    {
        Performance.Play(nameof(AnimEnum.walk), Performance.Stored);
        var walkway = tarChair.conveyorVessel;
        walkway.direction = direction;
        // The direction and this callback are in place before the guest enters the walkway. At the
        // end it is taken off the walkway first, and only then does done run, which may move it
        // elsewhere.
        onMoveFin = () =>
        {
            StopMove(AnimEnum.hd);
            done();
        };
        walkway.InVessel(this);
    }

    void StopMove(AnimEnum anim)
    {
        Performance.Play(anim.ToString(), 1);
        OutVessel(true);
        move_Tween?.Kill();
        onMoveFin = null;
    }

    void OnRideEnd(Goods rider)
    {
        if (rider != this) return;
        // Cleared before it is called, so that a callback which starts another ride does not have
        // its own wiped out.
        var done = onMoveFin;
        onMoveFin = null;
        done?.Invoke();
    }

    Vec2 lastPlace;

    /// <summary>Riding, it stands as deep as it is low, and faces the way it goes.</summary>
    void MoveingSetZ()
    {
        // The walkway raises this for its movement in general, so a guest that is not riding it
        // must not be turned or moved in depth.
        if (parentVessel != tarChair.conveyorVessel) return;
        Node.Z = Node.Y;
        var dx = Node.X - lastPlace.X;
        // A sideways step of 0.001 or less keeps the last facing, so a straight climb does not
        // make the guest flicker from side to side.
        if (MathF.Abs(dx) > 0.001f) Face(dx < 0);
        lastPlace = Node.XY;
    }

    /// <summary>
    /// Only the sign of the scale tells the side. Taking the absolute value first keeps the size:
    /// 0.8 becomes -0.8 to the left and 0.8 again to the right.
    /// </summary>
    void Face(bool left) => body.LocalScale = body.LocalScale with { X = MathF.Abs(body.LocalScale.X) * (left ? -1 : 1) };

    void SitDownChair()
    {
        moveX_Tween?.Kill();
        moveY_Tween?.Kill();
        Node.SetParent(tarChair.Node);
        Node.LocalZ = 0;
        Face(tarChair.TableOnLeft);
        var seat = tarChair.SitPoint.XY;
        moveX_Tween = Node.MoveXTo(seat.X, SitSlideSeconds);
        // The rise of 0.5 s and the drop of 0.3 s outlast the sideways slide of 0.6 s, so the
        // guest is over its seat before it lands and greets.
        moveY_Tween = Node.MoveYTo(Node.Y + SitRise, SitRiseSeconds).Then(() =>
        {
            Performance.Play(nameof(AnimEnum.zuo_hd), Performance.Stored);
            moveY_Tween = Node.MoveYTo(seat.Y, SitDropSeconds).Eased(Ease.InQuad).Then(Greet);
        });
    }

    void Greet()
    {
        // The greeting is heard only if the cafe is the room last headed for; a guest that sits
        // down while the child is elsewhere does so without a voice.
        if (DontDestory.Instance.nextSceneName == SceneNameType.Floor1 && hiSounds.Count > 0) World.Random.Pick(hiSounds).Play();
        var hi = World.Random.Pick([AnimEnum.zuo_hi, AnimEnum.zuo_hi_2]);
        PlayAnim(hi, 1, GreetDelay, () =>
        {
            Performance.Play(nameof(AnimEnum.zuo_hd), Performance.Stored);
            HintRequestOrder(AskDelay);
        });
    }

    void PlayClickAnim() => Performance.PlayClickAnim([nameof(AnimEnum.zuo_dianji)], World.Random);

    /// <summary>
    /// Hands the callback over once: it is cleared as it is taken, so a second asking gets null and
    /// the wish is not told twice.
    /// </summary>
    CallBack? TakeTalkFin()
    {
        var done = onTalkFin;
        onTalkFin = null;
        return done;
    }

    Node BubbleBase => hintBubble.hintBubble.Find("basePoint") ?? hintBubble.Node["basePoint"];

    void ClearBubble()
    {
        // The children are copied first, because destroying one may change the list being walked.
        foreach (var content in BubbleBase.Children.ToArray()) content.Destroy();
    }

    Node ShowBubble(Template content)
    {
        ClearBubble();
        var shown = GameObjectPool.Instance.CreateObject(content, BubbleBase.Position, BubbleBase);
        shown.LocalPosition = default;
        hintBubble.ShowHint(0);
        return shown;
    }

    void ShowWish()
    {
        var wish = ShowBubble(Floor1.Instance.hint_requMakeFoodObj).Get<Sprite>();
        // The picture has to be set before Frame, which measures it and does nothing without one.
        wish.Art = Floor1.Instance.GetFoosSprs(foodType, foodIndex);
        (hintBubble as Floor1_HintBubble)?.Frame(wish);
    }

    /// <summary>The plate drops onto the table, and a moment after it lands the meal begins.</summary>
    void ServeMeal()
    {
        hintBubble.HideHint(false);
        var plate = tarChair.foodPos;
        // The resting height is read before the plate's place is lifted to just above the screen,
        // for that is where the drop has to end.
        var rest = plate.LocalY;
        plate.Y = SceneProperty.Instance.HalfScreenHeight_World + 1;
        plate.MoveLocalYTo(rest, DropSeconds).Delayed(DropDelay).Eased(Ease.OutBounce);
        // Counted from now: 0.5 s of waiting, 1 s of falling and 1 s of rest, so the first bite
        // comes after 2.5 s.
        eattingFoodCoro = states.After(DropDelay + DropSeconds + MealDelay, StartMeal);
    }

    void StartMeal()
    {
        // Stops a start still pending or a meal still running, so that two meals never eat from
        // one plate.
        eattingFoodCoro?.Stop();
        eattingFoodCoro = states.Run(Meal());
    }

    IEnumerable<Wait> Meal()
    {
        var left = tarChair.TableOnLeft;
        // Relies on how FinMakeFood lays the table: the food by its name, in the plate's point, so
        // the plate is two parents up. With no food found there are no bites, and the guest goes
        // straight on to being glad.
        var food = tarChair.foodPos.Subtree().Find(node => node.Name == Floor1.FoodName && node.Active);
        var plate = food?.Parent?.Parent;
        var bites = plate?.Children.Where(child => child.Name.Contains("whiteCycle")).ToList() ?? [];
        var mask = food?.Parent?.Find<Mask>();
        foreach (var bite in bites)
        {
            // An active bite has been eaten already. This is what lets an interrupted meal go on:
            // with two of five active, it resumes at the third.
            if (bite.Active) continue;
            Node.TurnLocalTo(left ? -TiltDegrees : TiltDegrees, TiltSeconds)
                .Then(() =>
                {
                    SoundType.eatFood2.Play();
                    Node.TurnLocalTo(0, TiltSeconds).Delayed(0.1f);
                });
            var chewed = false;
            PlayAnim(AnimEnum.zuo_chi2, 1, 0, () => chewed = true);
            // The piece vanishes 0.4 s into the chewing clip, and the next bite waits until that
            // clip has ended.
            yield return Wait.Seconds(BiteCut);
            bite.Active = true;
            // The food's mask takes the shape of the newest bite.
            if (mask is not null) (mask.Shape, mask.Enabled) = (bite.Get<Sprite>(), true);
            yield return Wait.Until(() => chewed);
        }

        yield return Wait.Seconds(AfterMeal);
        food?.Active = false;
        if (happySounds.Count > 0) World.Random.Pick(happySounds).Play();
        var glad = false;
        PlayAnim(AnimEnum.zuo_happy, 1, 0, () => glad = true);
        yield return Wait.Until(() => glad);

        var coin = DropCoin();
        // Both clips share this flag; unless it is reset, the second wait would end at once and
        // the coin would be taken while still falling.
        glad = false;
        PlayAnim(AnimEnum.zuo_happy, 1, 0, () => glad = true);
        yield return Wait.Until(() => glad);
        Pay(food, coin);
    }

    Node DropCoin()
    {
        var where = tarChair.tableCoinPos;
        var coin = GameObjectPool.Instance.CreateObject(Cafe.tableCoinObj, where.Position, where);
        // The coin comes in from 1.5 to the side that its place's name tells, sliding to the
        // middle in 0.8 s. Meanwhile it hops up in 0.3 s and bounces down in 0.6 s, and its clip
        // changes when it has settled.
        coin.LocalPosition = new(where.Name.StartsWith('l') ? -1.5f : 1.5f, -0.3f, 0);
        var rig = coin.Get<Rig>();
        rig.Loop("hd");
        coin.MoveLocalXTo(0, 0.8f);
        coin.MoveLocalYTo(0.8f, 0.3f).Then(() => coin.MoveLocalYTo(0, 0.6f).Eased(Ease.OutBounce).Then(() => rig.Loop("dj")));
        return coin;
    }

    void Pay(Node? food, Node coin)
    {
        if (paid) return;
        paid = true;
        // Without a food, or without an IFoodItem in it, the wished variant itself is taken, so
        // the meal counts as the right one.
        var made = food?.Find<makeFood.IFoodItem>() is { } item ? item.FoodID : foodIndex;
        coin.Get<Rig>().Loop("hd");
        coin.Active = false;
        Cafe.UpdateSaveData(this, made == foodIndex, coin.Position, out _, out _);
        statesType = StatesEnum.walkingOut;
    }

    /// <summary>It gets up from the seat and rides back to the door, which opens for it on the way.</summary>
    void GetUp()
    {
        // This alone does not free the seat: IsFree also wants an empty walkway, which this guest
        // rides until it reaches the door.
        tarChair.tarGuest = null;
        tarChair.ClearTable();
        LeaveDirt();
        KillTweens();
        Node.SetParent(Cafe.Node);
        Performance.Play(nameof(AnimEnum.walk), Performance.Stored);
        // Added only for the way out, so that passing the door on the way in does not open it a
        // second time.
        tarChair.conveyorVessel.onMoving += OnOutMoving;
        MoveToDoor(() =>
        {
            // Still needed if the ride ended without touching the door's bounds; removing a
            // handler that is already gone does nothing.
            tarChair.conveyorVessel.onMoving -= OnOutMoving;
            CloseDoorBehind();
            Leave();
        });
    }

    /// <summary>A mark on the table where it ate, unless one is there still.</summary>
    void LeaveDirt()
    {
        var place = tarChair.foodDirtyPos;
        // A mark whose isCleanFin is set does not count as being there, so a new one may join it.
        if (Cafe.foodDirtyObj is not { } dirt || place.Children.Any(mark => mark.Has<Floor1_FoodDirty>() && !mark.Get<Floor1_FoodDirty>().isCleanFin)) return;
        var mark = dirt.Spawn(place);
        mark.LocalPosition = default;
        mark.Get<Floor1_FoodDirty>().ShowDirty();
    }

    void OnOutMoving()
    {
        if (parentVessel != tarChair.conveyorVessel || !Cafe.door.coll2D.Bounds.Contains(Node.XY)) return;
        // Removed at the first step inside the door, since the door counts its opens and more
        // steps would each add one.
        tarChair.conveyorVessel.onMoving -= OnOutMoving;
        Cafe.door.OpenedClosedDoor(true);
        openedDoorOut = true;
    }

    /// <summary>Only the door that it opened on its way out is closed behind it.</summary>
    void CloseDoorBehind()
    {
        // The door's count is shared. With one open from an arriving guest, a close without an
        // open of our own would bring it to 0 and shut the door on that guest.
        if (openedDoorOut) Cafe.door.OpenedClosedDoor(false);
        openedDoorOut = false;
    }

    void Leave()
    {
        // The cafe's list decides who is present and how soon the next guest comes, so a guest
        // that has left must not stay in it.
        Cafe.createdGuests.Remove(this);
        Node.Destroy();
    }

    void OnStartLoadScene()
    {
        if (DontDestory.Instance.lastSceneName != SceneNameType.Floor1) return;
        // The state stays eating, which is how OnLoadSceneDone knows to start the meal again. The
        // running routine may be the wait before the meal or the meal itself.
        if (statesType == StatesEnum.eating && eattingFoodCoro is { IsRunning: true })
        {
            eattingFoodCoro.Stop();
            Performance.Play(nameof(AnimEnum.hd), 1);
            // A coin already dropped is put away, because the resumed meal drops a new one.
            foreach (var coin in tarChair.tableCoinPos.Children.Where(coin => coin.Active))
            {
                coin.KillTweens();
                coin.Active = false;
            }
        }
        else if (statesType == StatesEnum.walkingOut)
        {
            if (parentVessel is not null) OutVessel(true);
            tarChair.conveyorVessel.onMoving -= OnOutMoving;
            // True only if GetUp has not run yet, so its clearing of the table is done here
            // instead; otherwise that is already behind it.
            if (tarChair.tarGuest == this)
            {
                tarChair.tarGuest = null;
                tarChair.ClearTable();
                LeaveDirt();
            }
            CloseDoorBehind();
            Leave();
            return;
        }
        Performance.FinishWaiting();
    }

    void OnLoadSceneDone(SceneNameType room)
    {
        if (room != SceneNameType.Floor1) return;
        // The speech is started again, so that onTalkFin, if not yet taken, still gets its turn
        // and the order can go on. A meal goes on only while it is unpaid.
        if (statesType == StatesEnum.talking && Performance.OnShow == nameof(AnimEnum.zuo_shuohua))
            Performance.Talk(orderSounds, World.Random, TakeTalkFin);
        else if (statesType == StatesEnum.eating && !paid) StartMeal();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        MyEvent.Instance.startLoadingScene -= OnStartLoadScene;
        MyEvent.Instance.LoadSceneDone -= OnLoadSceneDone;
        MyEvent.Instance.CloseLoading -= GetFood;
        // A guest that was never given a seat has nothing on a walkway to undo.
        if (tarChair is null) return;
        tarChair.conveyorVessel.onMoveFinished -= OnRideEnd;
        tarChair.conveyorVessel.onMoving -= MoveingSetZ;
        tarChair.conveyorVessel.onMoving -= OnOutMoving;
        // The guest may go in the middle of a ride; left in the walkway's count, it would keep the
        // seat from ever being free.
        tarChair.conveyorVessel.Uncount(this);
        // Only its own claim is dropped, as the seat may have been given up or taken by another.
        if (tarChair.tarGuest == this) tarChair.tarGuest = null;
    }

    protected override void Update()
    {
        // The states are stepped from here, so an override that leaves out the base call would
        // bring them to a halt.
        base.Update();
        states.Update();
    }

    /// <summary>
    /// A guest's delays go on while the cafe is away: the door it came through closes behind it, and the bubble that asks for the
    /// waiter or shows the wish is up when the child comes back.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A guest goes on with its visit while the child is in another room: its door closes, its bubbles come up and its clips start.")]
    void Later(float seconds, Action action) => CoroutineUtils.After(this, seconds, () => action());
}
