namespace Ribbonbell.Engine;

/// <summary>Which of two nodes is drawn in front, by the renderer's rule; hit tests use it to favour what the player sees.</summary>
public static class DrawOrder
{
    public static IComparer<Node> FrontFirst { get; } = Comparer<Node>.Create((a, b) => Compare(b, a));

    // Hit tests sort with this every step that a finger moves, so the two chains are kept from one comparison to the next.
    [ThreadStatic] static List<(Node Node, int Order)>? chainA, chainB;

    static int Compare(Node a, Node b)
    {
        var (one, other) = (Chain(a, chainA ??= []), Chain(b, chainB ??= []));
        for (var i = 0; i < Math.Min(one.Count, other.Count); i++)
        {
            var (x, y) = (one[i], other[i]);
            if (x == y) continue;
            var result = (x.Order, -x.Node.Z).CompareTo((y.Order, -y.Node.Z));
            return result != 0 ? result : CompareInTree(x.Node, y.Node);
        }
        return one.Count.CompareTo(other.Count);
    }

    /// <summary>The sorting groups around a node, outermost first, and then the node itself.</summary>
    static List<(Node Node, int Order)> Chain(Node node, List<(Node Node, int Order)> chain)
    {
        chain.Clear();
        chain.Add((node, node.Find<Visual>()?.Order ?? 0));
        for (var step = node; step is not null; step = step.Parent)
            if (step.Find<SortingGroup>() is { Enabled: true } group)
                chain.Add((step, group.Order));
        chain.Reverse();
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
