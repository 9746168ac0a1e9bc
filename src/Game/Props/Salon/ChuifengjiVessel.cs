namespace Ribbonbell.Game;

/// <summary>
/// The rack of dryers on the salon wall. A dryer let go on it goes back to its own hook, and when one is taken down, the cords of
/// the hooks that have changed since the rack last looked give a wobble.
/// </summary>
public sealed class ChuifengjiVessel : PointVessel
{
    public const float WobbleSeconds = 1.2f, WobbleStrength = 0.1f;
    const int Wobbles = 10;

    /// <summary>The cord of each hook, in the order of the hooks.</summary>
    public Node[] allline = [];

    /// <summary>Whether each hook held its dryer when the rack last looked.</summary>
    public List<bool> allchild = [];

    Vec2[] cordScales = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        onChildRemoved += Remove;
        cordScales = [.. allline.Select(cord => cord.LocalScale)];
        Record();
    }

    protected override void Unplaced(Goods goods) => Record();

    void Record() => allchild = [.. allpoint.Select(hook => hook.Children.Count > 0)];

    void Remove(Goods goods)
    {
        for (var i = 0; i < Math.Min(allline.Length, allchild.Count); i++)
        {
            if ((allpoint[i].Children.Count == 0) != allchild[i]) continue;
            var cord = allline[i];
            cord.KillTweens();
            cord.LocalScale = cordScales[i];
            cord.Punch(Vec2.One * WobbleStrength, WobbleSeconds, Wobbles);
        }
    }
}
