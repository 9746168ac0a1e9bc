namespace Ribbonbell.Game;

/// <summary>The dress that the model wears: its cloth takes the chosen colour, its shadows the colour's shadow, and it shows the
/// chosen pattern.</summary>
public sealed class ClothPart : MoveWithSkel
{
    /// <summary>The bone of the body that a dress follows.</summary>
    public const string Bone = "Body";

    public required Sprite[] allcolor, allyinying, huawen;

    /// <summary>The look of each shadow.</summary>
    public required Art[] allyinyingsp;

    FuZhuang? fuZhuang;

    public override void Init(Rig skeleton, string bonename, bool tmpneedrotate, bool scale)
    {
        base.Init(skeleton, bonename, tmpneedrotate, scale);
        fuZhuang = this.GameAbove<FuZhuang>();
        var bus = MessageManager.Instance;
        bus.AddAction(Channels.FuZhuang, FuZhuangStep.ChangeColor, ChangeColor);
        bus.AddAction(Channels.FuZhuang, FuZhuangStep.ChangeHuawen, ChangeHuawen);
        foreach (var pattern in huawen) pattern.Node.Active = false;
    }

    public void ChangeColor()
    {
        if (fuZhuang is not { } game) return;
        var colour = game.nowitem.color;
        foreach (var cloth in allcolor) cloth.Color = game.clothColor[colour];
        foreach (var (k, shadow) in allyinying.Index()) (shadow.Art, shadow.Color) = (allyinyingsp[k], game.yinyingColor[colour]);
        if (game.step == FuZhuangStep.ChangeXiuzi) return;
        game.step = FuZhuangStep.ChangeXiuzi;
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowYes);
    }

    public void ChangeHuawen()
    {
        if (fuZhuang is not { } game) return;
        foreach (var pattern in huawen)
        {
            pattern.Node.Active = true;
            pattern.Art = game.huawen[game.nowitem.huawen];
        }
        if (game.step == FuZhuangStep.ChangeFouth) return;
        game.step = FuZhuangStep.ChangeFouth;
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowYes);
    }

    protected override void OnDestroyed()
    {
        if (fuZhuang is null || MessageManager.Existing is not { } bus) return;
        bus.RemoveAction(Channels.FuZhuang, FuZhuangStep.ChangeColor, ChangeColor);
        bus.RemoveAction(Channels.FuZhuang, FuZhuangStep.ChangeHuawen, ChangeHuawen);
    }
}

/// <summary>An ornament on the dress, which goes with the body as it breathes.</summary>
public sealed class FZZhuangshi : MoveWithSkel
{
    public void Init(FuZhuang game)
    {
        Init(game.Figure, ClothPart.Bone, tmpneedrotate: false, scale: true);
        game.step = FuZhuangStep.ChangeEnd;
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowYes);
    }
}

/// <summary>
/// A bubble that shows a wished colour, pattern or ornament, drawn at random, and records it as the game's wish. Nothing compares the
/// wish with the dress, and nothing in the game asks the bubble for one.
/// </summary>
public sealed class FZQipao : Component
{
    /// <summary>What each choice looks like in the bubble, page by page.</summary>
    public Art[] colors = [], huawen = [], zhuangshi = [];

    /// <summary>The choice that was drawn last.</summary>
    public int index;

    Image? myimg;

    public void ShowColor() => Show(colors, drawn => Game.target = Game.target with { color = drawn });

    public void ShowHuawen() => Show(huawen, drawn => Game.target = Game.target with { huawen = drawn });

    public void ShowZhuangshi() => Show(zhuangshi, drawn => Game.target = Game.target with { zhuangshi = drawn });

    FuZhuang Game => this.GameAbove<FuZhuang>();

    void Show(Art[] pictures, Action<int> wish)
    {
        if (pictures.Length == 0) return;
        index = World.Random.Next(pictures.Length);
        wish(index);
        myimg ??= Node.Children[0].Get<Image>();
        myimg.Art = pictures[index];
        myimg.FitToArt();
    }
}
