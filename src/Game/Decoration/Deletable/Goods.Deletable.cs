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

    /// <summary>
    /// Before a piece goes for good, sends home whatever of the room rests on it, or goes back where it came from: only the piece's
    /// own load and what the catalogue made go with it. What lives on it but lies elsewhere is given a home of its own.
    /// </summary>
    public static void SendHomeFrom(Node piece)
    {
        // What lived on it but is elsewhere now would come home to nowhere: from now on it comes back where it is, and drops from there.
        // That includes a food hidden in a dish or a cut piece, which comes back once the dish goes home below.
        if (MyGlobal.Instance.ActiveScene_Tf is { } room)
            foreach (var goods in piece.World.Root.AllBelow<Goods>(inactiveToo: true))
                if (goods is not Figure && goods.startParent.Exists() && goods.startParent.IsWithin(piece) && !goods.Node.IsWithin(piece))
                    goods.MoveHomeInto(room);

        foreach (var goods in piece.AllBelow<Goods>())
            if (goods is not Figure && goods.Node != piece && !goods.GoesWith(piece) && goods.RestsDirectlyOn(piece))
                goods.RebuildAndInVessel();
    }

    void MoveHomeInto(Node room) =>
        (startParent, startPosL, reToVesselType) = (room, room.ToLocal(Node.XY).WithZ(0), RebuildToVesselEnum.reHitVessel);

    /// <summary>
    /// It is the piece's own load, or what the catalogue made, and so is what it was made from: a dish or a cut piece made of a food
    /// that lives elsewhere, or lies elsewhere, goes home instead and gives that food back.
    /// </summary>
    bool GoesWith(Node piece) => ((Deletion is not null && !canRebuild) || (startParent.Exists() && startParent.IsWithin(piece)))
        && (this is not Food food || food.FoodTitle.foodElem.All(part => part.IsDestroyed || part.FoodGoods is not { } made || (made.Node.IsWithin(piece) && made.GoesWith(piece))));

    /// <summary>Nothing that goes home by itself, taking it along, lies between it and the piece.</summary>
    bool RestsDirectlyOn(Node piece)
    {
        for (var node = Node.Parent; node is not null && node != piece; node = node.Parent)
            if (node.Find<Goods>() is { } holder && !holder.GoesWith(piece))
                return false;
        return true;
    }

    void Release()
    {
        if (Deletion?.DeleteIfParked() != true) MouseUp();
    }
}
