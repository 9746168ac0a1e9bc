namespace Ribbonbell.Game;

/// <summary>A container under a drop point, and whether that point lies inside it.</summary>
public readonly record struct DropTarget(Vessel Vessel, bool Encloses)
{
    const float Touching = 0.01f;

    /// <summary>The containers straight below a point that are open to the goods and big enough for them, nearest first.</summary>
    public static IEnumerable<DropTarget> Below(Goods goods, Vec2 point)
    {
        foreach (var hit in goods.World.Physics.Ray(point, Vec2.Down))
            if (hit.Node.Find<Vessel>() is { Enabled: true } vessel
                && !goods.wasInVessels.Contains(hit.Collider) && !hit.Node.IsWithin(goods.Node)
                && !Goods.IsAway(vessel) && vessel.Fits(goods))
                yield return new(vessel, hit.Distance < Touching);
    }

    /// <summary>Puts goods into the container of one kind that encloses their grip point; false when there is none.</summary>
    public static bool HangByGrip(Goods goods, Node grip, _MyTitleEnum kind)
    {
        var hook = Below(goods, MyGlobal.Instance.Fit_InScene(goods, grip.XY))
            .FirstOrDefault(target => target.Encloses && target.Vessel.Mytitle == kind && target.Vessel.CanInVessel(goods)).Vessel;
        hook?.InVessel(goods);
        return hook is not null;
    }
}
