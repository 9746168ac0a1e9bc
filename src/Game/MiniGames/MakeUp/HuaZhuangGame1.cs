namespace Ribbonbell.Game;

/// <summary>
/// The wedding make-up: a second make-up game for the spots' host, with a panel that hands out a lipstick and an eyeshadow brush, and a
/// Yes that goes through the rounds of the salon's make-up on the salon's model, asking the face zoom to move and the salon to check
/// the likeness. It has no win of its own: it is left through the back dialog, and pays nothing.
/// </summary>
public sealed class HuaZhuangGame1 : WeddingGameBase
{
    const float LikeShare = 0.5f;

    public GameType gameType = GameType.HuaZhuang;

    /// <summary>The make-up step that it is at, which only the lashes and the lenses move on.</summary>
    public HuaZhuangStep step = HuaZhuangStep.Chose;

    /// <summary>By part, as in the salon's make-up: the look wished for, the one being tried and the one put on.</summary>
    public readonly int[] target = new int[HuaZhuangGame.Parts], tmpdata = new int[HuaZhuangGame.Parts], now = new int[HuaZhuangGame.Parts];

    public required Node scrollRect;
    public required Button yes;
    public HZcontent? targetContent;
    public bool canclickyes = true, canclick = true;

    /// <summary>The tool panel, and where the figure stands.</summary>
    public required HZScroll panel;
    public required Node peopleparent, peoplestartpos;

    public GamePeople? gamePeople { get; private set; }

    public override StepTable Steps => field ??= new([
        new("lipstick", () => panel.Button(0) is { } button ? new(button.Node) : null, () => panel.partKouHong.Exists()),
        new("brush", () => panel.Button(1) is { } button ? new(button.Node) : null, () => panel.partYanYing.Exists()),
        new("leave", () => null, () => IsWon),
    ]);

    /// <summary>The model that the rounds change: the salon's, if it has one.</summary>
    static GamePeopleCtrl? Customer => MessageManager.Instance.peopleCtrl is { ani: not null } ctrl ? ctrl : null;

    static int Level(GameType type) => SaveReadInfo.Instance.DataInfo.levels.GetValueOrDefault((int)type);

    public void ShowYes() => yes.Node.Active = true;
    public void HideYes() => yes.Node.Active = false;
    public void ShowOrHidescroll() => scrollRect.Active = !scrollRect.Active;

    public void ShowTarget() => targetContent?.Node.Active = true;
    public void HiddenTarget() => targetContent?.Node.Active = false;

    public void ChangeJiemao()
    {
        targetContent?.canclick = true;
        Customer?.ChangeIndex("jiemaoi_tuse", tmpdata[HuaZhuangGame.JieMao] + 1);
        Salon(HuaZhuangStep.ShowYes);
        step = HuaZhuangStep.MeiTongStep;
        now[HuaZhuangGame.JieMao] = tmpdata[HuaZhuangGame.JieMao];
    }

    public void ChangeMeitong()
    {
        targetContent?.canclick = true;
        Customer?.ChangeIndex("yanzhu_tuse", tmpdata[HuaZhuangGame.MeiTong]);
        Salon(HuaZhuangStep.ShowYes);
        step = HuaZhuangStep.EndStep;
        now[HuaZhuangGame.MeiTong] = tmpdata[HuaZhuangGame.MeiTong];
    }

    /// <summary>
    /// A round of Yes. Whatever it changes on the salon's model is passed over when the salon has none; and when nothing plays the
    /// model's face, or she is not on a screen that is shown, the round goes on at once rather than waiting for a face that never ends.
    /// </summary>
    public void ClickYes()
    {
        if (!canclickyes) return;
        canclickyes = canclick = false;
        var model = Customer;
        model?.ChangeIndex("zuiba_changgui", 0);
        Salon(HuaZhuangStep.ClearAllpart);
        model?.ChangeIndex("kouhong", -1);
        switch (step)
        {
            case HuaZhuangStep.MeiMaoStep:
                model?.ChangeIndex("zuiba_changgui", 3);
                if (MessageManager.Instance.propleindex is >= 0 and <= 5 and var who)
                    model?.ChangeIndex("yanjing_changgui", who is 1 or 2 or 4 ? 0 : 3);
                now[HuaZhuangGame.YanYing] = tmpdata[HuaZhuangGame.YanYing];
                Salon(HuaZhuangStep.ShowYanying);
                break;
            case HuaZhuangStep.MeiTongStep: model?.ChangeIndex("jiemaoi_tuse", -1); break;
            case HuaZhuangStep.JieMaoStep:
                model?.ChangeIndex("meimao_z", now[HuaZhuangGame.MeiMao] + 1);
                model?.ChangeIndex("meimao_y", now[HuaZhuangGame.MeiMao] + 1);
                break;
        }
        if (step == HuaZhuangStep.EndStep)
        {
            foreach (var last in (HuaZhuangStep[])[HuaZhuangStep.BeSmaller, HuaZhuangStep.HiddenQiPao, HuaZhuangStep.HiddenTarget, HuaZhuangStep.HiddenYes])
                Salon(last);
            return;
        }
        if (model?.ani?.Node.ActiveInTree == true && MessageManager.Instance.face is { } face) face(GamePeopleFace.Happy_huazhuang, 1, GoOn);
        else GoOn();
    }

