namespace Ribbonbell.Game;

// The panels of friendship that all rooms share.
public sealed partial class MyGlobal
{
    public Tanchuang? tanchuang => field ??= Node.FindBelow<Tanchuang>(inactiveToo: true);
    public GoodBall_UI? Ball_UI => field ??= Node.FindBelow<GoodBall_UI>(inactiveToo: true);
}
