namespace Ribbonbell.Game;

/// <summary>Food that can be deleted while the room is being decorated.</summary>
public class Food_F : Food, IDeletable
{
    public Food_F() => (Deletion, canRebuild) = (new(this), false);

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

/// <summary>A cut piece of food that can be deleted while the room is being decorated.</summary>
public class FoodCut_F : Food_Cut, IDeletable
{
    public FoodCut_F() => (Deletion, canRebuild) = (new(this), false);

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
