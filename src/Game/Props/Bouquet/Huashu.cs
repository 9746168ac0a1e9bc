namespace Ribbonbell.Game;

/// <summary>
/// The flower shop's bouquet bench: the paper and the ribbon of the bouquet being made, which swatches let go on it change, and
/// the finished bouquet that drops out, a new toy, once its row of flowers is full.
/// </summary>
[Placed]
public sealed class Huashu : MonoSingleton<Huashu>
{
    /// <summary>The look that the bench starts with, and goes back to after each bouquet.</summary>
    const int FirstPaper = 0, FirstRibbon = 1;

    /// <summary>Where the paper's back, its front and the ribbon are shown.</summary>
    public Sprite backrenender = null!, frontrenender = null!, sidai = null!;

    /// <summary>The back and the front of each paper, by the paper's number; and the ribbons.</summary>
    public Art[] backsp = [], frontsp = [], sidaisp = [];

    /// <summary>The bouquet: under its "back" a place for each flower, in the row's order; its "front" and its "sidai".</summary>
    public Template flower = null!;

    int? places;

    /// <summary>Its own area, on which swatches are let go.</summary>
    public Collider collider2D => field ??= Node.Get<Collider>();

    /// <summary>What a bouquet may be wrapped in; its flowers look like those laid in, which the room shows already.</summary>
    public override IEnumerable<Art> Pictures => [.. backsp, .. frontsp, .. sidaisp];

    /// <summary>The bench, if the room that holds it has been in view.</summary>
    public static Huashu? Built => Existing ?? (World.Current.Root.FindBelow<Huashu>() is null ? null : Instance);

    /// <summary>The bench while it is there to use.</summary>
    public static Huashu? Open => Built is { Node.ActiveInTree: true } bench ? bench : null;

    public int Papers => Math.Min(backsp.Length, frontsp.Length);

    /// <summary>How many flowers a bouquet shows.</summary>
    public int FlowerPlaces => places ??= CountPlaces();

    /// <summary>Its lists are checked before its swatches ask for them.</summary>
    protected override void OnCreated()
    {
        if (backsp.Length == 0 || backsp.Length != frontsp.Length)
            throw new ContentException($"{Node.Path} has {backsp.Length} paper backs and {frontsp.Length} fronts, not a pair of each.");
        if (sidaisp.Length <= FirstRibbon)
            throw new ContentException($"{Node.Path} has {sidaisp.Length} ribbons, and starts on ribbon {FirstRibbon}.");
    }

    public void ChangeColor(int index)
    {
        ShowPaper(index);
        SoundType.huachangeskin.Play();
    }

    public void ChangeSidai(int index)
    {
        SoundType.huachangeskin.Play();
        sidai.Art = sidaisp[index];
    }

    /// <summary>Drops out a bouquet of these flowers in the paper and ribbon shown, and starts the next one afresh.</summary>
    public void RenderReset(IReadOnlyList<Art?> flowers)
    {
        var (back, front, ribbon) = (backrenender.Art, frontrenender.Art, sidai.Art);
        this.HandOut(flower, Node.Position, parent: Node.Parent, ready: bouquet => bouquet.HitVessel(),
            justMade: bouquet => bouquet.Node.Get<FlowerToy>().Init(flowers, back, front, ribbon));
        MyAnalytics.LogEvent("鲜花店制作场景中手捧花的人数");
        SoundType.huacreate.Play();
        ShowPaper(FirstPaper);
        sidai.Art = sidaisp[FirstRibbon];
    }

    void ShowPaper(int index) => (backrenender.Art, frontrenender.Art) = (backsp[index], frontsp[index]);

    int CountPlaces()
    {
        var bouquet = flower.Make();
        var count = bouquet.Find(FlowerToy.Back)?.Children.Count ?? 0;
        bouquet.Destroy();
        return count;
    }
}

/// <summary>
/// A swatch on the bouquet bench: let go on the bench, it changes the bouquet being made, and goes home. Its number must be one
/// of the bench's, which is checked as the room is built.
/// </summary>
public abstract class BenchSwatch : Component
{
    public int index;

    /// <summary>What it changes, for the fault that names it.</summary>
    protected abstract string Kind { get; }

    protected abstract int CountOn(Huashu bench);

    protected abstract void Use(Huashu bench);

    protected override void OnStarted()
    {
        if (Huashu.Built is { } bench && (index < 0 || index >= CountOn(bench)))
            throw new ContentException($"{Node.Path} is {Kind} {index}, and the bouquet bench has {CountOn(bench)} of them.");
        Node.Get<Goods>().WhenLetGoOver(() => Huashu.Open?.collider2D, () => Use(Huashu.Open!));
    }
}

/// <summary>A wrapping paper for the bouquet.</summary>
public sealed class FlowerPaper : BenchSwatch
{
    protected override string Kind => "paper";
    protected override int CountOn(Huashu bench) => bench.Papers;
    protected override void Use(Huashu bench) => bench.ChangeColor(index);
}

/// <summary>A ribbon for the bouquet.</summary>
public sealed class Sidai : BenchSwatch
{
    protected override string Kind => "ribbon";
    protected override int CountOn(Huashu bench) => bench.sidaisp.Length;
    protected override void Use(Huashu bench) => bench.ChangeSidai(index);
}