    /// <summary>After the face of a round: the next part, or the check where the level ends the rounds.</summary>
    public void GoOn()
    {
        var level = Level(gameType);
        var model = Customer;
        switch (step)
        {
            case HuaZhuangStep.KouHongStep: Salon(HuaZhuangStep.KouHongStep); break;
            case HuaZhuangStep.YanyingStep:
                model?.ChangeIndex("zuiba_changgui", -1);
                Salon(HuaZhuangStep.HiddenTarget);
                Salon(HuaZhuangStep.HiddenQiPao);
                Salon(level != 0 ? HuaZhuangStep.DoYUp : HuaZhuangStep.Win);
                break;
            case HuaZhuangStep.MeiMaoStep when level == 1: Salon(HuaZhuangStep.Win); break;
            case HuaZhuangStep.MeiMaoStep:
                foreach (var next in (HuaZhuangStep[])[HuaZhuangStep.HiddenTarget, HuaZhuangStep.MeiMaoStep, HuaZhuangStep.ClearAllpart]) Salon(next);
                break;
            case HuaZhuangStep.JieMaoStep when level == 2: Salon(HuaZhuangStep.Win); break;
            case HuaZhuangStep.JieMaoStep:
                Salon(HuaZhuangStep.HiddenTarget);
                Salon(HuaZhuangStep.JieMaoStep);
                break;
            case HuaZhuangStep.MeiTongStep when level == 3: Salon(HuaZhuangStep.Win); break;
            case HuaZhuangStep.MeiTongStep:
                model?.ChangeIndex("jiemaoi_tuse", tmpdata[HuaZhuangGame.JieMao] + 1);
                Salon(HuaZhuangStep.HiddenTarget);
                Salon(HuaZhuangStep.MeiTongStep);
                break;
        }
        model?.ChangeIndex("kouhong", now[HuaZhuangGame.KouHong] + 1);
        Salon(HuaZhuangStep.HiddenYes);
        canclickyes = canclick = true;
    }

    /// <summary>The likeness check, which only cheers: the panel goes, and enough parts as wished show the salon's confetti.</summary>
    public void Check()
    {
        scrollRect.Parent?.Active = false;
        if (HuaZhuangGame.Likeness(target, now, Level(gameType)) > LikeShare)
            MessageManager.Instance.DoAction(Channels.Game, ShowOrHidden.showwin);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        yes.Clicked += ClickYes;
        if (Host.Model is { } model)
        {
            var people = model.Spawn(peopleparent);
            people.XY = peoplestartpos.XY;
            gamePeople = people.Get<GamePeople>();
        }
        HideYes();
    }

    protected override void AddEvent()
    {
        foreach (var (key, handler) in Own) GameMessage.Instance.AddAction(Channels.WeddingMakeUp, key, handler);
        foreach (var (key, handler) in Salons) MessageManager.Instance.AddAction(new(gameType), key, handler);
    }

    protected override void RemoveEvent()
    {
        if (GameMessage.Existing is { } host)
            foreach (var (key, handler) in Own) host.RemoveAction(Channels.WeddingMakeUp, key, handler);
        if (MessageManager.Existing is { } salon)
            foreach (var (key, handler) in Salons) salon.RemoveAction(new Channel<GameType, HuaZhuangStep>(gameType), key, handler);
    }

    void Salon(HuaZhuangStep message) => MessageManager.Instance.DoAction(new Channel<GameType, HuaZhuangStep>(gameType), message);

    (HuaZhuangPart, CallBack)[] Own => field ??=
        [(HuaZhuangPart.ShowYes, ShowYes), (HuaZhuangPart.HideYes, HideYes), (HuaZhuangPart.ShowOrHideScroll, ShowOrHidescroll)];

    (HuaZhuangStep, CallBack)[] Salons => field ??=
    [
        (HuaZhuangStep.ShowTarget, ShowTarget), (HuaZhuangStep.HiddenTarget, HiddenTarget), (HuaZhuangStep.ShowYes, ShowYes),
        (HuaZhuangStep.HiddenYes, HideYes), (HuaZhuangStep.ChangeJieMao, ChangeJiemao), (HuaZhuangStep.ChangeMeiTong, ChangeMeitong),
        (HuaZhuangStep.Win, Check),
    ];
}

