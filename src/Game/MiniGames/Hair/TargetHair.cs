namespace Ribbonbell.Game;

/// <summary>The ten target styles of the hair game, each five locks: back 0, back 1, front 0, front 1 and the fringe.</summary>
public static class HairStyles
{
    /// <summary>Length and curl of each lock of each style.</summary>
    static readonly (int Length, int State)[][] Table =
    [
        [(0, 2), (0, 2), (0, 2), (0, 2), (2, 2)],
        [(0, 1), (0, 1), (0, 1), (0, 1), (2, 0)],
        [(1, 2), (1, 2), (0, 2), (0, 2), (1, 0)],
        [(1, 0), (1, 0), (1, 0), (1, 0), (1, 0)],
        [(1, 2), (1, 2), (0, 1), (0, 1), (2, 1)],
        [(1, 2), (1, 2), (2, 2), (2, 2), (2, 1)],
        [(0, 0), (0, 0), (0, 0), (0, 0), (1, 1)],
        [(2, 0), (2, 0), (0, 0), (0, 0), (1, 2)],
        [(2, 2), (2, 2), (0, 0), (0, 0), (1, 0)],
        [(1, 0), (1, 0), (1, 0), (1, 0), (0, 2)],
    ];

    /// <summary>The styles, every lock of them in one colour.</summary>
    public static IEnumerable<List<HairData>> Targets(int colour) =>
        Table.Select(style => style.Select(cell => new HairData(cell.Length, cell.State, colour)).ToList());
}

/// <summary>
/// One lock of a target style, shown on a figure and following one of its bones. At a low level it is simpler than the style: no
/// big curls below level 3, no curls at all below level 2, and in the figure's own colour at level 0.
/// </summary>
public sealed class TargetHair : Component
{
    /// <summary>The looks by length and then by curl, as a lock of the game has them.</summary>
    public required Node[][] looks;
    public string bonename = "tou";
    public Vec2 offset;

    public HairData data = new();
    public ModelRig? ani { get; private set; }
    public Node? bone { get; private set; }
    public Vec2 worldpos { get; private set; }

    /// <summary>A target lock as a game of a level shows it; at level 0 its colour is the one that the figure is born with.</summary>
    public static HairData AtLevel(HairData wanted, int level, int natural)
    {
        var shown = wanted.Copy();
        if (level <= 0) shown.color = natural;
        if (level < 3 && shown.state == HairData.BigCurl) shown.state = HairData.SmallCurl;
        if (level < 2 && shown.state == HairData.SmallCurl) shown.state = HairData.Straight;
        return shown;
    }

    public void Init(ModelRig figure, HairData shown)
    {
        data = shown;
        ChangeColor();
        ChangeLength();
        ani = figure;
        bone = figure.Part(bonename);
        if (bone is not null) worldpos = bone.XY;
    }

    public void ChangeColor()
    {
        if (data.color >= 0 && data.color < Hair.Haircolor.Count) HairPart.Tint(Node, data.color);
    }

    public void ChangeLength()
    {
        if (data.length is >= HairData.Short and <= HairData.Long) HairPart.ShowLook(looks, data);
    }

    protected override void Update()
    {
        if (bone.Exists()) MyUpdate();
    }

    void MyUpdate()
    {
        worldpos = bone!.XY;
        Node.XY = worldpos - offset;
    }
}
