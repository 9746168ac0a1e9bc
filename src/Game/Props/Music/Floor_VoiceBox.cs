namespace Ribbonbell.Game;

/// <summary>
/// A jukebox with a button for each CD. A tapped CD turns its disc and puts its tune on top of the room's music; while one plays, the
/// two level bars jump, the two sound lines flicker and the speaker pulses. Tapping the playing CD again stops it all, and the room's
/// own music comes back.
/// </summary>
public class Floor_VoiceBox : Component
{
    public const float DiscSeconds = 0.1f, DiscTurned = 90, LevelSeconds = 0.1f, PulseSeconds = 0.6f, PulseRest = 1;
    const float LineLeast = 0.1f, LineMost = 0.3f, PulseSwell = 0.4f;
    const int PulseVibrato = 18;

    /// <summary>The level bars, which stand on their pivots and jump by their height.</summary>
    public required Node lSR, rSR;

    /// <summary>The sound lines, which flicker by mirroring.</summary>
    public required Sprite lineSR1, lineSR2;

    public required Node laBa_Tf;

    /// <summary>The CD buttons; each one's first child is its disc.</summary>
    public MyCollButton[] cdBtns = [];

    /// <summary>The tune of each CD.</summary>
    public SoundType[] soundTypes = [];

    public int nowPlayCDIndex = -1;

    public float lSRMaxY, rSRMaxY;

    readonly List<Routine> running = [];
    Vec2 speakerRest;

    public bool IsPlaying => nowPlayCDIndex >= 0;

    protected override void OnStarted()
    {
        (lSRMaxY, rSRMaxY, speakerRest) = (lSR.LocalScale.Y, rSR.LocalScale.Y, laBa_Tf.LocalScale);
        for (var i = 0; i < cdBtns.Length; i++)
        {
            var cd = i;
            cdBtns[i].OnTap(() => ChangeCD(cd));
        }

        // What moves here stops with the room, and takes up again when the room comes back while a CD still plays.
        this.WhenEnabled(() =>
        {
            if (IsPlaying) StartShow();
        });
        this.WhenDisabled(StopShow);
        this.WhenDestroyed(() =>
        {
            if (IsPlaying) Node.FindAbove<SceneMusicGlobal>()?.RemoveMusicSound(TuneOf(nowPlayCDIndex));
        });
    }

    public void ChangeCD(int index)
    {
        var music = Node.FindAbove<SceneMusicGlobal>();
        if (index == nowPlayCDIndex)
        {
            nowPlayCDIndex = -1;
            StopShow();
            music?.RemoveMusicSound(TuneOf(index));
            foreach (var cd in cdBtns) TurnDisc(cd, 0);
            return;
        }

        var playing = nowPlayCDIndex;
        nowPlayCDIndex = index;
        if (playing < 0) music?.AddMusicSound(TuneOf(index));
        else
        {
            if (TuneOf(playing) != TuneOf(index))
            {
                music?.RemoveMusicSound(TuneOf(playing));
                music?.AddMusicSound(TuneOf(index));
            }
            TurnDisc(cdBtns[playing], 0);
        }
        TurnDisc(cdBtns[index], DiscTurned);
        if (playing < 0) StartShow();
    }

    SoundType TuneOf(int index) => index < soundTypes.Length ? soundTypes[index] : SoundType.none;

    static void TurnDisc(MyCollButton cd, float degrees)
    {
        if (cd.Node.Children is [var disc, ..]) disc.TurnLocalTo(degrees, DiscSeconds);
    }

    void StartShow()
    {
        StopShow();
        running.AddRange([Run(ChangeSoundLevel(lSR, lSRMaxY)), Run(ChangeSoundLevel(rSR, rSRMaxY)),
            Run(FlipSRAnim(lineSR1)), Run(FlipSRAnim(lineSR2)), Run(OpenVoiceBox())]);
    }

    void StopShow()
    {
        foreach (var routine in running) routine.Stop();
        running.Clear();
        laBa_Tf.KillTweens();
        laBa_Tf.LocalScale = speakerRest;
    }

    IEnumerable<Wait> ChangeSoundLevel(Node bar, float maxY)
    {
        while (true)
        {
            bar.ScaleYTo(World.Random.Between(0, maxY), LevelSeconds);
            yield return Wait.Seconds(LevelSeconds);
        }
    }

    IEnumerable<Wait> FlipSRAnim(Sprite line)
    {
        while (true)
        {
            line.FlipX = !line.FlipX;
            yield return Wait.Seconds(World.Random.Between(LineLeast, LineMost));
        }
    }

    IEnumerable<Wait> OpenVoiceBox()
    {
        while (true)
        {
            laBa_Tf.Punch(Vec2.One * PulseSwell, PulseSeconds, PulseVibrato);
            yield return Wait.Seconds(PulseRest);
        }
    }
}
