namespace Ribbonbell.Engine;

/// <summary>Live components in the order they went live. It may grow while it is walked, and forgets the rest as it goes.</summary>
sealed class Roster
{
    readonly List<Component> order = [];
    readonly HashSet<Component> members = [];

    public void Add(Component component)
    {
        if (members.Add(component)) order.Add(component);
    }

    public void Each(Action<Component> visit)
    {
        for (var i = 0; i < order.Count; i++)
            if (order[i].IsLive)
                visit(order[i]);

        var kept = 0;
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].IsLive) order[kept++] = order[i];
            else members.Remove(order[i]);
        }
        order.RemoveRange(kept, order.Count - kept);
    }
}
