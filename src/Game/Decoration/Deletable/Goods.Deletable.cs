namespace Ribbonbell.Game;

// Where the kinds that the decoration editor can delete part ways with the ordinary goods that they extend.
public partial class Goods
{
    /// <summary>Null for ordinary goods.</summary>
    public Deletion? Deletion { get; private set; }

    public override void DragMove()
    {
        if (Deletion?.ParkOnTrash() != true) base.DragMove();
    }

    /// <summary>For a constructor: the trash icon takes it, it lands by <see cref="DeletableDrop"/>, and it has no home.</summary>
    protected void MakeDeletable()
    {
        (Deletion, canRebuild) = (new(this), false);
        MyOnTouchDown += Deletion.OfferTrash;
    }

    void Release()
    {
        if (Deletion?.DeleteIfParked() != true) MouseUp();
    }
}
