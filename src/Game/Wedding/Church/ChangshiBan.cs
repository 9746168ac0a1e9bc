namespace Ribbonbell.Game;

/// <summary>The choir bench: with three characters on it, the church is filled with their song.</summary>
public sealed class ChangshiBan : Component
{
    const int Choir = 3;

    public required Vessel[] vessels;

    /// <summary>The notes that rise while they sing.</summary>
    public required Particles notes;

    public int count => vessels.Sum(seat => seat.Contents.Count(goods => goods is Character && goods.parentVessel == seat));

    protected override void OnStarted()
    {
        foreach (var seat in vessels)
        {
            seat.onChildAdded += _ => SetMusic();
            seat.onChildRemoved += _ => SetMusic();
        }
        this.WhenRoomShown(SingOn);
    }

    protected override void OnDisabled() => AudioManager.Existing?.PlayMusic(SoundType.jiaotangbg);

    void SingOn(SceneNameType room)
    {
        if (IsLive && count >= Choir) SetMusic();
    }

    void SetMusic()
    {
        var singing = count >= Choir;
        AudioManager.Instance.PlayMusic(singing ? SoundType.hechang : SoundType.jiaotangbg);
        notes.SetPlaying(singing);
    }
}
