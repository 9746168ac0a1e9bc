namespace Ribbonbell.Game;

/// <summary>A toy that can be deleted while the room is being decorated. Unless told otherwise, it never comes home from a bin.</summary>
public class Toys_F : Toys, IDeletable
{
    public Toys_F() => (Deletion, canRebuild) = (new(this), false);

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

/// <summary>A deletable toy that is hung up by its handle.</summary>
public class Toys_F_CustomOriginPoint : Toys_F, ICustomOrigin
{
    /// <summary>The kind of container that its handle seeks.</summary>
    public _MyTitleEnum specialVesselType;

    public Node OriginPoint => field ??= Node["originPoint"];

    public override void HitVessel()
    {
        if (!DropTarget.HangByGrip(this, OriginPoint, specialVesselType)) base.HitVessel();
    }
}
