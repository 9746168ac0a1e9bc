namespace Ribbonbell.Game;

/// <summary>
/// The lift of a salon room, which brings one customer at a time. She walks out to her seat and waits there with her wish in a
/// bubble; once her game is over, or the bell has rung, she shows how it went, walks back into the lift, and the next one comes.
/// </summary>
public sealed class PeopleCreat : Component
{
    /// <summary>She walks out of the lift, she waits at her seat, she shows how it went, she walks back in.</summary>
    public enum State { None, OutElevator, Waiting, OutEvent, Luxian }

    public const string Walk = "zou", Sit = "stand_zuo", GladSit = "happy_zuo", SadSit = "unhappy_zuo";
    public const string GladWalk = "zou_happy", SadWalk = "zou_unhappy";

    const float DoorSeconds = 0.5f, FirstWait = 1, PulseSeconds = 1, Pulse = 0.6f;

    /// <summary>The two doors, and the marks of where they stand open.</summary>
    public required Node leftdoor, rightdoor, leftpos, rightpos;

    /// <summary>Where a customer is made, inside the lift, and the marks of her way: deep in the lift, at its door, on the way, the seat.</summary>
    public required Node creatpos;
    public required List<Node> allpoints;

    /// <summary>The customers; the one chosen also picks the model that the salon's game shows.</summary>
    public List<Template> allpeoples = [];

    /// <summary>Her wish, which throbs above her seat.</summary>
    public required Node qipao;

    public Vec2 startleft, startright;

    public GuestCtrl? guestCtrl { get; private set; }

    /// <summary>A customer sits and waits.</summary>
    public bool havePeople { get; private set; }

    /// <summary>Whether to send the customer away when the room is hidden: not while the room is behind her game.</summary>
    public bool needdestory = true;

    /// <summary>The first customer waits a moment after the room is first shown; later ones come at once.</summary>
    public bool needwait = true;

    public Tween? ltweener, rtweener, peopletweener, xuqiu;

    readonly States<State> states;

    public PeopleCreat()
    {
        states = new(this);
        states
            .Add(State.None, enter: Forget)
            .Add(State.OutElevator, enter: () => OpenDoor(OutElevator))
            .Add(State.Waiting, enter: Seated)
            .Add(State.OutEvent, enter: ShowHowItWent, exit: () => guestCtrl?.doEnd -= Luxian)
            .Add(State.Luxian, enter: WalkOut);
    }

    public State? Now => states.Current;

    /// <summary>Brings the next customer out of the lift, unless one is here already.</summary>
    public void Creat()
    {
        if (guestCtrl is not null || allpeoples.Count == 0) return;
        var salon = MessageManager.Instance;
        salon.propleindex = World.Random.Next(allpeoples.Count);
        var guest = allpeoples[salon.propleindex].Spawn(creatpos);
        guest.LocalXY = Vec2.Zero;
        guestCtrl = guest.Get<GuestCtrl>();
        Follow();
        states.Go(State.OutElevator);
    }

    /// <summary>Brings a customer now, or after the lift's first wait.</summary>
    public void CreatPeople(bool wait)
    {
        if (wait) states.After(FirstWait, Creat);
        else Creat();
    }

    public void OpenDoor(Action? then = null) => MoveDoors(leftpos.LocalXY, rightpos.LocalXY, then);

    public void CloseDoor(Action? then = null) => MoveDoors(startleft, startright, then);

    /// <summary>The waiting customer is sent out, glad or not as her game went; when nobody waits, nothing happens.</summary>
    public void OutEvent()
    {
        if (havePeople) states.Go(State.OutEvent);
    }

    public void EnterLevator() => OutEvent();

    /// <summary>Takes the customer away at once, and with her whatever was under way for her.</summary>
    public void DestoryPeople() => states.Go(State.None);

