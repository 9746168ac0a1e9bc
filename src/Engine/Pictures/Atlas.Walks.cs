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

    /// <summary>The branches whose pictures the last <see cref="KeepOnly"/> let go, which nothing should draw from it.</summary>
    public IReadOnlyList<Node> LetGoOf { get; private set; } = [];

    /// <summary>Prepares a whole tree but for some branches, and then frees the pages that hold nothing it shows.</summary>
    public void KeepOnly(Node root, Node[] except)
    {
        toVisit.Clear();
        found.Clear();
        keeping = except;
        LetGoOf = except;
        toVisit.Push(root);
    }

    void Walk(int budget)
    {
        if (toVisit.Count == 0) return;
        for (; budget > 0 && toVisit.TryPop(out var node); budget--)
        {
            if (keeping?.Contains(node) == true || Passes?.Invoke(node) == true) continue;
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
        var pages = new Dictionary<SKImage, Tally>(ReferenceEqualityComparer.Instance);
        foreach (var (key, (page, area, shown)) in cells)
        {
            if (!pages.TryGetValue(page, out var tally)) pages[page] = tally = new();
            if (!wanted.Contains(key with { Zoom = 1 }))
            {
                tally.Unwanted.Add(key);
                continue;
            }
            tally.Kept.Add(key);
            tally.KeptArea += area.Width * area.Height;
            tally.Stray |= IsStray((page, area, shown));
        }

        var moved = new List<Key>();
        foreach (var (page, tally) in pages)
        {
            if (tally.Unwanted.Count == 0) continue;
            if (tally.Kept.Count > 0 && (tally.Stray || tally.KeptArea >= WorthKeeping * page.Width * page.Height)) continue;
            foreach (var key in tally.Unwanted) Forget(key);
            foreach (var key in tally.Kept)
                if (moving.Add(key))
                    moved.Add(key);
        }
        Queue([.. moved]);
    }

    /// <summary>What a page holds that is still wanted, and what not.</summary>
    sealed class Tally
    {
        public List<Key> Kept { get; } = [];
        public List<Key> Unwanted { get; } = [];
        public float KeptArea { get; set; }
        public bool Stray { get; set; }
    }
}
