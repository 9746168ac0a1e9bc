namespace Ribbonbell.Game;

// Where a prop goes when it is let go.
public partial class Goods
{
    /// <summary>A ray that meets a container within this distance began inside it.</summary>
    const float Inside = 0.01f;

    public virtual void ToHitAllVessel()
    {
        if (!hitSth.HitCharaVessel(this)) HitVessel();
    }

    public virtual void HitVessel() => HitVessel(Node.XY);

    public virtual void HitVessel(Vec2 point)
    {
        var origin = MyGlobal.Instance.Fit_InScene(this, point.WithZ(0));
        var vessel = Deletion is null ? ChooseVessel(origin) : DeletableDrop.Choose(this, origin);
        if (vessel is not null) vessel.InVessel(this, origin.WithZ(0));
        else DropInGroundLine(origin);
    }

    public virtual void DropInGroundLine(Vec2 point) => MyGroundLine.Instance.DropDown(this, point.WithZ(0));

    /// <summary>Its favourite among the containers around a point, or else the first one below that catches it.</summary>
    protected Vessel? ChooseVessel(Vec2 origin)
    {
        var (atPoint, below) = VesselsFrom(origin);
        return Enumerable.Reverse(hitTitles)
            .SelectMany(title => atPoint.Where(vessel => vessel.Mytitle == title && vessel.maxCount != 0))
            .Concat(below.Where(vessel => !vessel.onlyInclude || vessel.maxCount == 0))
            .FirstOrDefault(vessel => vessel.CanInVessel(this));
    }

    /// <summary>The containers of its kinds that a point lies in, and those between it and the floor line, nearest first.</summary>
    protected (List<Vessel> AtPoint, List<Vessel> Below) VesselsFrom(Vec2 origin)
    {
        var (atPoint, below, pastFloor) = (new List<Vessel>(), new List<Vessel>(), false);
        foreach (var hit in World.Physics.Ray(origin, Vec2.Down))
        {
            pastFloor |= hit.Node.Name == MyGroundLine.ColliderName;
            if (hit.Node.Find<Vessel>() is not { Enabled: true } vessel || !hitTitles.Contains(vessel.Mytitle)) continue;
            if (wasInVessels.Contains(hit.Collider) || hit.Node.IsWithin(Node) || IsAway(vessel) || Shuns(vessel)) continue;
            if (hit.Distance < Inside) atPoint.Add(vessel);
            else if (!pastFloor) below.Add(vessel);
        }
        return (atPoint, below);
    }

    /// <summary>A container of its kinds that it nevertheless keeps out of.</summary>
    protected virtual bool Shuns(Vessel vessel) => false;

    /// <summary>A plate on its way home is not there to be filled.</summary>
    internal static bool IsAway(Vessel vessel) => vessel.Node.FindAbove<Goods>() is { IsGoingHome: true };
}
