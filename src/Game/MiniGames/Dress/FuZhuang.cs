namespace Ribbonbell.Game;

/// <summary>The kinds of garment that the dress design can cut; it cuts a dress.</summary>
public enum Cloth { Dress, Up, Down, Hat, T_shirt }

/// <summary>A dress as it is chosen or wished for: its colour, its pattern and its ornament, each by its place in its list.</summary>
public readonly record struct FuzhuangItem(int color, int huawen, int zhuangshi);

/// <summary>
/// The dress design. On the first screen the child cuts a dress out of white cloth with scissors that follow a dotted path; on the
/// second the one who is served wears it, and the child picks its colour, its sleeves, its pattern and an ornament, page by page, each
/// page closed by the button to go on. The last one makes her glad and wins. Nothing is judged and nothing is saved.
/// </summary>
public sealed class FuZhuang : absGameData
{
    /// <summary>How long the hand and the driver take to run the scissors round the whole path.</summary>
    public const float CutSeconds = 8;

    /// <summary>How long the cut dress lies alone on the table before the second screen.</summary>
    public const float ShowCutSeconds = 2;

    const float FadeSeconds = 0.01f, LeastCutSeconds = 0.5f;

    /// <summary>The slots of the model that a dress takes the place of, besides those that the scene names.</summary>
    static readonly string[] Covered = ["miaomeimao", "1_xiuzi_z", "1_xiuzi_y", "yanying"];

    public override GameType gameType => GameType.FuZhuang;

    public int mucoin = 8;

    public override int coinbase { get => mucoin; set => mucoin = value; }
    public override int coinadd => 2;
    public override int normalcount => 10;

    public Cloth cloth;

    /// <summary>The garment that the model wears, whose first is made.</summary>
    public required Template[] allpart;

    public readonly List<ClothPart> allparts = [];

    /// <summary>What the button to go on closes.</summary>
    public FuZhuangStep step;

    public required Button Yes;

    /// <summary>The wish, which nothing compares, and what is chosen now.</summary>
    public FuzhuangItem target, nowitem;

    /// <summary>Each colour of the colour page and its shadow.</summary>
    public required Color[] clothColor, yinyingColor;

    /// <summary>The patterns, by the buttons of their page.</summary>
    public required Art[] huawen;

    /// <summary>Where the garment is made before the model puts it on, and where a choice sparkles.</summary>
    public required Node allpartsparent, startrans;

    /// <summary>How a pattern or ornament button looks, and how the chosen one does.</summary>
    public required Art noselect, select;

    /// <summary>The white cloth of the first screen, and the cut dress that lies there once it is cut.</summary>
    public required Node baibu;
    public required Sprite madecloth;
    public required Art[] allmadecloth;

    /// <summary>What goes once the cut is taken: the path, the scissors and their trail.</summary>
    public required Node[] needclose;

    public required FZFrist zFrist;
    public required FZSecond zSecond;

    /// <summary>The backdrop, and what it shows on the second screen.</summary>
    public required Sprite BG;
    public required Art bg2;

    /// <summary>Where the model stands.</summary>
    public required Node peopleparent;

    public string[] hidesoltname = [];

    /// <summary>The sleeves and the ornaments, by the buttons of their pages.</summary>
    public required Template[] allXiuZi, allzhuangshi;

    /// <summary>The sleeves that the model wears, none at first.</summary>
    public Node? xiuzi;

    /// <summary>The pages of choices.</summary>
    public required Node scroll;

    public required Jiandao jiandao;

    public GamePeople? gamePeople { get; private set; }

    /// <summary>The choice that the hand suggests on each page, drawn as the game opens.</summary>
    readonly int[] suggested = new int[4];

    bool ended;

    public FZScroll Pages => scroll.Get<FZScroll>();

    public override StepTable Steps => field ??= new([
        new("cut", CutMove, () => jiandao.IsDone),
        new("confirm", () => Yes.Node.Active && step == FuZhuangStep.ChangeSecond ? new(Yes.Node) : null, () => Pages.Page >= 0),
        new("colour", () => Choice(FZScroll.Colours, FuZhuangStep.ChangeXiuzi), () => Pages.Page > FZScroll.Colours),
        new("sleeves", () => Choice(FZScroll.Sleeves, FuZhuangStep.ChangeThird), () => Pages.Page > FZScroll.Sleeves),
        new("pattern", () => Choice(FZScroll.Patterns, FuZhuangStep.ChangeFouth), () => Pages.Page > FZScroll.Patterns),
        new("ornament", () => Choice(FZScroll.Ornaments, FuZhuangStep.ChangeEnd), () => IsWon),
    ]);

    /// <summary>The model's own pictures, and all that the garment, the sleeves and the ornaments may show, are made ready with the
    /// game's, before it is shown.</summary>
    public override IEnumerable<Art> Pictures => pictures ??=
    [
        .. Node.FindAbove<IGameHost>()?.Model is { } model ? Foreseen.Of(model).Pictures : [],
        .. Foreseen.Of([.. allpart, .. allXiuZi, .. allzhuangshi]).Pictures,
        .. huawen, .. allmadecloth, bg2, noselect, select,
    ];

    Art[]? pictures;

