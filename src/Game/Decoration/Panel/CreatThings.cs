namespace Ribbonbell.Game;

/// <summary>
/// The celebration of what an ad brought back: over a shade that keeps fingers off, the icon of each piece pops up somewhere in turn,
/// and a little later all goes away. Nothing in play shows the ad, so it waits.
/// </summary>
[Placed]
public sealed class CreatThings : MonoSingleton<CreatThings>
{
    const float Apart = 0.3f, Linger = 2.5f, Grow = 0.3f;

    /// <summary>The icons to show at the next celebration.</summary>
    public readonly List<Art> allunlockbyads = [];

    /// <summary>The shade, and the area within which the icons turn up.</summary>
    public Node masks = null!;
    public UiRect area = null!;

    /// <summary>Shows the icons gathered so far, and starts the next celebration with none.</summary>
    public void ShowUnlock()
    {
        var icons = allunlockbyads.ToList();
        allunlockbyads.Clear();
        masks.Active = true;
        Run(Celebrate(icons));
    }

    IEnumerable<Wait> Celebrate(List<Art> icons)
    {
        var shown = new List<Node>();
        var box = area.Box;
        foreach (var icon in icons)
        {
            var at = new Vec2(World.Random.Between(box.Min.X, box.Max.X), World.Random.Between(box.Min.Y, box.Max.Y));
            var node = new Node("Icon") { LocalXY = at, LocalScale = Vec2.Zero }.With(new Image(icon) { TakesTouches = false });
            node.SetParent(area.Node, keepPose: false);
            node.ScaleTo(1, Grow).Eased(Ease.OutBack);
            shown.Add(node);
            yield return Wait.Seconds(Apart);
        }
        yield return Wait.Seconds(Linger);
        masks.Active = false;
        shown.ForEach(node => node.Destroy());
    }
}