    protected override void OnCreated()
    {
        MyEvent.Instance.LoadSceneDone += Entered;
        qipao.Active = false;
        xuqiu = qipao.ScaleTo(Pulse, PulseSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
    }

    protected override void OnEnabled()
    {
        // A room is built on its first visit, so its first showing is a visit too, and brings a customer.
        if (!needdestory)
        {
            needdestory = true;
            return;
        }
        MessageManager.Instance.AddAction(Channels.Guest, GuestEvent.OutGuest, OutEvent);
        if (startleft == Vec2.Zero && startright == Vec2.Zero) (startleft, startright) = (leftdoor.LocalXY, rightdoor.LocalXY);
        states.Go(State.None);
        CreatPeople(needwait);
        needwait = false;
    }

    protected override void OnDisabled()
    {
        if (!needdestory) return;
        MessageManager.Existing?.RemoveAction(Channels.Guest, GuestEvent.OutGuest, OutEvent);
        DestoryPeople();
    }

    protected override void OnDestroyed()
    {
        MyEvent.Existing?.LoadSceneDone -= Entered;
        MessageManager.Existing?.RemoveAction(Channels.Guest, GuestEvent.OutGuest, OutEvent);
    }

    protected override void Update()
    {
        states.Update();
        Follow();
    }

    void Entered(SceneNameType room)
    {
        if (room == SceneNameType.SelectRoom) needdestory = true;
    }

    // Whoever walks is in front of what she has passed and behind what she has not reached.
    void Follow()
    {
        if (guestCtrl?.Node is { } guest) guest.Z = guest.Y;
    }

    void Forget()
    {
        if (guestCtrl is { Node: var guest } && guest.Exists()) guest.Destroy();
        guestCtrl = null;
        havePeople = false;
        qipao.Active = false;
        MessageManager.Existing?.canRandom = false;
    }

    void OutElevator()
    {
        var guest = guestCtrl!;
        guest.ChangeLoop(Walk);
        WalkTo(1, 1, () =>
        {
            CloseDoor();
            WalkTo(2, 1.5f, () =>
            {
                CloseDoor();
                WalkTo(3, 0.5f, () => states.Go(State.Waiting));
            });
        });
    }

    void Seated()
    {
        var guest = guestCtrl!;
        havePeople = guest.canclick = true;
        guest.ChangeLoop(Sit);
        guest.CheckBegin();
        MessageManager.Instance.canRandom = true;
        qipao.Active = true;
    }

    void ShowHowItWent()
    {
        var guest = guestCtrl!;
        qipao.Active = false;
        guest.canclick = havePeople = false;
        guest.PlayAni(MessageManager.Instance.iswin ? GladSit : SadSit);
        guest.doEnd += Luxian;
    }

    void Luxian() => states.Go(State.Luxian);

    void WalkOut()
    {
        var (salon, guest) = (MessageManager.Instance, guestCtrl!);
        salon.canRandom = false;
        needdestory = true;
        guest.ChangeLoop(salon.iswin ? GladWalk : SadWalk);
        WalkTo(2, 0.5f, () =>
        {
            var glad = salon.iswin;
            guest.ChangeLoop(glad ? GladWalk : SadWalk);
            OpenDoor();
            WalkTo(1, 1.5f, () => WalkTo(0, 1.5f, () => CloseDoor(() =>
            {
                if (glad) salon.iswin = false;
                DestoryPeople();
                if (SaveReadInfo.Instance.DataInfo.beginnerLead_Furn) BeginnerLead.Existing?.BanshiLead();
                Creat();
            })));
        });
    }

    void WalkTo(int mark, float seconds, Action then) =>
        peopletweener = states.Keep(guestCtrl!.Node.MoveTo(allpoints[mark].XY, seconds).Eased(Ease.Linear).Then(then));

    // Doors that only close may finish closing whatever happens next; doors that lead on to a walk stop with the walk.
    void MoveDoors(Vec2 left, Vec2 right, Action? then)
    {
        ltweener?.Kill();
        rtweener?.Kill();
        (ltweener, rtweener) = (leftdoor.MoveLocalTo(left, DoorSeconds), rightdoor.MoveLocalTo(right, DoorSeconds));
        if (then is null) return;
        states.Keep(ltweener);
        states.Keep(rtweener.Then(then));
    }
}
