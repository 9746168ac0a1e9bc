using System.Xml.Linq;

namespace Ribbonbell.Engine;

/// <summary>A named group of a drawing, or (with <see cref="Art"/> set) a run of shapes between two such groups.</summary>
public sealed record Part(string Name, Vec2 Position, float Angle, Vec2 Scale, bool Shown, Art? Art, IReadOnlyList<Part> Children)
{
    /// <summary>A loose branch with a node for each part, which draws exactly as the whole picture does.</summary>
    public Node ToNodes()
    {
        var node = new Node(Name) { LocalXY = Position, LocalAngle = Angle, LocalScale = Scale, Active = Shown };
        if (Art is not null) node.Add(new Sprite(Art));
        return node.With(Children.Select(child => child.ToNodes()));
    }
}

// Unfolding a drawing into its named groups.
public sealed partial class Drawing
{
    Part Unfold(XElement group, XElement? parent = null)
    {
        var name = IdOf(group) ?? "Picture";
        var children = new List<Part>();
        var run = new List<XElement>();
        Art? own = null;
        Walk(group);
        EndRun();

        var (position, angle, scale) = parent is null ? (Vec2.Zero, 0, Vec2.One) : SvgText.Pose(group, parent);
        return new(name, position, angle, scale, (string?)group.Attribute("display") != "none", own, children);

        void Walk(XElement container)
        {
            foreach (var element in container.Elements().Where(element => !IsDefs(element)))
            {
                if (IdOf(element) is not null)
                {
                    EndRun();
                    children.Add(Unfold(element, group));
                }
                else if (element.Descendants().Any(inner => IdOf(inner) is not null)) Walk(element);
                else run.Add(element);
            }
        }

        // Shapes that come before any inner group are the part's own picture; later ones need a node, to keep their place in the order.
        void EndRun()
        {
            if (run.Count == 0) return;
            var art = Layer($"{Name}#{name}", group, [.. run]);
            if (children.Count == 0) own = art;
            else children.Add(new("Layer", Vec2.Zero, 0, Vec2.One, true, art, []));
            run.Clear();
        }
    }

    Art Layer(string name, XElement pivot, XElement[] shapes)
    {
        lock (treeLock) unrecorded++;
        return new(name, () => Record(shapes.Select(shape => Cut(shape, pivot)), cut: true), frame: null);
    }

    /// <summary>A copy of a shape with all the styles it inherits, placed relative to the pivot group.</summary>
    XElement Cut(XElement shape, XElement pivot)
    {
        var (copy, inside) = (new XElement(shape), true);
        foreach (var ancestor in shape.Ancestors().TakeWhile(ancestor => ancestor.Parent is not null))
        {
            var clipsHere = inside;
            inside &= ancestor != pivot;
            copy = new(ancestor.Name, copy, ancestor.Attributes().Where(attribute => attribute.Name.LocalName switch
            {
                "id" => false,
                "transform" or "display" => inside,
                "clip-path" => clipsHere,
                _ => true,
            }));
        }
        return copy;
    }
}
