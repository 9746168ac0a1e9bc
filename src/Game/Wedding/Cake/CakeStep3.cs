namespace Ribbonbell.Game;

/// <summary>The last step of the wedding cake: the tiers land on the plate, and the lists decorate them.</summary>
public sealed class CakeStep3 : Component
{
    const int Icing = 0, Cream = 1, Lists = 4;
    const float LandSeconds = 0.3f, ChosenIcingScale = 0.7f;

    /// <summary>The plate.</summary>
    public required Node panzi;

    /// <summary>The tiers from the bottom up, each with the point that it lands on.</summary>
    public (Sprite Picture, Node End)[] tiers = [];

    /// <summary>For each icing, the pictures of the tiers.</summary>
    public Art[][] biaohua = [];

    /// <summary>The creams, the side decorations and the top decorations.</summary>
    public Template[] allbiaohua = [], allcemian = [], alldingbu = [];

    public required ListPanel panel;

    readonly int?[] chosen = new int?[Lists];
    readonly Node?[] decorations = new Node?[Lists];
    Vec2 oldpos;

    public override IEnumerable<Art> Pictures => biaohua.SelectMany(tiers => tiers);

    /// <summary>The cake stands and the lists are in view.</summary>
    public bool IsReady { get; private set; }

    /// <summary>A step for each list: something is to be chosen from it, once the cake stands.</summary>
    public IEnumerable<GameStep> Steps => Enumerable.Range(0, Lists)
        .Select(list => new GameStep(panel.NameOf(list), () => IsReady ? panel.WayInto(list) : null, () => chosen[list] is not null));

    GameCake Game => this.GameAbove<GameCake>();

    Node MiddleTier => tiers[1].End;

    public void ShowCake()
    {
        var landing = new Sequence(Node)
            .Append(panzi.MoveLocalYTo(0, GameCake.SlideSeconds).Eased(Ease.Linear))
            .Call(() => SoundType.gcakethree.Play());
        foreach (var (tier, end) in tiers) landing.Append(tier.Node.MoveLocalYTo(end.LocalY, LandSeconds).Eased(Ease.Linear));
        landing.Then(ShowBanshi);
    }

    public void ShowBanshi() => panel.Node.MoveLocalTo(oldpos, GameCake.SlideSeconds).Then(() => IsReady = true);

    protected override void OnStarted()
    {
        (oldpos, panel.Node.LocalX) = (panel.Node.LocalXY, Game.right.X);
        GameMessage.Instance.AddAction(Channels.Cake, EGameCake.ShowCake, ShowCake);
        panel.ButtonTapped += Choose;
        panel.TabTapped += list =>
        {
            DontDestory.PlayClickSound();
            Game.ShowFinish();
            panel.Open(list);
        };
    }

    protected override void OnDestroyed() => GameMessage.Existing?.RemoveAction(Channels.Cake, EGameCake.ShowCake, ShowCake);

    void Choose(int list, int place)
    {
        Game.ShowFinish();
        var puffAt = list == Icing ? Ice(place) : Decorate(list, place);
        chosen[list] = place;
        SoundType.gcakezhuangshi.Play();
        Game.ShowEffect(MyGlobal.Instance.Smoke, puffAt);
    }

    Node Ice(int place)
    {
        if (chosen[Icing] is { } before) panel.ButtonAt(Icing, before).LocalScale = Vec2.One;
        panel.ButtonAt(Icing, place).LocalScale = Vec2.One * ChosenIcingScale;
        foreach (var (tier, picture) in tiers.Zip(biaohua[place])) tier.Picture.Art = picture;
        return MiddleTier;
    }

    Node Decorate(int list, int place)
    {
        Template[][] templates = [allbiaohua, allcemian, alldingbu];
        panel.Mark(list, place);
        decorations[list]?.Destroy();
        var decoration = decorations[list] = templates[list - Cream][place].Spawn(Node);
        return list == Cream ? MiddleTier : decoration.Children[0];
    }
}
