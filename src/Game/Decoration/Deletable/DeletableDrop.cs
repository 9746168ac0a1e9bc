namespace Ribbonbell.Game;

/// <summary>
/// Where released deletable goods land: in the favourite kind of container between them and the floor,
/// or else on a floor area where no furniture nearer to the viewer hides them.
/// </summary>
public static class DeletableDrop
{
    /// <summary>Null where there is neither a container nor a floor area below the point.</summary>
    public static Vessel? Choose(Goods goods, Vec2 point)
    {
        var candidates = DropTarget.Below(goods, point).Where(target => goods.hitTitles.Contains(target.Vessel.Mytitle)).ToList();
        var floors = candidates.Select(target => target.Vessel).Where(IsFloor).ToList();
        return ChooseContainer(goods, candidates, floors) ?? ChooseFloor(goods, point, floors);
    }

    static bool IsFloor(Vessel vessel) => vessel.Mytitle is _MyTitleEnum.ground or _MyTitleEnum.groundVessel;

    static Vessel? ChooseContainer(Goods goods, List<DropTarget> candidates, List<Vessel> floors)
    {
        var aboveFloor = candidates.TakeWhile(target => !IsFloor(target.Vessel)).Count();
        var frontPiece = floors.MinBy(floor => floor.Node.Z)?.Node.Parent;
        return candidates
            .Where((target, place) => place < aboveFloor || (frontPiece is not null && target.Vessel.Node.IsWithin(frontPiece)))
            .Where(target => !IsFloor(target.Vessel) && target.Vessel.maxCount != 0 && (target.Encloses || !target.Vessel.onlyInclude))
            .Select(target => target.Vessel)
            .OrderByDescending(vessel => goods.hitTitles.IndexOf(vessel.Mytitle))
            .FirstOrDefault(vessel => vessel.CanInVessel(goods));
    }

    static Vessel? ChooseFloor(Goods goods, Vec2 point, List<Vessel> floors)
    {
        if (floors is [] or [{ Mytitle: _MyTitleEnum.ground }, ..]) return floors.FirstOrDefault();

        // The nearest area has nothing in front of it, so one is always found.
        var farToNear = floors.Where(floor => floor.Mytitle == _MyTitleEnum.groundVessel).OrderByDescending(floor => floor.Node.Z).ToList();
        return farToNear.Where((area, place) => !IsHidden(area, farToNear.Skip(place + 1))).First();

        bool IsHidden(Vessel area, IEnumerable<Vessel> nearer) =>
            nearer.Any(other => other.this_Coll2D.Bounds.Contains(area.Node.XY + area.GetEndPosInVessel(goods, point.WithZ(0))));
    }
}
