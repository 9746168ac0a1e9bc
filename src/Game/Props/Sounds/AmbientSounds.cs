namespace Ribbonbell.Game;

/// <summary>A sound that comes from one place in a room, and fades as the camera pans away.</summary>
public class St_3DSound : Component
{
    public SoundType soundType = SoundType.click1;

    readonly OwnedSound sourceItem = new();

    protected override void OnEnabled() => sourceItem.LoopAt(soundType, Node.XY);
    protected override void OnDisabled() => sourceItem.Stop();
}

/// <summary>The hum of a machine. Machines of one kind share a single hum, which lasts while any of them is shown.</summary>
public class MechineBgSound : Component
{
    public SoundType soundType = SoundType.none;

    Hum? hum;

    protected override void OnEnabled()
    {
        var hums = Hums.Instance.BySound;
        hum = hums[soundType] = hums.GetValueOrDefault(soundType) ?? new();
        hum.Machines++;
        if (!hum.Sound.IsPlaying) hum.Sound.Loop(soundType);
    }

    protected override void OnDisabled()
    {
        if (hum is not null && --hum.Machines == 0) hum.Sound.Stop();
    }

    sealed class Hums : PersistentSingleton<Hums>
    {
        public readonly Dictionary<SoundType, Hum> BySound = [];
    }

    sealed class Hum
    {
        public readonly OwnedSound Sound = new();
        public int Machines;
    }
}
