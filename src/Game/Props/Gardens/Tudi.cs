namespace Ribbonbell.Game;

/// <summary>
/// A planter box of soil. Watered, its seed sprouts, grows into one of several plants, now and then a special one, and bears
/// something to pull off. Once that has been taken, the box sparkles and is ready again.
/// </summary>
public sealed class Tudi : Goods
{
    /// <summary>The rolls that stand for the special plant: a third of them.</summary>
    const int Ordinary = 7, Rolls = 12, FirstSpecial = 8;

    /// <summary>The plant that what it bears grows on, which stays behind when that is taken.</summary>
    public const string GrowingPart = "Plant";

    /// <summary>The seeds, shown only while they sprout.</summary>
    public Node? zhongzi;

    /// <summary>The sprout, which stands where every later plant stands.</summary>
    public PlantLogic? miao;

    /// <summary>The growing plants; and what each bears, with the special plant's at 8 and on.</summary>
    public List<Template> second = [], thrid = [];

    public Template? jianjiao;

    /// <summary>The special plant may grow here.</summary>
    public bool speical;

    /// <summary>0 empty, 1 sprouted, 2 growing, 3 bearing.</summary>
    public int index;

    /// <summary>Which plant this growth rolled.</summary>
    public int tmpindex;

    public Particles? effect;

    /// <summary>What it bears, while that is still in it.</summary>
    public Node? product;

    Node? plant;
    Routine? waiting;

    public Tudi() => hitTitles = [_MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.shelf];

    Vec2 Anchor => miao!.Node.LocalXY;

    public void Startgroup()
    {
        if (index != 0) return;
        index = 1;
        zhongzi!.LocalScale = Vec2.One;
        miao!.Node.Active = true;
        miao.Group();
    }

    public void ToSecond()
    {
        if (index != 1) return;
        index = 2;
        zhongzi!.LocalScale = Vec2.Zero;
        Template grown;
        if (speical && (tmpindex = World.Random.Next(Rolls)) >= FirstSpecial) grown = jianjiao!;
        else
        {
            tmpindex = World.Random.Next(Ordinary);
            Log.Debug($"{tmpindex}");
            grown = second[tmpindex];
        }
        miao!.Node.Active = false;
        plant = Grow(grown);
        plant.FindBelow<PlantLogic>()?.Group();
    }

    public void ToThrid()
    {
        if (index != 2) return;
        Log.Debug("3");
        plant?.Destroy();
        index = 3;
        product = Grow(thrid[tmpindex]);
        if (product.Find<Goods>() is { } goods) (goods.canRebuild, goods.startInVessel) = (false, false);
        product.FindBelow<PlantLogic>()?.Group();
        WaitForHarvest();
    }

    /// <summary>Where it has got to, and the stage's opening is over.</summary>
    public bool IsReady(int stage) => index == stage && (stage switch
    {
        0 => true,
        1 => miao!.IsOpen,
        2 => plant?.FindBelow<PlantLogic>()?.IsOpen ?? true,
        _ => false,
    });

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // Leaving the room stopped the wait, and a product taken meanwhile would leave the box full for ever.
        if (index == 3 && product is not null && waiting is not { IsRunning: true }) WaitForHarvest();
    }

    Node Grow(Template stage)
    {
        var node = stage.Spawn(Node);
        node.LocalXY += Anchor;
        return node;
    }

    void WaitForHarvest() => waiting = Run(Harvested());

    IEnumerable<Wait> Harvested()
    {
        yield return Wait.Until(() => product!.Parent != Node);
        if (product is null) yield break;
        if (product.Find<Sprite>() is { } picture)
        {
            product.Find(GrowingPart)?.Destroy();
            picture.Enabled = true;
        }
        product = null;
        (index, tmpindex) = (0, 0);
        effect?.Node.Active = true;
        effect?.Play();
        SoundType.stepstar.Play();
    }
}
