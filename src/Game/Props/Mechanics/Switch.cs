namespace Ribbonbell.Game;

/// <summary>
/// The two states of a prop that each tap flips, such as a wind-up toy that goes and stops or a plant that opens and shuts. The prop
/// says how each state looks. Its loop, if it has one, sounds while it is on and its room is shown, and comes back with the room.
/// </summary>
public sealed class Switch
{
    readonly OwnedSound sound = new();
    readonly Action<bool> show;
    readonly Func<SoundType> loop;

    Switch(Action<bool> show, bool on, Func<SoundType>? loop) => (this.show, IsOn, this.loop) = (show, on, loop ?? (() => SoundType.none));

    public bool IsOn { get; private set; }

    /// <summary>
    /// Listens to the taps of a button or of a thing to carry. It shows nothing until the first tap. Keep it in a field of the prop,
    /// which owns its sound.
    /// </summary>
    /// <param name="show">Shows the state that it has just been switched to.</param>
    /// <param name="loop">What it sounds while it is on.</param>
    public static Switch ByTaps<T>(T prop, Action<bool> show, bool on = false, Func<SoundType>? loop = null) where T : Component, ITappable
    {
        var toggle = new Switch(show, on, loop);
        prop.OnTap(toggle.Flip);
        prop.WhenDisabled(toggle.sound.Stop);
        prop.WhenEnabled(toggle.Sound);
        toggle.Sound();
        return toggle;
    }

    public void Flip()
    {
        IsOn = !IsOn;
        Sound();
        show(IsOn);
    }

    void Sound()
    {
        if (IsOn) sound.Loop(loop());
        else sound.Stop();
    }
}
