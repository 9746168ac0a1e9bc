/*
 * Lets two kinds of wearable be thrown away, by asking their Deletion at each step of a touch
 * before the base class acts. The press offers the trash icon, and a drag step may park the piece
 * on it. The release reads that parked state, and either deletes the piece or lets it drop.
 */
namespace Ribbonbell.Game;

/// <summary>Head-wear that can be deleted while the room is being decorated.</summary>
public class TouShi_F : TouShi, IDeletable
{
    public TouShi_F() => (Deletion, canRebuild) = (new(this), false);

    public Deletion Deletion { get; }

    public override void MouseDown()
    {
        Deletion.OfferTrash();
        base.MouseDown();
    }

    public override void DragMove()
    {
        if (!Deletion.ParkOnTrash()) base.DragMove();
    }

    public override void MouseUp()
    {
        if (!Deletion.DeleteIfParked()) base.MouseUp();
    }

    public override void HitVessel(Vec2 point) => DeletableDrop.Land(this, point);
}

/// <summary>A loose garment that can be deleted while the room is being decorated.</summary>
public class UndressedClothes_F : UndressedClothes, IDeletable
{
    public UndressedClothes_F() => (Deletion, canRebuild) = (new(this), false);

    public Deletion Deletion { get; }

    public override void MouseDown()
    {
        Deletion.OfferTrash();
        base.MouseDown();
    }

    public override void DragMove()
    {
        if (!Deletion.ParkOnTrash()) base.DragMove();
    }

    public override void MouseUp()
    {
        // On false the Deletion has already asked the icon to hide, and the ordinary release
        // follows.
        if (!Deletion.DeleteIfParked()) base.MouseUp();
    }

    public override void HitVessel(Vec2 point) => DeletableDrop.Land(this, point);
}
