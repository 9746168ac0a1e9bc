using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A toaster: a tap makes it hum and pop, and a slice of toast comes out of its slot.</summary>
public sealed class MianBaoToy : Toys_F
{
    const float ComeOutSeconds = 0.4f, PopSeconds = 0.2f, PopHeight = 0.4f, Behind = 0.01f;

    public required Template mianbao;

    /// <summary>Where the toast comes out of the slot.</summary>
    public required Node endpos;

    public string playname = "", normalname = "";

    /// <summary>Seconds from the tap to the toast.</summary>
    public float time;

    public Action<Goods>? onJustCreateSth;
    public CallBack? onCreateSth;

    public bool isplaying { get; private set; }

    /// <summary>A toast that has come out and waits for the room to be in view to land.</summary>
    Goods? waiting;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(Click);
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The toast comes even if the room is left while it toasts.")]
    public void Click()
    {
        if (isplaying) return;
        isplaying = true;
        Node.GetBelow<Rig>().PlayThenLoop(playname, normalname);
        CoroutineUtils.After(this, time, Create);
    }

    // Owned by the toaster, so that one deleted meanwhile makes no toast.
    void Create()
    {
        isplaying = false;

        // A child who has gone to another room meanwhile finds no toast there, nor one hanging in the air on coming back.
        if (!Node.ActiveInTree || DontDestory.Instance.IsSwitching) return;
        SoundType.tusi.Play();
        var toast = this.Dispense(mianbao, endpos.Position, goods => onJustCreateSth?.Invoke(goods), () => onCreateSth?.Invoke(),
            dropsIfLifted: false);

        // It pops up out of the slot from behind the toaster's front and, unless a finger took it meanwhile, comes to rest beside it.
        var front = Outermost(toast.Node.Parent);
        (toast.ThisSortingOrder, toast.Node.Z) = (front.Find<SortingGroup>()?.Order ?? ThisSortingOrder, front.Z + Behind);
        toast.move_Tween = toast.Node.MoveTo(toast.Node.XY + Vec2.Up * PopHeight, PopSeconds).Then(() =>
            toast.move_Tween = toast.Node.MoveTo(this.Beside(toast), ComeOutSeconds).Then(() => LandOnceInView(toast)));
    }

    /// <summary>
    /// Unless a finger took it, the toast lands where it came to rest. One that came out as the room was being left waits for the room
    /// to be in view again, since landing in the middle of a switch would put it into the next room.
    /// </summary>
    void LandOnceInView(Goods toast)
    {
        waiting = toast;
        When(() => !DontDestory.Instance.IsSwitching, () =>
        {
            waiting = null;
            if (toast.Node.ActiveInTree && !toast.touchOn && toast.parentVessel is null) toast.HitVessel();
        });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (waiting is { } toast) LandOnceInView(toast);
    }

    /// <summary>The widest group that the toaster is drawn in, below a node: what the toast is drawn just behind.</summary>
    Node Outermost(Node? below)
    {
        var front = Node;
        for (var node = Node.Parent; node is not null && node != below; node = node.Parent)
            if (node.Has<SortingGroup>()) front = node;
        return front;
    }
}
