namespace Ribbonbell.Game;

/// <summary>The first screen of the dress design: the cloth with its path, and the button that sends the scissors out.</summary>
public sealed class FZFrist : Component
{
    const float PulseScale = 0.5f, PulseSeconds = 1;

    /// <summary>The scissors' button, until it is tapped.</summary>
    public Button? jiandao;

    bool chosen;

    /// <summary>The path is shown, so the scissors' button sends them out.</summary>
    public bool IsReady => chosen && jiandao is not null;

    /// <summary>The path of a dress is shown, and the scissors' button now sends them out.</summary>
    public void Chose()
    {
        var game = this.GameAbove<FuZhuang>();
        game.cloth = Cloth.Dress;
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowOnUI);
        chosen = true;
    }

    /// <summary>The scissors' button goes, and the scissors come out to cut.</summary>
    public void FirstClick()
    {
        if (!chosen || jiandao is not { } button || !button.Exists()) return;
        button.Clicked -= FirstClick;
        button.Node.Destroy();
        jiandao = null;
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.BeginDrag);
    }

    public void ChangeSecond() => Node.Active = false;

    protected override void OnStarted()
    {
        jiandao = Node.Find("jiandaobtn")?.Get<Button>();
        if (jiandao is { } button)
        {
            button.Clicked += FirstClick;
            if (button.Node.Children is [var icon, ..]) icon.ScaleTo(icon.LocalScale * PulseScale, PulseSeconds).Looped(style: Loop.Yoyo);
        }
        MessageManager.Instance.AddAction(Channels.FuZhuang, FuZhuangStep.Chose, Chose);
    }

    protected override void OnDestroyed() => MessageManager.Existing?.RemoveAction(Channels.FuZhuang, FuZhuangStep.Chose, Chose);
}

/// <summary>The second screen of the dress design, whose content waits until the cut is taken.</summary>
public sealed class FZSecond : Component
{
    public required Node chilid0;

    public void Show() => chilid0.Active = true;

    protected override void OnStarted() => chilid0.Active = false;
}

/// <summary>Turns the pages of choices: colours, sleeves, patterns and ornaments, one after the other.</summary>
public sealed class FZScroll : Component
{
    public const int Colours = 0, Sleeves = 1, Patterns = 2, Ornaments = 3;

    /// <summary>The pages, in order.</summary>
    public required Node[] allcontent;

    /// <summary>The page that is shown; none before the second screen.</summary>
    public int Page { get; private set; } = -1;

    /// <summary>How many choices a page has.</summary>
    public int Count(int page) => allcontent[page].Get<FZcontent>().Buttons.Count;

    public Button Button(int page, int choice) => allcontent[page].Get<FZcontent>().Buttons[choice];

    void ShowPage(int page)
    {
        if (page > 0) allcontent[page - 1].Active = false;
        allcontent[page].Active = true;
        Page = page;
    }

    void ShowColor() => ShowPage(Colours);
    void ShowXiuzi() => ShowPage(Sleeves);
    void ShowHuawen() => ShowPage(Patterns);
    void ShowZhuangshi() => ShowPage(Ornaments);

    IEnumerable<(FuZhuangStep, CallBack)> Handlers =>
    [
        (FuZhuangStep.ShowColor, ShowColor), (FuZhuangStep.ShowXiuzi, ShowXiuzi), (FuZhuangStep.ShowHuawen, ShowHuawen),
        (FuZhuangStep.ShowZhuangShi, ShowZhuangshi),
    ];

    readonly List<(FuZhuangStep, CallBack)> added = [];

    protected override void OnCreated()
    {
        foreach (var page in allcontent) page.Active = false;
        added.AddRange(Handlers);
        foreach (var (step, handler) in added) MessageManager.Instance.AddAction(Channels.FuZhuang, step, handler);
    }

    protected override void OnDestroyed()
    {
        if (MessageManager.Existing is not { } bus) return;
        foreach (var (step, handler) in added) bus.RemoveAction(Channels.FuZhuang, step, handler);
    }
}

/// <summary>One page of choices; its buttons are its choices, in order.</summary>
public sealed class FZcontent : Component
{
    /// <summary>Which page it is: <see cref="FuZhuangStep.ShowColor"/>, <see cref="FuZhuangStep.ShowXiuzi"/>,
    /// <see cref="FuZhuangStep.ShowHuawen"/> or <see cref="FuZhuangStep.ShowZhuangShi"/>.</summary>
    public FuZhuangStep zhuangStep;

    /// <summary>The pattern or ornament button that is chosen, and the ornament that the model wears.</summary>
    public Button? huawenbtn, zhuangshibtn;
    public Node? zhuangshi;

    FuZhuang fuZhuang = null!;

    public IReadOnlyList<Button> Buttons => field ??= [.. Node.Children.Select(child => child.Find<Button>()).OfType<Button>()];

    protected override void OnCreated()
    {
        fuZhuang = this.GameAbove<FuZhuang>();
        foreach (var (i, button) in Buttons.Index()) button.Clicked += () => Tap(i);
    }

    void Tap(int i)
    {
        var game = fuZhuang;
        game.Sparkle();
        switch (zhuangStep)
        {
            case FuZhuangStep.ShowColor:
                game.nowitem = game.nowitem with { color = i };
                MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ChangeColor);
                break;
            case FuZhuangStep.ShowXiuzi:
                Sleeves(game, i);
                break;
            case FuZhuangStep.ShowHuawen:
                huawenbtn = Mark(huawenbtn, i);
                game.nowitem = game.nowitem with { huawen = i };
                MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ChangeHuawen);
                break;
            case FuZhuangStep.ShowZhuangShi:
                Ornament(game, i);
                break;
        }
    }

    static void Sleeves(FuZhuang game, int i)
    {
        game.xiuzi?.Destroy();
        var figure = game.Figure;
        var sleeves = game.allXiuZi[i].Spawn(figure.Node);
        sleeves.Index = 0;
        game.xiuzi = sleeves;
        sleeves["left"].Add(new MoveWithSkel()).Init(figure, "LArm", tmpneedrotate: true, scale: false);
        sleeves["right"].Add(new MoveWithSkel()).Init(figure, "RArm", tmpneedrotate: true, scale: false);
        if (game.step == FuZhuangStep.ChangeThird) return;
        game.step = FuZhuangStep.ChangeThird;
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowYes);
    }

    void Ornament(FuZhuang game, int i)
    {
        zhuangshibtn = Mark(zhuangshibtn, i);
        zhuangshi?.Destroy();
        zhuangshi = game.allzhuangshi[i].Spawn(game.Figure.Node);
        zhuangshi.Get<FZZhuangshi>().Init(game);
        game.nowitem = game.nowitem with { zhuangshi = i };
    }

    /// <summary>Marks a button as the chosen one of its page, and the one chosen before as no longer.</summary>
    Button Mark(Button? before, int i)
    {
        if (before?.Node.Find<Image>() is { } old) old.Art = fuZhuang.noselect;
        var button = Buttons[i];
        button.Node.Find<Image>()?.Art = fuZhuang.select;
        return button;
    }
}
