namespace Ribbonbell.Game;

/// <summary>The logo animation that opens the game. A tap anywhere skips it.</summary>
public sealed class VantulandAnim : Component
{
    /// <summary>The sounds that go with the picture, each at its second.</summary>
    public (float At, SoundType Sound)[] soundtrack = [];

    bool isInit;

    /// <summary>It has ended, or was skipped.</summary>
    public event Action? animFinished;

    public static VantulandAnim Instance => World.Current.Root.GetBelow<VantulandAnim>();

    public void PlayAnim()
    {
        if (!isInit) Node["bg"].Get<UiTarget>().Clicked += FinAnim;
        (isInit, Node.Active) = (true, true);
        Node.GetBelow<Rig>().Play(ClipNames.Logo).Then(FinAnim);
        foreach (var (at, sound) in soundtrack) After(at, () => sound.Play());
    }

    public void FinAnim()
    {
        Node.Active = false;
        animFinished?.Invoke();
    }
}
