namespace Ribbonbell.Game;

/// <summary>A cake out of the oven: a piping bag gives it a cream, and a topping put on it stays there until it is taken off.</summary>
public sealed class CakeItem : Food
{
    /// <summary>The creams it can wear, one at a time, by the piping bags' numbers.</summary>
    public Node[] naiyou = [];

    Vessel? spot;

    /// <summary>What is on its topping spot.</summary>
    public Goods? topping { get; private set; }

    /// <summary>The cream it wears, or -1 while it is plain.</summary>
    public int Cream => Array.FindIndex(naiyou, cream => cream.Active);

    public void ChangeColor(int index)
    {
        SoundType.cakenaiyou.Play();
        foreach (var (i, cream) in naiyou.Index()) cream.Active = i == index;
    }

    public override void RebuildAndInVessel()
    {
        if (topping.Exists()) topping.RebuildAndInVessel();
        topping = null;
        base.RebuildAndInVessel();
    }

    /// <summary>Baked again, it comes out plain.</summary>
    public override void OnReused()
    {
        base.OnReused();
        foreach (var cream in naiyou) cream.Active = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        spot = Node.Children.Select(child => child.Find<Vessel>()).FirstOrDefault(vessel => vessel is not null);
        spot?.onChildAdded += ChildAdd;
        spot?.onChildRemoved += ChildRemove;
    }

    // Only a cake that is out in the shop can be piped: one given back to the pool, or gone, is off the list.
    protected override void OnEnabled()
    {
        if (Floor7Registry.Built is { } shop && !shop.allCakeItem.Contains(this)) shop.allCakeItem.Add(this);
    }

    protected override void OnDisabled() => Floor7Registry.Existing?.allCakeItem.Remove(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Floor7Registry.Existing?.allCakeItem.Remove(this);
        spot?.onChildAdded -= ChildAdd;
        spot?.onChildRemoved -= ChildRemove;
    }

    public void ChildAdd(Goods goods)
    {
        topping = goods;
        SoundType.cakezhuangshi1.Play();
    }

    public void ChildRemove(Goods goods)
    {
        if (goods == topping) topping = null;
    }
}

/// <summary>A piping bag of one cream, which pipes it on every cake that it is held over.</summary>
public sealed class CakeDecorate : Component
{
    /// <summary>Which cream it pipes.</summary>
    public int index;

    Goods Goods => field ??= Node.Get<Goods>();

    protected override void OnStarted() => Goods.WhileHeld(Piping);

    IEnumerable<Wait> Piping()
    {
        while (true)
        {
            yield return Wait.Seconds(Polls.Interval);
            if (Floor7Registry.Open is not { } shop) continue;
            // A cake shut in the oven is out of reach.
            foreach (var cake in shop.allCakeItem.ToList())
                if (cake is { canTouch: true, Node.ActiveInTree: true } && cake.this_Coll2D.Bounds.Overlaps(Goods.this_Coll2D.Bounds))
                    cake.ChangeColor(index);
        }
    }
}
