namespace Ribbonbell.Content;

/// <summary>Finishing touches on a node that is being built; each answers the node.</summary>
public static class Dressing
{
    extension(Node node)
    {
        public Node At(Vec2 at) => node.Set(it => it.LocalXY = at);
        public Node Named(string name) => node.Set(it => it.Name = name);
        public Node Scaled(float scale) => node.Set(it => it.LocalScale *= scale);
        public Node Mirrored() => node.Set(it => it.LocalScale *= new Vec2(-1, 1));
        public Node Turned(float degrees) => node.Set(it => it.LocalAngle = degrees);

        /// <summary>Tips a long thing onto its side, until it is first picked up.</summary>
        public Node Lying() => node.Turned(-72);

        /// <summary>
        /// Lets a finger take it anywhere on what it shows: see <see cref="Build.Grip"/>. An area that it already has is widened to
        /// that, and goods that a finger holds by their middle are then held by the middle of all of it.
        /// </summary>
        public Node Gripped()
        {
            var grip = Build.Grip(node);
            if (node.Find<BoxCollider>() is not { } area) return node.With(grip);
            if (node.Find<Goods>() is { } goods && goods.offset == -area.Box.Center) goods.offset = -grip.Box.Center;
            area.Box = grip.Box;
            return node;
        }

        public Node Hidden() => node.Set(it => it.Active = false);

        /// <summary>Sets its depth; smaller is in front.</summary>
        public Node Depth(float z) => node.Set(it => it.LocalZ = z);

        /// <summary>Gives it the depth of something that stands on the floor where it is: the lower, the further in front.</summary>
        public Node Standing() => node.Depth(node.LocalY);

        /// <summary>Makes it sort as one thing, at the given order.</summary>
        public Node Sorted(int order = 0) => node.Set(it => it.GetOrAdd<SortingGroup>().Order = order);

        public Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }

    /// <summary>Changes the first <typeparamref name="T"/> on or below the node.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component
    {
        change(node.GetBelow<T>());
        return node;
    }
}