    /// <summary>The button to go on, by what it closes.</summary>
    public void ClickYes()
    {
        switch (step)
        {
            case FuZhuangStep.ChangeSecond:
                ConfirmCut();
                break;
            case FuZhuangStep.ChangeXiuzi:
                Next(FuZhuangStep.ChangeXiuzi, FuZhuangStep.ShowXiuzi);
                break;
            case FuZhuangStep.ChangeThird:
                Next(FuZhuangStep.ChangeThird, FuZhuangStep.ShowHuawen);
                break;
            case FuZhuangStep.ChangeFouth:
                Next(FuZhuangStep.ChangeFouth, FuZhuangStep.ShowZhuangShi);
                break;
            case FuZhuangStep.ChangeEnd:
                End();
                break;
        }
        Yes.Node.Active = false;

        static void Next(FuZhuangStep done, FuZhuangStep page)
        {
            MessageManager.Instance.DoAction(Channels.FuZhuang, done);
            MessageManager.Instance.DoAction(Channels.FuZhuang, page);
        }
    }

    public void ShowYes()
    {
        if (!ended) Yes.Node.Active = true;
    }

    /// <summary>A new wish and a fresh choice.</summary>
    public void Chose() => (target, nowitem) = (default, default);

    /// <summary>Puts the model where she stands, in the dress that was cut, with what it covers put away.</summary>
    public void Hiddenimg()
    {
        if (gamePeople is not null || Host.Model is not { } model) return;
        var people = model.Spawn(peopleparent);
        (people.LocalXY, people.LocalScale) = (Vec2.Zero, Vec2.One);
        gamePeople = people.Get<GamePeople>();
        gamePeople.Init();
        foreach (var slot in Covered.Concat(hidesoltname)) gamePeople.ShowOrHideByName(slot, false);

        var part = allpart[0].Spawn(allpartsparent).Get<ClothPart>();
        part.Init(Figure, ClothPart.Bone, tmpneedrotate: false, scale: true);
        part.Node.SetParent(Figure.Node);
        allparts.Add(part);
    }

    /// <summary>The model's body, which what she wears follows; the game shows her from the second screen on.</summary>
    public Rig Figure => gamePeople?.skeletonGraphic.body ?? throw new InvalidOperationException("The model is not out yet.");

    /// <summary>Sparkles where a choice is shown.</summary>
    public void Sparkle()
    {
        SoundType.stepstar.Play();
        ShowEffect(MyGlobal.Instance.Clothstar, startrans);
    }

    /// <summary>The screen fit of the cloth and the backdrop: 1 at 16:9 and wider, growing to 1.33 for a screen as square as 4:3.</summary>
    public static float FitFor(float aspect) => Math.Clamp(1 + (aspect - 16 / 9f) * -0.33f / 0.44379342f, 1, 1.33f);

    protected override void Init()
    {
        base.Init();
        Run(Routine.Do(() =>
        {
            MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.Chose);
            MessageManager.Instance.DoAction(Channels.Game, ShowOrHidden.Changebg);
        }, AllNumbers.Instance.one));
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        var bus = MessageManager.Instance;
        bus.AddAction(Channels.FuZhuang, FuZhuangStep.ShowYes, ShowYes);
        bus.AddAction(Channels.FuZhuang, FuZhuangStep.Chose, Chose);
        bus.AddAction(Channels.FuZhuang, FuZhuangStep.ChangeSecond, Hiddenimg);
    }

    protected override void RemoveEvent()
    {
        base.RemoveEvent();
        if (MessageManager.Existing is not { } bus) return;
        bus.RemoveAction(Channels.FuZhuang, FuZhuangStep.ShowYes, ShowYes);
        bus.RemoveAction(Channels.FuZhuang, FuZhuangStep.Chose, Chose);
        bus.RemoveAction(Channels.FuZhuang, FuZhuangStep.ChangeSecond, Hiddenimg);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var pages = Pages;
        for (var page = 0; page < suggested.Length; page++) suggested[page] = World.Random.Next(pages.Count(page));
        Yes.Clicked += ClickYes;
        Yes.Node.Active = false;
        var fit = FitFor(Screen.Width / (float)Screen.Height);
        foreach (var grown in (Node[])[baibu, BG.Node]) grown.LocalScale *= fit;
    }

    /// <summary>The cut is taken: the cloth goes, the cut dress lies alone a moment, and then the model comes out in it.</summary>
    void ConfirmCut()
    {
        foreach (var closed in needclose) closed.Active = false;
        (madecloth.Art, madecloth.Color) = (allmadecloth[(int)cloth], Color.White);
        madecloth.Node.Active = true;
        baibu.FadeTo(0, FadeSeconds).Eased(Ease.Linear).Then(() => baibu.FadeTo(0, ShowCutSeconds).Eased(Ease.Linear).Then(() =>
        {
            zFrist.ChangeSecond();
            zSecond.Show();
            Hiddenimg();
            BG.Art = bg2;
            MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowColor);
        }));
    }

    void End()
    {
        ended = true;
        scroll.Active = false;
        gamePeople?.skeletonGraphic.Play(GamePeople.Glad);
        WinBy(Yes);
    }

    // The guided tour: the scissors' button, then the scissors round the path, then a choice and the button to go on on each page.

    Move? CutMove()
    {
        if (zFrist.jiandao is { } button) return zFrist.IsReady && button.Node.ActiveInTree ? new(button.Node) : null;
        if (!jiandao.isstart || jiandao.istween) return null;
        var (way, share) = jiandao.WayAhead;
        return way.Count < 2 ? null : Move.Trace(way[0], way, Math.Max(LeastCutSeconds, CutSeconds * share));
    }

    Move? Choice(int page, FuZhuangStep chosen)
    {
        if (Pages.Page != page) return null;
        if (step == chosen && Yes.Node.Active) return new(Yes.Node);
        return new(Pages.Button(page, suggested[page]).Node);
    }
}
