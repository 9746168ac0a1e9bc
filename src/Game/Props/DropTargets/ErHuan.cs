namespace Ribbonbell.Game;

/// <summary>
/// A pair of earrings, of which the second is its first child. However a stand hung them, a finger finds them an ear apart.
/// </summary>
public sealed class ErHuan : TouShi
{
    /// <summary>Where the second earring belongs.</summary>
    public Vec3 pos;

    protected override void OnStarted()
    {
        base.OnStarted();
        var child0 = Node.Children[0];
        OnPress(() => child0.LocalPosition = pos);
    }
}
