/*
 * Bobs its node while its container holds something, pausing when onOpenCloseFurnitureBanshi
 * reports true and resuming on false if itemCount is above zero.
 */
namespace Ribbonbell.Game;

/// <summary>Floats up and down once something is put on it, until something is taken off.</summary>
public sealed class MakeVesselFloat : Component
{
    const float Height = 1, RiseSeconds = 2;

    Vessel vessel = null!;
    Vec3 oldpos;
    Tween? tweener;

    protected override void OnStarted()
    {
        (vessel, oldpos) = (Node.GetBelow<Vessel>(), Node.LocalPosition);
        vessel.onChildAdded += _ => Float();
        // One removal stops the motion even if other props remain.
        vessel.onChildRemoved += _ => Rest();
        FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi += OnEditor;
    }

    protected override void OnDestroyed() => FurnitureGlobal.Existing?.onOpenCloseFurnitureBanshi -= OnEditor;

    void OnEditor(bool open)
    {
        if (open) Rest();
        else if (vessel.itemCount > 0) Float();
    }

    void Rest()
    {
        tweener?.Kill();
        Node.LocalPosition = oldpos;
    }

    void Float()
    {
        // Restarting from oldpos stops tweens stacking: with oldpos.Y 2, each loop runs between 2
        // and 3.
        Rest();
        tweener = Node.MoveLocalYTo(oldpos.Y + Height, RiseSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
    }
}
