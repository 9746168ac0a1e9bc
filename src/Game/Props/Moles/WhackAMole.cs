namespace Ribbonbell.Game;

/// <summary>
/// Whack-a-mole. A tap on the start button, or picking up the hammer, begins a game: moles then pop out of free holes one after
/// another, and each that a finger or the hammer hits scores a point. Every twenty points of one visit to the room pay a coin, which
/// bursts out of the heart into the cafe's counter. The game runs until the room is left; each visit starts again from nothing.
/// </summary>
public sealed class WhackAMole : Component
{
    public const int CoinEvery = 20;

    const float FirstMoleSeconds = 0.5f, PulseScale = 0.7f, PulseSeconds = 0.6f, PipSeconds = 0.25f, EmptyRowSeconds = 0.6f;
    static readonly (float Min, float Max) MoleGap = (0.3f, 2);

    public required MyCollButton startBtn;
    public required Template moleObj;

    /// <summary>Pulses while a game runs, and lets the coins out.</summary>
    public required Node heartTf;

    /// <summary>The score as a number.</summary>
    public required Label scoreText;

    /// <summary>The row that a child who cannot read yet follows: one more lights at each point, and a full row is a coin.</summary>
    public required Node[] scorePips;

    /// <summary>The holes. A hole is free when nothing is in it.</summary>
    public required Node[] molePoints;

    /// <summary>One of these, at random, sounds at each hit.</summary>
    public SoundType[] soundTypes = [];

    public SoundType coinSound = SoundType.none;

    public bool isPlaying;
    public int score;

    /// <summary>The score at which the next coin is paid.</summary>
    public int getCoinScore = CoinEvery;

    /// <summary>The moles that are up.</summary>
    public readonly List<WM_MoleItem> moles = [];

    Routine? moleSequence;
    Tween? heartPulse;

    protected override void OnCreated()
    {
        this.WhenLeavingRoom(StartLoadScene);
        this.WhenRoomEntered(LoadSceneDone);
    }

    protected override void OnStarted()
    {
        if (scorePips.Length != CoinEvery) throw new ContentException($"{Node.Path} needs a row of {CoinEvery} for its score.");
        startBtn.OnTap(() =>
        {
            if (!isPlaying) StartPlayGame();
        });
        ShowScore();
    }

    // The room that is left or entered is this one only while this is active in it.
    public void StartLoadScene()
    {
        if (isPlaying && Node.ActiveInTree) StopPlayGame();
    }

    public void LoadSceneDone(SceneNameType room)
    {
        if (!Node.ActiveInTree) return;
        getCoinScore = CoinEvery;
        UpdateScore(-score);
    }

    public void StartPlayGame()
    {
        isPlaying = true;
        moleSequence = Run(MoleSequence());
        heartPulse = heartTf.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.OutBack).Looped(style: Loop.Yoyo);
        ShowScore();
    }

    public void StopPlayGame()
    {
        isPlaying = false;
        moleSequence?.Stop();
        heartPulse?.Kill();
        heartTf.LocalScale = Vec2.One;

        // Each mole takes itself off the list as it goes.
        foreach (var mole in moles.ToArray()) mole.Collect();
        moles.Clear();
    }

    /// <summary>One hit, by a finger or the hammer.</summary>
    public void KickAMole()
    {
        if (soundTypes.Length > 0) World.Random.Pick(soundTypes).Play();
        UpdateScore(1);
        if (score < getCoinScore) return;
        getCoinScore += CoinEvery;
        GetCoins();
    }

    /// <summary>Pays one coin into the cafe, kept at once, and lets the row empty a moment after it bursts out into the counter.</summary>
    public void GetCoins()
    {
        var cafe = Cafe.Floor1.Instance;
        cafe.UpdateSaveData(1, 0);
        cafe.AddCoinAnim(heartTf.Position, Cafe.Floor1.BurstCoins, 1);
        coinSound.Play();
        After(EmptyRowSeconds, ShowScore);
    }

    public void UpdateScore(int addScore)
    {
        score += addScore;
        ShowScore();
    }

    IEnumerable<Wait> MoleSequence()
    {
        yield return Wait.Seconds(FirstMoleSeconds);
        while (true)
        {
            var free = Array.FindAll(molePoints, hole => hole.Children.Count == 0);
            if (free.Length > 0) PopUp(World.Random.Pick(free));
            yield return Wait.Seconds(World.Random.Between(MoleGap));
        }
    }

    void PopUp(Node hole)
    {
        var mole = GameObjectPool.Instance.CreateObject(moleObj, hole.Position, hole).Get<WM_MoleItem>();
        mole.Node.LocalPosition = Vec3.Zero;
        mole.Init(this);
        moles.Add(mole);
        mole.Play();
        mole.onCollect += () => moles.Remove(mole);
    }

    /// <summary>The number, and the row lit as far as the points since the last coin, the one just scored popping in.</summary>
    void ShowScore()
    {
        scoreText.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var lit = Math.Clamp(score - (getCoinScore - CoinEvery), 0, CoinEvery);
        foreach (var (i, pip) in scorePips.Index())
        {
            var on = i < lit;
            if (on && !pip.Active)
            {
                pip.LocalScale = Vec2.Zero;
                pip.ScaleTo(1, PipSeconds).Eased(Ease.OutBack);
            }
            pip.Active = on;
        }
    }
}
