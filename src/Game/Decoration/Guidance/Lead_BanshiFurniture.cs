/*
 * Waits a few steps after starting, then hooks into the touch events of the item on its own node.
 * A touch ends the running hint, a drag copies the item's state here, and a release schedules a
 * check that either moves the guidance on and removes this component or replays the hint. The
 * handlers do nothing once the save's guidance flag is off.
 */
namespace Ribbonbell.Game;

/// <summary>
/// Watches the catalogue item that the guidance shows how to pull out. Once a piece has come out, the hand points at the furniture
/// button; a drag that brought nothing out shows the pull again.
/// </summary>
public sealed class Lead_BanshiFurniture : Component
{
    const int SettleSteps = 3;
    const float CheckAfter = 1;

    public BanshiItem_Furniture? furnBanItem;
    public Collider? coll2D;
    public bool isDragOut;
    public Furniture? outFurn;

    Routine? delayCoro;

    static bool Leading => SaveReadInfo.Instance.DataInfo.beginnerLead_Furn;

    public void SetCanClick(bool canClick) => coll2D?.Enabled = canClick;

    protected override void OnStarted() => AfterSteps(SettleSteps, () =>
    {
        coll2D = Node.Find<Collider>();
        furnBanItem = Node.Get<BanshiItem_Furniture>();
        furnBanItem.MyOnTouchDown += TouchDown;
        furnBanItem.MyOnTouchDrag += Drag;
        furnBanItem.MyOnTouchUp += TouchUp;
    });

    protected override void OnDestroyed()
    {
        delayCoro?.Stop();
        // Still null when destroyed before the settling steps have passed, with no handlers
        // attached yet.
        if (furnBanItem is null) return;
        furnBanItem.MyOnTouchDown -= TouchDown;
        furnBanItem.MyOnTouchDrag -= Drag;
        furnBanItem.MyOnTouchUp -= TouchUp;
    }

    void TouchDown()
    {
        if (!Leading) return;
        BeginnerLead.Existing?.EndDragHint();
        // Cancels the check left by an earlier release, so the hint cannot restart under the
        // finger.
        delayCoro?.Stop();
    }

    void Drag()
    {
        if (!Leading) return;
        isDragOut = furnBanItem!.isDragOut;
        if (isDragOut) outFurn = furnBanItem.toy_TC;
    }

    void TouchUp()
    {
        if (!Leading) return;
        delayCoro?.Stop();
        delayCoro = After(CheckAfter, () =>
        {
            if (BeginnerLead.Existing is not { } lead) return;
            // The piece may have been destroyed or hidden during the one-second wait.
            if (isDragOut && outFurn is { } piece && piece.Exists() && piece.Node.ActiveInTree)
            {
                lead.PointAtFurnitureButton();
                lead.furnitureLeadMask.Active = false;
                lead.furnitureLeadMask2.Active = true;
                Destroy();
            }
            else lead.HintDragFurn(isMove: false);
        });
    }
}
