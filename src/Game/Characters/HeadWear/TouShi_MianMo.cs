using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A facial mask, which stays on a face for a few seconds, fades, and goes home by itself.</summary>
public class TouShi_MianMo : TouShi
{
    const float WearSeconds = 3, FadeSeconds = 1;

    /// <summary>How it looks held.</summary>
    public Node? maskHold;

    public TouShi_MianMo() => canRebuild = canInTrash = true;

    Node OnFace => field ??= Node["MaskInFace"];

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A worn mask cannot be taken off by hand, so it must always fade and go home, even when its wearer or room is away meanwhile.")]
    public override void EnableColl(bool isInTou)
    {
        if (!isInTou) return;
        SetCanDrag(false);
        CoroutineUtils.StartCoroutine_z(this, Soak());
    }

    /// <summary>Nothing makes it movable while it is on a face, not even its wearer's trip through the tray.</summary>
    public override void SetCanDrag(bool canDrag) => base.SetCanDrag(canDrag && !IsWorn);

    public override void RebuildReset()
    {
        base.RebuildReset();
        maskHold?.Active = true;
        (OnFace.Active, OnFace.Opacity) = (false, 1);
    }

    IEnumerable<Wait> Soak()
    {
        yield return Wait.EndOfFrame;
        move_Tween?.Complete();
        maskHold?.Active = false;
        OnFace.Active = true;
        MyGlobal.Instance.Smoke_Food.Show(this_Coll2D.Bounds.Center.WithZ(Node.Z));
        yield return Wait.Seconds(WearSeconds);
        OnFace.FadeTo(0, FadeSeconds).Then(() =>
        {
            OutVessel(clearWasVessel: true);
            RebuildAndInVessel();
        });
    }
}