/// <summary>
/// The wedding make-up's tool panel: a list of lipsticks and a list of eyeshadows, each button of which hands out its tool if there is
/// none. The host's messages show one list or the other, or hide the panel.
/// </summary>
public sealed class HZScroll : Component
{
    /// <summary>The lists: 0 the lipsticks, 1 the eyeshadows, and their buttons.</summary>
    public required Node[] contents;
    public required Button[][] buttons;
    public Node? nowcontent;

    /// <summary>The button of each list that handed out last.</summary>
    public Button? step1, step2, step3;
    public Art? select, noselect;

    /// <summary>The tools, and those handed out, which are gone once they are.</summary>
    public required Template kouhong, yanyingshua;
    public PartKouHong? partKouHong;
    public PartYanying? partYanYing;

    public Button? Button(int list) => contents.ElementAtOrDefault(list) is { ActiveInTree: true } ? buttons[list].FirstOrDefault() : null;

    public void ChangeContent(int list)
    {
        nowcontent?.Active = false;
        nowcontent = contents[list];
        nowcontent.Active = true;
    }

    public void Step1() => ChangeContent(0);
    public void Step2() => ChangeContent(1);
    public void ShowOrHideThis() => Node.Active = !Node.Active;

    /// <summary>A lipstick button. Once the last lipstick has fallen away, any button gives a new one, even the same again.</summary>
    public void Lipstick(Button button)
    {
        if (button == step1 && partKouHong.Exists()) return;
        GameMessage.Instance.DoAction(Channels.WeddingMakeUp, HuaZhuangPart.HideYes);
        step1 = button;
        if (!partKouHong.Exists()) partKouHong = kouhong.Spawn(Game.Node).Get<PartKouHong>();
    }

    public void Shadow(Button button)
    {
        GameMessage.Instance.DoAction(Channels.WeddingMakeUp, HuaZhuangPart.HideYes);
        if (partYanYing.Exists())
        {
            if (!partYanYing!.canTouch || button == step2) return;
            if (step2?.Node.Get<Image>() is { } last && noselect is not null)
            {
                last.Art = noselect;
                last.FitToArt();
            }
            step2 = button;
            return;
        }
        step2 = button;
        partYanYing = yanyingshua.Spawn(Game.Node).Get<PartYanying>();
    }

    public override IEnumerable<Art> Pictures => new[] { select, noselect }.OfType<Art>();

    HuaZhuangGame1 Game => this.GameAbove<HuaZhuangGame1>();

    protected override void OnStarted()
    {
        foreach (var button in buttons.ElementAtOrDefault(0) ?? []) button.Clicked += () => Lipstick(button);
        foreach (var button in buttons.ElementAtOrDefault(1) ?? []) button.Clicked += () => Shadow(button);
        var host = GameMessage.Instance;
        host.AddAction(Channels.WeddingMakeUp, HuaZhuangPart.Step1, Step1);
        host.AddAction(Channels.WeddingMakeUp, HuaZhuangPart.Step2, Step2);
        host.AddAction(Channels.WeddingMakeUp, HuaZhuangPart.ShowOrHideScroll, ShowOrHideThis);
        foreach (var content in contents) content.Active = false;
        ChangeContent(0);
    }
}

/// <summary>A tool of the wedding make-up that follows the finger and, let go, either goes home or falls away.</summary>
public abstract class GameTouchItem : TouchItem
{
    const float FallTo = -20, FallSeconds = 2;

    /// <summary>Where it goes home to.</summary>
    public Vec2 morenpos;
    public Tween? drop;

    protected GameTouchItem() => (canMove, ignoreUI) = (true, true);

    /// <summary>Whether a tool that is let go falls away.</summary>
    public virtual bool OpinionDrop() => true;

    public virtual void GameTouchUp()
    {
        if (!OpinionDrop())
        {
            Node.LocalXY = morenpos;
            return;
        }
        canTouch = false;
        drop = Node.MoveYTo(FallTo, FallSeconds).Then(DropEnd);
    }

    public virtual void DropEnd() => canTouch = true;

    protected override void OnStarted()
    {
        morenpos = Node.LocalXY;
        MyOnTouchUp += GameTouchUp;
    }
}

/// <summary>The wedding make-up's lipstick, which falls away whenever it is let go.</summary>
public sealed class PartKouHong : GameTouchItem
{
    public override void DropEnd()
    {
        base.DropEnd();
        Node.Destroy();
    }
}

/// <summary>The wedding make-up's eyeshadow brush, which always goes home.</summary>
public sealed class PartYanying : GameTouchItem
{
    public override bool OpinionDrop() => false;
}
