namespace Ribbonbell.Game;

/// <summary>
/// The make-up game: the model walks in and comes up close, and is made up in five parts, always in this order: lipstick, eyeshadow,
/// brows, lashes and coloured lenses. Each part has its panel of items. The first three are painted on with a tool that is rubbed over
/// the face until the part is full; lashes and lenses are put on as soon as they are chosen. Yes goes on to the next part, and the
/// fifth ends the game glad, through its host. A wish is drawn for every part, which a likeness check can compare with the result.
/// </summary>
public sealed class HuaZhuangGame : absGameData
{
    public const int Parts = 5;
    public const int KouHong = 0, YanYing = 1, MeiMao = 2, JieMao = 3, MeiTong = 4;

    const float OpeningSeconds = 1, LikeShare = 0.5f, MostCompared = 5;

    /// <summary>The slots of the model that are bare until their part is done.</summary>
    static readonly string[] Bare = ["kouhong", "miaomeimao", "meitong", "yanying"];

    /// <summary>Where each part shows on the model: its slot and the name of its looks there.</summary>
    public required (string Slot, string Look)[] slots;

    /// <summary>The model's own brows, which the painted ones take the place of.</summary>
    public string ownBrows = "Brows";

    public override GameType gameType => GameType.HuaZhuang;
    public override int coinbase { get => mucoin; set => mucoin = value; }
    public override int coinadd => 3;

    /// <summary>The part being made: <see cref="HuaZhuangStep.Chose"/> through the lipstick, then the step of each later part.</summary>
    public HuaZhuangStep step = HuaZhuangStep.Chose;

    /// <summary>By part: the item wished for, the item chosen last and the item put on the model, -1 for none yet.</summary>
    public readonly int[] target = new int[Parts], tmpdata = new int[Parts], now = [-1, -1, -1, -1, -1];

    /// <summary>Where the panels show, and the Yes button.</summary>
    public required Node scrollRect;
    public required Button yes;

    /// <summary>The panel of the running part.</summary>
    public HZcontent? targetContent;

    /// <summary>Where the wish bubble shows, when something asks for it.</summary>
    public Vec2 qipaoposition;

    /// <summary>The fill pictures of the three painted parts, by item.</summary>
    public required Art[] kouhong, yanying, meimao;

    public int mucoin = 10;

    /// <summary>Where a tool comes in from and where it rests; the eyeshadow's colour pans, by item.</summary>
    public required Node creatpos, targetpos;
    public required Node[] allyanying;

    /// <summary>Yes is taken, and the panels take choices; the Yes button throbs by itself while it shows.</summary>
    public bool canclickyes = true, canclick = true;

    /// <summary>The holder that the model is made under, where she is first and where she walks to.</summary>
    public required Node peopleparent, peoplestartpos, peopleendpos;

    /// <summary>The point of the model's face that she is placed by, and how far above the holder it is, so that the face comes up
    /// close around the holder.</summary>
    public string faceBone = "yanjing_yanqiu";
    public float faceAbove;

    /// <summary>The tip of the tool in use, under which the canvas paints.</summary>
    public Node? dragtumo;

    /// <summary>The builder of the painted parts' tools and faces.</summary>
    public required HZPartManager parts;

    /// <summary>The panels, one a part.</summary>
    public required HZcontent[] panels;

    public GamePeople? gamePeople { get; private set; }

    /// <summary>Yes was pressed for the last part.</summary>
    bool ended;

    public override StepTable Steps => field ??= new([
        new("lipstick", () => PaintMove(KouHong), () => Done(KouHong)),
        new("eyeshadow", () => PaintMove(YanYing), () => Done(YanYing)),
        new("brows", () => PaintMove(MeiMao), () => Done(MeiMao)),
        new("lashes", () => ChooseMove(JieMao), () => Done(JieMao)),
        new("lenses", () => ChooseMove(MeiTong), () => Done(MeiTong)),
    ]);

