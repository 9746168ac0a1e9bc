namespace Ribbonbell.Engine;

/// <summary>Which of two nodes is drawn in front, by the renderer's rule; hit tests use it to favour what the player sees.</summary>
public static class DrawOrder
{
    public static IComparer<Node> FrontFirst { get; } = Comparer<Node>.Create((a, b) => Compare(b, a));

    static int Compare(Node a, Node b)
    {
        var (chainA, chainB) = (Chain(a), Chain(b));
        foreach (var (x, y) in chainA.Zip(chainB))
        {
            if (x == y) continue;
            var result = (x.Order, -x.Node.Z).CompareTo((y.Order, -y.Node.Z));
            return result != 0 ? result : CompareInTree(x.Node, y.Node);
        }
        return chainA.Count.CompareTo(chainB.Count);
    }

    /// <summary>The sorting groups around a node, outermost first, and then the node itself.</summary>
    static List<(Node Node, int Order)> Chain(Node node)
    {
        List<(Node, int)> chain = [(node, node.Find<Visual>()?.Order ?? 0)];
        for (var step = node; step is not null; step = step.Parent)
            if (step.Find<SortingGroup>() is { Enabled: true } group)
                chain.Insert(0, (step, group.Order));
        return chain;
    }

    static int CompareInTree(Node a, Node b)
    {
        if (a == b) return 0;
        if (b.IsWithin(a)) return -1;
        if (a.IsWithin(b)) return 1;
        while (!b.IsWithin(a.Parent!)) a = a.Parent!;
        while (b.Parent != a.Parent) b = b.Parent!;
        return a.Index.CompareTo(b.Index);
    }
}
