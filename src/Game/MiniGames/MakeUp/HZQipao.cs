namespace Ribbonbell.Game;

/// <summary>
/// The make-up's wish bubble: its pictures follow the part that is being made, showing what was wished for it, but it shows itself
/// only when something asks, as the face zoom does once it has come up close.
/// </summary>
public sealed class HZQipao : Component
{
    const float Pulse = 0.75f;

    /// <summary>The wish pictures of each part, by item, and the backgrounds of the brow and lash wishes.</summary>
    public required Art[] kouhong, yanying, meimao, jiemao, meitong;
    public required Art meimaoback, jiemaoback;

    /// <summary>The bubble, and its two layers of pictures.</summary>
    public required Image image, child0, child1;

    /// <summary>The bubble that points up to the right, and the one that points down to it.</summary>
    public Art? rightup, rightdown;

    public Art? normal;

    public Tween? scale;

    /// <summary>The bubble's pivot for a tail at the top right and at the bottom right.</summary>
    public static readonly Vec2 UpPivot = (0.9, 1), DownPivot = (0.9, 0);

    HuaZhuangGame? game;

    public override IEnumerable<Art> Pictures =>
        [.. kouhong, .. yanying, .. meimao, .. jiemao, .. meitong, meimaoback, jiemaoback, .. Bubbles];

    IEnumerable<Art> Bubbles => new[] { rightup, rightdown }.OfType<Art>();

    public void ShowKouHongTarget() => Show(kouhong, HuaZhuangGame.KouHong, back: null);
    public void ShowYanyingStep() => Show(yanying, HuaZhuangGame.YanYing, back: null);
    public void ShowMeiMao() => Show(meimao, HuaZhuangGame.MeiMao, meimaoback);
    public void ShowJieMao() => Show(jiemao, HuaZhuangGame.JieMao, jiemaoback);
    public void ShowMeiTong() => Show(meitong, HuaZhuangGame.MeiTong, back: null);

    public void ShowQiPao()
    {
        if (game is null) return;
        var rect = Node.GetOrAdd<UiRect>();
        if (game.step == HuaZhuangStep.KouHongStep) (image.Art, rect.Pivot) = (rightup ?? image.Art, UpPivot);
        else if (game.step == HuaZhuangStep.YanyingStep) (image.Art, rect.Pivot) = (rightdown ?? image.Art, DownPivot);
        Node.XY = game.qipaoposition;
        Node.Active = true;
    }

    public void HiddenQiPao() => Node.Active = false;

    protected override void OnStarted()
    {
        game = Node.FindAbove<HuaZhuangGame>();
        normal = image.Art;
        foreach (var (key, handler) in Handlers) HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, key, handler);
        scale = Node.ScaleTo(Node.LocalScale * Pulse, 1).Looped(style: Loop.Yoyo);
        Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (MessageManager.Existing is { } bus)
            foreach (var (key, handler) in Handlers) bus.RemoveAction(Channels.HuaZhuang, key, handler);
    }

    /// <summary>The wish for a part, over a background or alone.</summary>
    void Show(Art[] wishes, int part, Art? back)
    {
        if (game is null || wishes.ElementAtOrDefault(game.target[part]) is not { } wish) return;
        if (back is null)
        {
            (child0.Art, child1.Node.Active) = (wish, false);
            child0.FitToArt();
            return;
        }
        (child0.Art, child1.Art, child1.Node.Active) = (back, wish, true);
        child0.FitToArt();
        child1.FitToArt();
    }

    (HuaZhuangStep, CallBack)[] Handlers => field ??=
    [
        (HuaZhuangStep.KouHongStep, ShowKouHongTarget), (HuaZhuangStep.YanyingStep, ShowYanyingStep), (HuaZhuangStep.MeiMaoStep, ShowMeiMao),
        (HuaZhuangStep.JieMaoStep, ShowJieMao), (HuaZhuangStep.MeiTongStep, ShowMeiTong), (HuaZhuangStep.ShowQipao, ShowQiPao),
        (HuaZhuangStep.HiddenQiPao, HiddenQiPao),
    ];
}
