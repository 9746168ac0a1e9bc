namespace Ribbonbell.Game;

/// <summary>A cup that can be deleted while the room is being decorated.</summary>
public class Cup_F : Cup, IDeletable
{
    public Cup_F() => (Deletion, canRebuild) = (new(this), false);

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

/// <summary>A deletable cup that fills when it is held at a water machine.</summary>
public class Cup_PickWater_F : Cup_F
{
    const float PollSeconds = 0.2f;

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhileHeld(() => Polls.Twice(() => hitSth._HitSthOnDrag(this_Coll2D, [FoodEnum.waterMachine]), FillAt, PollSeconds));
    }

    void FillAt(Collider machine)
    {
        var drink = machine.Node.Get<FoodTitle>().foodName;
        if (!Wants(drink)) return;
        SoundType.addCoffee.Play();
        ChangeCupState(drink);
    }
}
