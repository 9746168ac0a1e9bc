namespace Ribbonbell.Game;

/// <summary>A spout or jet that one tap starts and the next one stops.</summary>
public class ClickPlayParticle : MyCollButton
{
    public required Particles particle;
    /// <summary>Whether it is on, and before it starts whether it starts on.</summary>
    public bool isopen;

    // Particles end with their room.
    protected override void OnEnabled()
    {
        if (isopen) particle.Play();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Switch.ByTaps(this, on => particle.SetPlaying(isopen = on), on: isopen);
    }
}
