using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A toaster: a tap makes it hum and pop, and a slice of toast comes out of its slot.</summary>
public sealed class MianBaoToy : Toys_F
{
    const float ComeOutSeconds = 0.5f;

    public required Template mianbao;

    /// <summary>Where the toast comes out of the slot.</summary>
    public required Node endpos;

    public string playname = "", normalname = "";

    /// <summary>Seconds from the tap to the toast.</summary>
    public float time;

    public Action<Goods>? onJustCreateSth;
    public CallBack? onCreateSth;

    public bool isplaying { get; private set; }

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
        // Unless a finger took it meanwhile, it comes to rest beside the toaster.
        toast.move_Tween = toast.Node.MoveTo(this.Beside(toast), ComeOutSeconds).Then(() =>
        {
            if (!toast.touchOn && toast.parentVessel is null && !DontDestory.Instance.IsSwitching) toast.HitVessel();
        });
        toast.ThisSortingOrder = ThisSortingOrder + 1;
    }
}
