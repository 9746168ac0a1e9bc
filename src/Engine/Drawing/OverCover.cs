namespace Ribbonbell.Engine;

/// <summary>
/// Says that its branch stands in front of any screen cover, such as a dialog that may open over the loading screen: while it is
/// live the whole tree is drawn again, so that what takes the fingers can be seen.
/// </summary>
public sealed class OverCover : Component
{
    protected override void OnEnabled() => World.OverCovers++;
    protected override void OnDisabled() => World.OverCovers--;
}
