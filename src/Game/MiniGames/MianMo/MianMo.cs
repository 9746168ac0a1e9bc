namespace Ribbonbell.Game;

/// <summary>
/// The facial mask, the bridal shop's salon game. The customer thinks of one ingredient at a time while bubbles of ingredients float
/// by, and the child taps the bubble of the one she wishes for; what was caught goes into a bowl and is stirred, brushed onto her
/// face, left on while a clock turns and wiped off with a towel. It pays down the reward road.
/// </summary>
public sealed class MianMo : absGameData
{
    /// <summary>How many of the ingredients are ordinary; those after them are special.</summary>
    public const int Ordinary = 12;

    /// <summary>No special bubble is in flight.</summary>
    public const int NoSpecial = 100;

    /// <summary>How long the hand and the driver take to brush the mask on and to wipe it off.</summary>
    public const float PaintSeconds = 4.5f, WipeSeconds = 4.5f;

    /// <summary>How far a bubble must be inside the screen for a child to be shown it.</summary>
    const float InView = 7.5f;

    const float PulseSeconds = 1, PulseScale = 0.5f;

    /// <summary>The most right taps past which one more ends the wishes, however high the game's level.</summary>
    const int MostTaps = 8;

    public override GameType gameType => GameType.MianMo;

    /// <summary>The coins on offer at the end, before what was caught adds to them.</summary>
    public int mucoin = 6;

    public override int coinbase { get => mucoin; set => mucoin = value; }
    public override int coinadd => 1;
    public override int normalcount => Ordinary;
    public override int allthings => allmaterials.Count;

    /// <summary>How many right taps past which one more ends the wishes.</summary>
    public int needtimes = 3;

    /// <summary>The ingredients' pictures: the ordinary ones first, then the special ones.</summary>
    public required IReadOnlyList<Art> allmaterials;

    /// <summary>The two screens of the game: the wishes and the bowl.</summary>
    public required Node step1, step2;

    /// <summary>Where the customer stands.</summary>
    public required Node stand;

    /// <summary>The customer's thought bubble, the wish in it and its tick.</summary>
    public required Node qipao, yes;
    public required Sprite qipaoitem;

    /// <summary>What holds the floating bubbles, the bubble, and the points from which bubbles set out to the right and to the left.</summary>
    public required Node materials;
    public required Template paopao;
    public required IReadOnlyList<Node> zuo, you;

    /// <summary>What a tapped bubble shows, after a right tap and after a wrong one.</summary>
    public required Art right, wrong;

    /// <summary>The tint of a special bubble.</summary>
    public Color sprical = new(1, 114 / 255f, 0, 1);

    /// <summary>The stations of the bowl and the mask.</summary>
    public required MMsecond bowl;
    public required MMShaozi spoon;
    public required MMshuazi brush;
    public required MMThree three;
    public required MMmaojin towel;

    /// <summary>The wished ingredient, and those caught in the order of the taps.</summary>
    public int index;
    public readonly List<int> needindex = [];

    public bool startcreate;

    /// <summary>The ingredient of the special bubble in flight, and the special ingredient caught.</summary>
    public int specialindex = NoSpecial, specialId;

    /// <summary>The mixture that the bowl made.</summary>
    public int mmcolorindex;

    /// <summary>How far the game has come: the wishes until they end.</summary>
    public MianMoStep mianMo = MianMoStep.Xuqiu;

    /// <summary>The face has been wiped clean.</summary>
    public bool cleared;

    Tween? tweener;
    Routine? tick;

    public override StepTable Steps => field ??= new([
        new("wish", WishMove, () => mianMo != MianMoStep.Xuqiu),
        new("bowl", () => bowl.Waiting is { } piece ? new(piece.Node, bowl.wan) : null, () => bowl.AllIn),
        new("stir", () => spoon.Ready ? new(spoon.Node, bowl.wan) : null, () => spoon.Stirring),
        new("mask", () => brush.Ready ? Move.Trace(brush.Node, three.BrushPath, PaintSeconds) : null, () => three.Painted),
        new("towel", () => towel.Ready ? Move.Trace(towel.Node, three.WipePath, WipeSeconds) : null, () => cleared),
        new("finish", () => null, () => IsWon),
    ]);

    /// <summary>The customer's own pictures, and those of the bubbles and the ingredients, are made ready with the game's.</summary>
    public override IEnumerable<Art> Pictures => modelPictures ??=
    [
        .. Node.FindAbove<IGameHost>()?.Model is { } model ? Foreseen.Of(model).Pictures : [],
        .. Foreseen.Of(paopao, bowl.meterialobj).Pictures, .. allmaterials, right, wrong,
    ];

