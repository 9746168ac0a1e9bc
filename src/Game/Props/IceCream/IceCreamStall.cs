namespace Ribbonbell.Game;

/// <summary>
/// The seaside ice-cream stall: its tubs and the scoop that each tub puts on a cone held over it. A cone carries one scoop.
/// </summary>
[Placed]
public sealed class HaiTan : MonoSingleton<HaiTan>
{
    /// <summary>The tubs, in the order in which a cone over two of them is served.</summary>
    public Collider[] allIceBallclollider = [];

    /// <summary>The scoop of each flavour, by the tub's number.</summary>
    public Template[] allball = [];

    public bool Serves(int index) => index >= 0 && index < allball.Length;
}

/// <summary>A tub of the ice-cream stall. Touching it hands out a scoop of its own; a cone held over it takes one.</summary>
public sealed class DragIceBall : DragToCreateSth
{
    /// <summary>Its flavour, the scoop that it puts on a cone.</summary>
    public int index;

    protected override void OnStarted()
    {
        base.OnStarted();
        if (Node.FindAbove<HaiTan>() is { } stall && !stall.Serves(index))
            throw new ContentException($"{Node.Path} is tub {index}, and its stall has {stall.allball.Length} flavours.");
    }
}

/// <summary>The stand of empty cones. What has been put in it goes out on the next cone taken.</summary>
public sealed class DragCreateIce : DragToCreateSth
{
    public Vessel vessel = null!;

    /// <summary>
    /// What lies in the stand, if anything. A friend who has gone to the tray may still have her place counted here, for her
    /// return; she is not lying here, and the next cone leaves her where she is.
    /// </summary>
    public Goods? target => vessel.Contents.FirstOrDefault(goods => goods.parentVessel == vessel);

    protected override void OnStarted()
    {
        base.OnStarted();
        vessel = Node.FindBelow<Vessel>()!;
    }

    public override void ToCreateSth() => this.Dispense(toCreate_Obj, startTouchPos_W, cone =>
    {
        if (target is { } lying) MoveOnto(cone, lying);
        onJustCreateSth?.Invoke(cone);
    }, () => onCreateSth?.Invoke());

    void MoveOnto(Goods cone, Goods lying)
    {
        vessel.Uncount(lying);
        vessel.onChildRemoved?.Invoke(lying);
        var holder = cone.Node.FindBelow<Vessel>()!;
        holder.PutInSth(lying);
        lying.Node.LocalPosition = holder.Node.Children[0].LocalPosition;
    }
}

/// <summary>On a cone: held over a tub, it takes a scoop of that flavour, once.</summary>
public sealed class DragDantong : Component
{
    const float PollSeconds = 0.5f;

    Goods Goods => field ??= Node.Get<Goods>();
    public Collider water_Coll2D => field ??= Node.Get<Collider>();

    /// <summary>The scoop's place, whose first child marks where a scoop sits.</summary>
    Vessel Holder => field ??= Node.Children[0].Get<Vessel>();

    // The stall of the room that is shown, if it has one.
    static HaiTan? Stall => HaiTan.Existing ?? (World.Current.Root.FindBelow<HaiTan>() is null ? null : HaiTan.Instance);

    public bool HasScoop => Holder.Node.Children.Count > 1;

    // It takes from a tub only once it has been over it for two looks in a row, so that a cone swept across the tubs to the one that
    // the child wants takes nothing from those that it passes.
    protected override void OnStarted() => Goods.WhileHeld(() => Polls.UntilResting(TubBelow, TakeScoop, PollSeconds));

    Collider? TubBelow()
    {
        if (HasScoop || Stall is not { } stall || !stall.Node.Active) return null;
        // Tubs stand close together, so a cone often touches two: it takes from the one it is most over.
        var cone = water_Coll2D.Bounds;
        return stall.allIceBallclollider.Where(tub => tub.Bounds.Overlaps(cone))
            .MinBy(tub => Math.Abs(tub.Bounds.Center.X - cone.Center.X));
    }

    void TakeScoop(Collider tub)
    {
        if (HasScoop || Stall is not { } stall) return;
        var scoop = stall.allball[tub.Node.Get<DragIceBall>().index].Spawn(Holder.Node).Get<Goods>();
        scoop.canRebuild = scoop.startInVessel = false;
        Holder.PutInSth(scoop);
        scoop.Node.LocalPosition = Holder.Node.Children[0].LocalPosition;
        SoundType.icescoop.Play();
    }
}
