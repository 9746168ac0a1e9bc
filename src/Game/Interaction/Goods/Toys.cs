namespace Ribbonbell.Game;

/// <summary>A plain plaything: characters reach for it, bins open for it, and it comes back when thrown away.</summary>
public class Toys : Goods
{
    /// <summary>The character's hand under it while it is dragged.</summary>
    public Node? hand_Tf;

    public Toys()
    {
        hitTitles = [_MyTitleEnum.ground, _MyTitleEnum.groundVessel, _MyTitleEnum.rock, _MyTitleEnum.chair, _MyTitleEnum.shelf];
        canRebuild = canInTrash = true;
    }

    public override void OnTouchDrag() => ToHitVesselOnDrag();

    public virtual void ToHitVesselOnDrag()
    {
        hitSth._HitHand_OnDrag(this, out hand_Tf);
        if (hand_Tf is null && canInTrash) hitSth._HitVessel_OnDrag(this_Coll2D, _MyTitleEnum.trash);
    }
}
