namespace Ribbonbell.Game;

/// <summary>
/// The seed-and-shower can of the planter box. Held over an empty box it sows it; over a box whose plant has grown into its
/// stage, it makes it grow on, until it bears.
/// </summary>
public sealed class Zhongzi : GardenTool
{
    protected override void PourOn(Collider target)
    {
        if (target.Node.Find<Tudi>() is not { } box) return;
        if (box.IsReady(0)) box.Startgroup();
        else if (box.IsReady(1)) box.ToSecond();
        else if (box.IsReady(2)) box.ToThrid();
    }
}