    Art[]? modelPictures;

    /// <summary>The bubbles that are flying now.</summary>
    public IEnumerable<QipaoItem> Bubbles => materials.Children.Select(child => child.Find<QipaoItem>()).OfType<QipaoItem>();

    static MessageManager Bus => MessageManager.Instance;

    /// <summary>Draws the next wish, or ends the wishes once enough has been caught.</summary>
    public void ChoseIndex(bool needwait)
    {
        if (needwait) MyWait();
        if (needindex.Count <= needtimes)
        {
            index = Draw(World.Random);
            qipaoitem.Art = allmaterials[index];
            return;
        }
        if (mianMo != MianMoStep.Xuqiu) return;
        coinbase = coinbase + coinadd * (needindex.Count - 3) + 1;
        Bus.DoAction(Channels.MianMo, MianMoStep.Xuqiuend);
    }

    /// <summary>A right tap: the tick shows on the thought bubble for a second.</summary>
    public void Wait()
    {
        yes.Active = true;
        MyWait();
    }

    public void Playhappy() => Bus.face?.Invoke(GamePeopleFace.Happy, 1, null);

    public void PlayRefuse() => Bus.face?.Invoke(GamePeopleFace.Refuse, 1, null);

    /// <summary>An ordinary ingredient not caught yet.</summary>
    int Draw(Dice dice)
    {
        int drawn;
        do drawn = dice.Next(0, Ordinary);
        while (needindex.Contains(drawn));
        return drawn;
    }

    protected override void Init()
    {
        base.Init();
        Bus.absGame = this;
        Bus.mianMo = this;
        needtimes = Math.Min(needtimes + myLevel - 1, MostTaps);
        yes.Active = false;
        Bus.peopleCtrl?.ShowPeople(stand);
        After(1, () =>
        {
            Bus.DoAction(Channels.MianMo, MianMoStep.ChosePeople);
            Bus.DoAction(Channels.MianMo, MianMoStep.Xuqiu);
        });
        if (SaveReadInfo.Instance.DataInfo.beginnerLead_Furn) Bus.HiddenBackBtn();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        foreach (var (step, handler) in Handlers) Bus.AddAction(Channels.MianMo, step, handler);
    }

    protected override void RemoveEvent()
    {
        base.RemoveEvent();
        if (MessageManager.Existing is not { } salon) return;
        foreach (var (step, handler) in Handlers) salon.RemoveAction(Channels.MianMo, step, handler);
        if (salon.mianMo == this) salon.mianMo = null;
        if (salon.absGame == this) salon.absGame = null;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The customer stands in the game, and goes with it however it ends.
        MessageManager.Existing?.peopleCtrl?.Hidden();
    }

    (MianMoStep, CallBack)[] Handlers => field ??=
    [
        (MianMoStep.Xuqiu, Xuqiu), (MianMoStep.Xuqiuend, EndXuqiu), (MianMoStep.Step2, Step2), (MianMoStep.Jiaobanhidden, Playhappy),
        (MianMoStep.EndClear, Playhappy), (MianMoStep.EndClear, PlayStar), (MianMoStep.EndClear, ShowWin),
    ];

    void Xuqiu()
    {
        tweener ??= qipao.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
        startcreate = true;
        ChoseIndex(false);
        Run(GenerateItem());
    }

    void EndXuqiu()
    {
        mianMo = MianMoStep.Step2;
        startcreate = false;
        tweener?.Kill();
        qipao.LocalScale = Vec2.Zero;
        After(1, () =>
        {
            step1.Active = false;
            Bus.DoAction(Channels.MianMo, MianMoStep.Step2);
        });
    }

    void Step2() => step2.Active = true;

    void MyWait()
    {
        tick?.Stop();
        tick = After(1, () => yes.Active = false);
    }

    void PlayStar()
    {
        if (!SaveReadInfo.Instance.DataInfo.beginnerLead_Furn) return;
        Bus.ShowBtn();
        MoveCam.Instance.SetCanUse(false);
    }

    /// <summary>The game is won: the host cheers, and a second later the reward road takes over, even if the game has gone.</summary>
    void ShowWin()
    {
        cleared = true;
        Bus.DoAction(Channels.Game, ShowOrHidden.showwin);
        Bus.WaitAction(() =>
        {
            if (Node.Exists()) Checklevel(true);
        });
    }

