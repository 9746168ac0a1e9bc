using SkiaSharp;

namespace Ribbonbell.Engine;

// Finding out what the tree may show. A walk goes a little way in each frame, so that a large tree costs no frame much.
public sealed partial class Atlas
{
    /// <summary>A room has a few thousand nodes; this many take well under a millisecond.</summary>
    const int NodesPerFrame = 800;

    /// <summary>A page is kept as it is while what is wanted on it covers this share of it.</summary>
    const float WorthKeeping = 0.75f;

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
            {
                using var span = Span(component.GetType());
                foreach (var art in component.Pictures)
                    if (art.IsVector)
                        found.Add(new(art, Zoom: 1));
            }
            for (var i = node.Children.Count - 1; i >= 0; i--) toVisit.Push(node.Children[i]);
        }
        if (toVisit.Count > 0) return;

        using var finish = Span("freeing and queueing");
        if (keeping is not null) FreeAllBut(found);
        keeping = null;
        Announce(found);
        found.Clear();
    }

    /// <summary>
    /// Frees the pages that hold nothing wanted. What is wanted on a page that is mostly unwanted is painted again onto pages of its
    /// own, ahead of anything new, and the page goes once they have arrived.
    /// </summary>
    void FreeAllBut(HashSet<Key> wanted)
    {
        var moved = new List<Key>();
        foreach (var page in cells.GroupBy(cell => cell.Value.Page, ReferenceEqualityComparer.Instance).ToArray())
        {
            var kept = page.Where(cell => wanted.Contains(cell.Key with { Zoom = 1 })).ToArray();
            var (image, keptArea) = ((SKImage)page.Key!, kept.Sum(cell => cell.Value.Area.Width * cell.Value.Area.Height));
            if (kept.Length == page.Count()) continue;
            if (kept.Length > 0 && (IsStray(kept[0].Value) || keptArea >= WorthKeeping * image.Width * image.Height)) continue;
            foreach (var (key, _) in page.Except(kept)) Forget(key);
            moved.AddRange(kept.Select(cell => cell.Key).Where(moving.Add));
        }
        Queue([.. moved]);
    }
}
