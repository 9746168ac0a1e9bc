namespace Ribbonbell.Game;

/// <summary>
/// A short cartoon of one of the maker's apps, played like a video: it is prepared, plays, pauses, ends, and is stopped back to its
/// start. Each film is a rig of its own below this node, with one clip.
/// </summary>
public sealed class PromoFilm : Component
{
    public const string ClipName = "film";

    public required Node[] films;

    int steps, current;

    public event Action<string>? errorReceived;

    public bool isPrepared { get; private set; }
    public bool isPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public float time => (float)steps / World.StepsPerSecond;

    public float length => Rig?.GetClip(ClipName).Seconds ?? 0;

    Rig? Rig => films.ElementAtOrDefault(current)?.Find<Rig>();

    /// <summary>Chooses the film to play next, back at its start.</summary>
    public void SetClip(int index)
    {
        Stop();
        current = index;
        foreach (var (n, film) in films.Index()) film.Active = n == index;
        isPrepared = false;
    }

    public void Prepare()
    {
        isPrepared = Rig is { } rig && rig.HasClip(ClipName);
        if (isPrepared) Pose();
        else errorReceived?.Invoke("There is no such film.");
    }

    public void Play()
    {
        if (!isPrepared || Rig is null) Prepare();
        isPlaying = isPrepared;
    }

    public void Pause() => isPlaying = false;

    public void Stop()
    {
        (isPlaying, steps) = (false, 0);
        if (isPrepared) Pose();
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        steps++;
        Pose();
        if (time >= length) isPlaying = false;
    }

    void Pose() => Rig?.Pose(ClipName, Math.Min(1, time / length));
}
