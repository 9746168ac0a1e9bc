namespace Ribbonbell.Game;

/// <summary>A spout or jet that one tap starts and the next one stops.</summary>
public class ClickPlayParticle : MyCollButton
{
    public required Particles particle;
    public bool isopen;

    // Particles end with their room.
    protected override void OnEnabled()
    {
        if (isopen) particle.Play();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnMouseClick += () => particle.SetPlaying(isopen = !isopen);
    }
}
