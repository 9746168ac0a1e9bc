namespace Ribbonbell.Game;

/// <summary>Leaves the prop on its node half buried in the sand until it is first touched.</summary>
public class GoodsInSand : Component
{
    public Color maskColor = Color.Hex("#E8D4A1");

    /// <summary>The world height of the sand.</summary>
    public float maskY_W;

    /// <summary>How high the sand's ripples are, and how close together.</summary>
    public float distortionMagnitude = 0.09f, distortionInverseWaveLength = 3.53f;

    /// <summary>The heap of sand in front of it, which goes when it is dug up.</summary>
    public Node? heap;

    protected override void OnStarted()
    {
        Cover(new Waterline(maskY_W, maskColor, Blend: 1, distortionMagnitude, distortionInverseWaveLength));
        Node.Get<Goods>().OnPress(() =>
        {
            Cover(null);
            heap?.Active = false;
        });
    }

    void Cover(Waterline? sand)
    {
        foreach (var sprite in Node.AllBelow<Sprite>(inactiveToo: true).Where(sprite => sprite.Node != heap)) sprite.Waterline = sand;
    }
}

/// <summary>A shell that glints, by its first child, until somebody picks it up.</summary>
public class Conch : Toys
{
    bool wasFound;

    // The sand it was laid on counts as a container once it has started.
    protected override void OnEnabled() => ShowHint(parentVessel is null || !wasFound);

    protected override void OnStarted()
    {
        base.OnStarted();
        OnPress(() =>
        {
            wasFound = true;
            ShowHint(false);
        });
    }

    void ShowHint(bool shown)
    {
        if (Node.Children is [var hint, ..]) hint.Active = shown;
    }
}
