using System.Globalization;

namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The cafe's counter: the coins, the cafe's level and the bar of experience towards the next. It shows in the cafe's wing of the
/// bridal shop and in the kitchen, where it stands in for the other coin counters, and hides while the editor is open, whose own
/// counter then shows. Paid coins are counted up on it in steps as the burst flies in, and each count ends on the coins that the
/// player has then, whatever else was counting.
/// </summary>
[Placed]
public sealed class CafeCounter : MonoSingleton<CafeCounter>
{
    const float CountDelay = 1, CountStep = 0.1f, BarDelay = 1, BarSeconds = 1;
    public const string LevelWord = "Level  ", TopLevel = "Level  max";

    /// <summary>All that shows; the counter itself stays on, so that the coins always know where to fly.</summary>
    public Node shown = null!;

    public Label coinText = null!, levelText = null!;

    /// <summary>Where the coins fly to.</summary>
    public Node coinIcon = null!;

    /// <summary>The bar's fill, which stretches from its left end; and the sparkle that runs along its edge as it grows.</summary>
    public Node expProgress = null!, addExpPS_RTf = null!;

    /// <summary>The bar's width, in the counter's pixels.</summary>
    public float barWidth;

    /// <summary>In the bridal shop, the counter shows while the camera is at this x or beyond: the cafe's wing.</summary>
    public float wingFromX;

    Tween? fillTween, sparkTween;
    int counting;

    /// <summary>The counter shows, or stops showing; the other counters make way or come back.</summary>
    public event Action? ShownChanged;

    public bool IsShowing { get; private set; }

    /// <summary>The bar is on its way to what the last meal made of it.</summary>
    public bool IsFilling => fillTween is { IsAlive: true };

    public int ShownCoins => int.TryParse(coinText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins) ? coins : 0;

    public float Fill => expProgress.LocalScale.X;

    /// <summary>Whether the counter belongs where the player is now.</summary>
    public bool ShowsHere()
    {
        var room = MyGlobal.Instance.ActiveScene_Enum;
        if (room == SceneNameType.MakeFood) return true;
        return room == SceneNameType.Floor1 && World.Camera is { } camera && camera.Node.X >= wingFromX
            && FurnitureGlobal.Existing is not { isEditingFurniture: true };
    }

    /// <summary>Shows the record's coins, level and experience as they are.</summary>
    public void UpdateCoinExp(int coins, int level, int exp)
    {
        fillTween?.Kill();
        SetLevel(level, level < Counts.LastCafeLevel ? (float)exp / Floor1.GetLevelProgress(level) : 1);
        coinText.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Counts the shown coins up to the player's, a second after the coins set off: in as many steps as the burst has handfuls, each
    /// with a light tick for each coin, ending on the player's coins as they are then.
    /// </summary>
    public void CountCoins(int count, int repetitions)
    {
        counting++;
        Run(Counting(Math.Max(1, count), Math.Max(1, repetitions)));
    }

    IEnumerable<Wait> Counting(int count, int repetitions)
    {
        yield return Wait.Seconds(CountDelay);
        var step = (float)(Coins.Total - ShownCoins) / repetitions;
        for (var i = 0; i < repetitions; i++)
        {
            coinText.Text = ((int)(ShownCoins + step)).ToString(CultureInfo.InvariantCulture);
            for (var tick = 0; tick < count; tick++) MyVibration.Instance.TriggerLightImpact();
            yield return Wait.Seconds(CountStep);
        }
        counting--;
        coinText.Text = Coins.Total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The bar after a meal: it runs on from where it is to the experience that the record now holds, a second later, with the sparkle
    /// at its edge; after a level gained it fills, and then starts again empty, or stays full at the last level.
    /// </summary>
    public void AddExpAndLevelAnim(bool levelUp, int level, int exp)
    {
        fillTween?.Kill();
        sparkTween?.Complete();
        addExpPS_RTf.Active = false;
        var start = Fill;
        if (!levelUp && level >= Counts.LastCafeLevel)
        {
            SetLevel(level, 1);
            return;
        }

        var target = levelUp ? 1 : (float)exp / Floor1.GetLevelProgress(level);
        addExpPS_RTf.LocalXY = new(BarLeft + barWidth * start, addExpPS_RTf.LocalY);
        sparkTween = addExpPS_RTf.MoveLocalXTo(BarLeft + barWidth * target, BarSeconds).Eased(Ease.Linear).Delayed(BarDelay)
            .OnUpdate(() => addExpPS_RTf.Active = true).Then(() => addExpPS_RTf.Active = false);
        fillTween = Tweens.Value(expProgress, () => Fill, SetFill, target, BarSeconds).Eased(Ease.Linear).Delayed(BarDelay)
            .Then(() =>
            {
                if (levelUp) SetLevel(level, level < Counts.LastCafeLevel ? 0 : 1);
            });
    }

    float BarLeft => expProgress.LocalX;

    void SetLevel(int level, float fill)
    {
        levelText.Text = level < Counts.LastCafeLevel ? LevelWord + level.ToString(CultureInfo.InvariantCulture) : TopLevel;
        SetFill(fill);
    }

    void SetFill(float fill) => expProgress.LocalScale = expProgress.LocalScale with { X = Math.Clamp(fill, 0, 1) };

    protected override void OnCreated() => World.Provide(this);

    protected override void OnStarted()
    {
        MyEvent.Instance.onUpdateCoin += CoinsChanged;
        this.WhenDestroyed(() => MyEvent.Existing?.onUpdateCoin -= CoinsChanged);
        this.WhenRoomEntered(_ => Refresh());
        // Counts that stop with the counter are over.
        this.WhenDisabled(() => counting = 0);
        var save = SaveReadInfo.Instance.DataInfo;
        UpdateCoinExp(save.coin, save.level, save.exp);
        IsShowing = !ShowsHere();
        Update();
    }

    // A count that starts in the same frame as the change shows it in its own time.
    void CoinsChanged() => AfterSteps(1, () =>
    {
        if (counting == 0) coinText.Text = Coins.Total.ToString(CultureInfo.InvariantCulture);
    });

    /// <summary>Back in the cafe, the counter shows the record as it is.</summary>
    void Refresh()
    {
        if (counting > 0 || IsFilling) return;
        var save = SaveReadInfo.Instance.DataInfo;
        UpdateCoinExp(save.coin, save.level, save.exp);
    }

    protected override void Update()
    {
        var here = ShowsHere();
        if (here == IsShowing) return;
        IsShowing = shown.Active = here;
        if (here) Refresh();
        ShownChanged?.Invoke();
    }
}
