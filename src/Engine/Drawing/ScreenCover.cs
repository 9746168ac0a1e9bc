namespace Ribbonbell.Engine;

/// <summary>
/// Says that what is drawn at and below its node hides the whole screen while it is live, such as a loading screen: then nothing
/// else is drawn, which would only be covered.
/// </summary>
public sealed class ScreenCover : Component
{
    protected override void OnEnabled() => World.Covers.Add(this);
    protected override void OnDisabled() => World.Covers.Remove(this);
}
