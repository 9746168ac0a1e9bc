namespace Ribbonbell.Game;

/// <summary>A cake decoration, whose parts lie behind, between and in front of the tiers for as long as it lasts.</summary>
public sealed class CakeBiaohua : Component
{
    public Node[] order1 = [], order2 = [], order3 = [], order4 = [];

    (string Layer, Node[] Parts)[] Layers => [("BG", order1), ("cake1", order2), ("cake2", order3), ("cake3", order4)];

    /// <summary>Its parts move out onto the tiers, perhaps before anyone looks at what lies below it.</summary>
    public override IEnumerable<Art> Pictures =>
        Layers.SelectMany(layer => layer.Parts).SelectMany(part => part.Components).SelectMany(component => component.Pictures);

    protected override void OnStarted()
    {
        foreach (var (layer, parts) in Layers)
            foreach (var part in parts)
                part.SetParent(Node.Parent![layer]);
    }

    protected override void OnDestroyed()
    {
        foreach (var part in Layers.SelectMany(layer => layer.Parts)) part.Destroy();
    }
}
