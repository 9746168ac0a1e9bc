namespace Ribbonbell.Game;

/// <summary>
/// The celebration of what an ad brought back: over a shade that keeps fingers off, the icon of each piece pops up somewhere in turn
/// in a turning glow and flies off to the catalogue's button, and a little later the shade goes away. Nothing in play shows the ad,
/// so it waits.
/// </summary>
[Placed]
public sealed class CreatThings : MonoSingleton<CreatThings>
{
    const float Apart = 0.3f, Linger = 2.5f;

    /// <summary>The icons to show at the next celebration.</summary>
    public readonly List<Art> allunlockbyads = [];

    /// <summary>The shade, and the area within which the icons turn up.</summary>
    public Node masks = null!;
    public UiRect area = null!;

    /// <summary>The glow that presents each icon, and where the icons fly to.</summary>
    public Template effect = null!;
    public Node endpos = null!;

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
            var node = effect.Spawn(area.Node);
            node.LocalXY = at;
            if (node.Get<VantuEffect>().showObj?.Find<Image>() is { } picture) picture.Art = icon;
            shown.Add(node);
            yield return Wait.Seconds(Apart);
        }
        yield return Wait.Seconds(Linger);
        masks.Active = false;
        shown.Where(node => node.Exists()).ToList().ForEach(node => node.Destroy());
    }
}