    /// <summary>A bubble every half second, every tenth of them the wish, and now and then a special one.</summary>
    IEnumerable<Engine.Wait> GenerateItem()
    {
        var interval = AllNumbers.Instance.paopaocreatinterval;
        const float Cycle = 5;
        for (var t = 0f; startcreate; t += interval)
        {
            if (t >= Cycle - interval / 2) t = 0;
            var bubble = paopao.Spawn(materials).Get<QipaoItem>();
            if (specialindex == NoSpecial && World.Random.Next(0, 10) == 8)
                for (var i = 0; i < allspecial.Count; i++)
                {
                    if (allspecial[i] <= 0 || Ordinary + i >= allmaterials.Count) continue;
                    paopao.Spawn(materials).Get<QipaoItem>().Init(Ordinary + i, World.Random.Next(0, 2) == 1);
                    specialindex = Ordinary + i;
                }
            bubble.Init(t == 0 ? index : Draw(World.Random), World.Random.Next(0, 2) == 1);
            yield return Engine.Wait.Seconds(interval);
        }
    }

    /// <summary>The bubble of the wish that is nearest the middle, while it can be tapped.</summary>
    Move? WishMove()
    {
        var wished = Bubbles.Where(bubble => bubble.index == index && bubble.CanTap && Math.Abs(bubble.Node.LocalX) < InView)
            .MinBy(bubble => Math.Abs(bubble.Node.LocalX));
        return wished is null ? null : new(wished.Node);
    }
}

/// <summary>A bubble that floats across the screen with an ingredient in it, and says whether it was the wish when it is tapped.</summary>
public sealed class QipaoItem : Component
{
    /// <summary>How far off the middle a bubble flies to, and how long an ordinary one takes to get there.</summary>
    public const float FlyTo = 11.5f, FlySeconds = 5;

    const float SpecialSpeed = 1.5f;

    public required MyCollButton myButton;
    public required Sprite image, target;
    public required Node sperical;

    /// <summary>What the bubble shows over its ingredient once it has been tapped.</summary>
    public required Sprite mark;

    public int index;
    public float speed;
    public bool canclick = true;

    MianMo? qiPao;
    Tween? tweener;

    /// <summary>It can be tapped, and it has not been.</summary>
    public bool CanTap => canclick && myButton.canClick;

    MianMo Game => qiPao ??= this.GameAbove<MianMo>();

    public void Init(int ingredient, bool fromLeft)
    {
        index = ingredient;
        var numbers = AllNumbers.Instance;
        speed = numbers.Paopaospeed;
        myButton.OnTap(MyClick);
        target.Art = Game.allmaterials[ingredient];
        MessageManager.Instance.AddAction(Channels.MianMo, MianMoStep.WaitFor, Wait);
        if (ingredient >= MianMo.Ordinary)
        {
            image.Color = Game.sprical;
            speed *= SpecialSpeed;
            sperical.Active = true;
        }
        var points = fromLeft ? Game.zuo : Game.you;
        Node.LocalXY = World.Random.Pick(points).LocalXY;
        Node.LocalScale = Vec2.One;
        tweener = Node.MoveLocalXTo(fromLeft ? FlyTo : -FlyTo, numbers.Paopaospeed / speed * FlySeconds).Eased(Ease.Linear).Then(() =>
        {
            if (myButton.canClick && index >= MianMo.Ordinary) Game.specialindex = MianMo.NoSpecial;
            Node.Destroy();
        });
    }

    public void MyClick()
    {
        if (!CanTap) return;
        var game = Game;
        if (index == game.index)
        {
            game.Playhappy();
            Opinion(true);
            game.needindex.Add(index);
            game.Wait();
        }
        else if (sperical.Active)
        {
            game.Playhappy();
            mark.Art = game.right;
            mark.Node.Active = true;
            game.specialId = index;
        }
        else
        {
            game.PlayRefuse();
            Opinion(false);
        }
        myButton.canClick = false;
        MessageManager.Instance.DoAction(Channels.MianMo, MianMoStep.WaitFor);
    }

    public void Opinion(bool right)
    {
        mark.Art = right ? Game.right : Game.wrong;
        mark.Node.Active = true;
        (right ? SoundType.paopo : SoundType.boom2).Play();
    }

    /// <summary>Somebody tapped a bubble: none is tapped for a second, and then the next wish is drawn.</summary>
    public void Wait()
    {
        canclick = false;
        After(1, () =>
        {
            canclick = true;
            Game.ChoseIndex(true);
        });
    }

    protected override void OnDestroyed()
    {
        tweener?.Kill();
        MessageManager.Existing?.RemoveAction(Channels.MianMo, MianMoStep.WaitFor, Wait);
    }
}
