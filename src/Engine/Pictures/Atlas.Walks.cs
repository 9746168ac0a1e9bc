namespace Ribbonbell.Engine;

// Finding out what the tree may show. A walk goes a little way in each frame, so that a large tree costs no frame much.
public sealed partial class Atlas
{
    /// <summary>A room has a few thousand nodes; this many take well under a millisecond.</summary>
    const int NodesPerFrame = 800;

    readonly Stack<Node> toVisit = new();
    readonly HashSet<Key> found = [];
    Node[]? keeping;

    /// <summary>Starts on the pictures of a branch, hidden ones too.</summary>
    public void Prepare(Node branch) => toVisit.Push(branch);

    /// <summary>Prepares a whole tree but for some branches, and then frees the pages that hold nothing it shows.</summary>
    public void KeepOnly(Node root, Node[] except)
    {
        toVisit.Clear();
        found.Clear();
        keeping = except;
        toVisit.Push(root);
    }

    void Walk(int budget)
    {
        if (toVisit.Count == 0) return;
        for (; budget > 0 && toVisit.TryPop(out var node); budget--)
        {
            if (keeping?.Contains(node) == true) continue;
            foreach (var component in node.Components)
                foreach (var art in component.Pictures)
                    if (art.IsVector)
                        found.Add(new(art, Zoom: 1));
            for (var i = node.Children.Count - 1; i >= 0; i--) toVisit.Push(node.Children[i]);
        }
        if (toVisit.Count > 0) return;

        if (keeping is not null) FreeAllBut(found);
        keeping = null;
        Announce(found);
        found.Clear();
    }

    void FreeAllBut(HashSet<Key> wanted)
    {
        var needed = cells.Where(cell => wanted.Contains(cell.Key with { Zoom = 1 })).Select(cell => cell.Value.Page).ToHashSet();
        foreach (var (key, (page, _)) in cells)
        {
            if (needed.Contains(page)) continue;
            page.Dispose();
            cells.Remove(key);
            announced.Remove(key);
        }
    }
}