    /// <summary>The model's own pictures are made ready with the game's, before it is shown.</summary>
    public override IEnumerable<Art> Pictures => modelPictures ??= Node.FindAbove<IGameHost>()?.Model is { } model
        ? [.. Foreseen.Of(model).Pictures]
        : [];

    Art[]? modelPictures;

    /// <summary>The part that is being made, 0 to 4, or 5 once all are.</summary>
    public int Part => ended ? Parts : step switch
    {
        HuaZhuangStep.Chose or HuaZhuangStep.KouHongStep => KouHong,
        _ => step - HuaZhuangStep.KouHongStep,
    };

    public HZcontent Panel(int part) => panels[part];

    /// <summary>The fill picture of a painted part's chosen item.</summary>
    public Art? FillPicture(int part) => part switch
    {
        KouHong => kouhong.ElementAtOrDefault(tmpdata[part]),
        YanYing => yanying.ElementAtOrDefault(tmpdata[part]),
        MeiMao => meimao.ElementAtOrDefault(tmpdata[part]),
        _ => null,
    };

    /// <summary>A painted part is full: its chosen item goes on the model, and counts as put on.</summary>
    public void PaintedOn(int part)
    {
        ShowOnModel(part);
        now[part] = tmpdata[part];
    }

    public void ClickYes()
    {
        if (!canclickyes) return;
        canclickyes = canclick = false;
        Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.ClearAllpart);
        switch (step)
        {
            // The lipstick is made at Chose; should something have zoomed in and begun it at its own step, it ends the same way.
            case HuaZhuangStep.Chose or HuaZhuangStep.KouHongStep:
                GoTo(HuaZhuangStep.YanyingStep, () =>
                {
                    gamePeople?.ChangeNormal(ZhuangRong);
                    gamePeople?.ShowOrHideByName("yanying", false);
                });
                break;
            case HuaZhuangStep.YanyingStep: GoTo(HuaZhuangStep.MeiMaoStep, () => gamePeople?.ChangeNormal(GamePeople.Rest)); break;
            case HuaZhuangStep.MeiMaoStep: GoTo(HuaZhuangStep.JieMaoStep, null); break;
            case HuaZhuangStep.JieMaoStep: GoTo(HuaZhuangStep.MeiTongStep, null); break;
            case HuaZhuangStep.MeiTongStep: End(); break;
            default: (canclickyes, canclick) = (true, true); break;
        }
    }

    public void ShowYes() => yes.Node.Active = true;
    public void HideYes() => yes.Node.Active = false;

    public void ShowTarget()
    {
        if (targetContent is null) return;
        foreach (var panel in panels) panel.Node.Active = panel == targetContent;
    }

    public void HiddenTarget() => targetContent?.Node.Active = false;

    public void ChangeJiemao() => PutOn(JieMao);

    public void ChangeMeitong()
    {
        PutOn(MeiTong);
        gamePeople?.ShowOrHideByName(slots[MeiTong].Slot, true);
    }

    /// <summary>The likeness check: enough of the parts that the level counts are as wished.</summary>
    public void Check()
    {
        scrollRect.Active = false;
        var like = Likeness(target, now, SaveReadInfo.Instance.DataInfo.levels.GetValueOrDefault((int)gameType));
        if (Salon is not { } salon)
        {
            Checklevel(like > LikeShare);
            return;
        }
        if (like > LikeShare) salon.DoAction(Channels.Game, ShowOrHidden.showwin);
        salon.WaitAction(() => Checklevel(like > LikeShare));
    }

    /// <summary>The share of the parts that a level compares, one more than the level and at most all five, that are as wished.</summary>
    public static float Likeness(int[] wished, int[] done, int level)
    {
        var compared = (int)Math.Clamp(level + 1, 1, MostCompared);
        return (float)Enumerable.Range(0, compared).Count(i => wished[i] == done[i]) / compared;
    }

    /// <summary>The salon's bus, which all the make-up's parts talk on, whichever host opened the game.</summary>
    public static MessageManager Bus => MessageManager.Instance;

    const string ZhuangRong = "huazhuang_stand";

    protected override void Init()
    {
        base.Init();
        yes.Clicked += ClickYes;
        Array.Fill(tmpdata, -1);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        foreach (var (key, handler) in Handlers) Bus.AddAction(Channels.HuaZhuang, key, handler);
    }

    protected override void RemoveEvent()
    {
        base.RemoveEvent();
        if (MessageManager.Existing is { } bus)
            foreach (var (key, handler) in Handlers) bus.RemoveAction(Channels.HuaZhuang, key, handler);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        After(OpeningSeconds, () =>
        {
            Bus.DoAction(Channels.Game, ShowOrHidden.Changebg);
            Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.Chose);
        });
        HideYes();
        ShowPeople();
    }

    /// <summary>Makes the host's model, bare of make-up, who walks in and comes up close; then the lipstick begins.</summary>
    void ShowPeople()
    {
        if (Host.Model is not { } model)
        {
            Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.KouHongStep);
            return;
        }
        var people = model.Spawn(peopleparent);
        people.XY = peoplestartpos.XY;
        gamePeople = people.Get<GamePeople>();
        gamePeople.Init();
        foreach (var slot in Bare) gamePeople.ShowOrHideByName(slot, false);

        // Her face is where it is once she has taken her first pose.
        AfterSteps(1, () =>
        {
            if (people.Find(faceBone) is { } face) people.Y += peopleparent.Y + faceAbove - face.XY.Y;
            gamePeople.StartMove(peopleendpos, () => Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.KouHongStep));
        });
    }

    void ShowOnModel(int part)
    {
        if (gamePeople is null || tmpdata[part] < 0) return;
        var (slot, look) = slots[part];
        gamePeople.ChangeByName(slot, look, tmpdata[part] + 1);
        gamePeople.ShowOrHideByName(slot, true);
    }

    void PutOn(int part)
    {
        panels[part].canclick = true;
        ShowOnModel(part);
        Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.ShowYes);
        now[part] = tmpdata[part];
    }

    void GoTo(HuaZhuangStep next, Action? extra)
    {
        step = next;
        HiddenTarget();
        Bus.DoAction(Channels.HuaZhuang, next);
        Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.HiddenYes);
        extra?.Invoke();
        (canclickyes, canclick) = (true, true);
    }

    void End()
    {
        ended = true;
        Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.HiddenYes);
        if (gamePeople is null)
        {
            Win();
            return;
        }
        gamePeople.EndWin(() =>
        {
            yes.Interactable = false;
            Win();
        });
    }

    bool Done(int part) => Part > part;

    /// <summary>Choose the wished item, rub it on until it is full, and say yes.</summary>
    Move? PaintMove(int part)
    {
        if (ChoiceMove(part) is { } choice) return choice;
        if (yes.Node.Active) return canclickyes ? new(yes.Node) : null;
        return parts.Rub(part);
    }

    Move? ChooseMove(int part) => ChoiceMove(part) ?? (yes.Node.Active && canclickyes ? new(yes.Node) : null);

    /// <summary>A tap on the wished item while nothing has been chosen in this part yet.</summary>
    Move? ChoiceMove(int part)
    {
        var panel = panels[part];
        if (targetContent != panel || !panel.Node.Active || panel.target is not null) return null;
        return canclick && panel.canclick ? new(panel.Item(target[part]).Node) : null;
    }

    (HuaZhuangStep, CallBack)[] Handlers => field ??=
    [
        (HuaZhuangStep.ShowTarget, ShowTarget), (HuaZhuangStep.HiddenTarget, HiddenTarget), (HuaZhuangStep.ShowYes, ShowYes),
        (HuaZhuangStep.HiddenYes, HideYes), (HuaZhuangStep.ChangeJieMao, ChangeJiemao), (HuaZhuangStep.ChangeMeiTong, ChangeMeitong),
        (HuaZhuangStep.Win, Check),
    ];
}
