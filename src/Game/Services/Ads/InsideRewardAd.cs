namespace Ribbonbell.Game;

/// <summary>One app that the rewarded film promotes: its film, its icon, its name and a line about it, and its key in the app table.</summary>
public sealed record PromoEntry(int film, Art icon, string titleZh, string title, string introZh, string intro, string app);

/// <summary>
/// A rewarded film of our own: a cartoon of another of the maker's apps plays full screen and counts down; skipping it costs the
/// reward, and watching it to the end earns it. A download button leads to the app's store page, if it has one.
/// </summary>
[Placed]
public sealed class InsideRewardAd : MonoSingleton<InsideRewardAd>
{
    public const string Template = "InsideRewardAd";

    /// <summary>How long the film plays before it may be skipped, and how long it may stand still before it counts as broken.</summary>
    public const float UnskippableSeconds = 5, StallSeconds = 10;

    public PromoEntry[] entries = [];

    readonly CountDown_C cd = new(defCleanEvent: false);
    Node adTf = null!, skipHintTf = null!, finishedTf = null!, skipBtn = null!;
    PromoFilm videoPlayer = null!;
    Action<bool>? onReward;
    float lastPosition, stillFor;

    public float videoLenth { get; private set; }
    public bool canSkip { get; private set; }
    public bool canReward { get; private set; }
    public int Videoindex { get; private set; }
    public bool IsShowing => adTf.Active || finishedTf.Active;

    PromoEntry Entry => entries[Videoindex];
    string? Link => MyGameAdress.MyAdress.TryGetValue(Entry.app, out var app) && app.android != "" ? app.android : null;

    public void ShowAds(Action<bool> onReward)
    {
        MyAnalytics.LogEvent("播内置广告的次数");
        this.onReward = onReward;
        ChangeAudioVolume(0);
        adTf.Active = true;
        (lastPosition, stillFor) = (0, 0);
        // The film is asked to play; one that cannot ends the ad without a reward.
        videoPlayer.Play();
        if (!videoPlayer.isPlaying)
        {
            CloseAd();
            return;
        }
        cd.StartCD(TimeSpan.FromSeconds(Math.Ceiling(videoLenth + 1)));
    }

    public void ShowAds(Action onReward, Action failed) => ShowAds(earned => (earned ? onReward : failed)());

    public void ShowAds(Action onReward) => ShowAds(earned =>
    {
        if (earned) onReward();
    });

    public void ChangeAudioVolume(int volume)
    {
        AudioManager.Instance.ChangeSoundVolume(volume);
        AudioManager.Instance.ChangeMusicVolume(volume);
    }

    protected override void OnStarted()
    {
        adTf = Node["ad_panel"];
        (skipHintTf, finishedTf) = (Node["skipHint_panel"], Node["finished_panel"]);
        (videoPlayer, skipBtn) = (adTf["video"].Get<PromoFilm>(), adTf["skipBtn"]);
        adTf["downloadBtn"].Get<Button>().Clicked += OpenMarket;
        finishedTf["downloadBtn"].Get<Button>().Clicked += OpenMarket;
        skipBtn.Get<Button>().Clicked += CloseBtnClick;
        skipHintTf["giveup"].Get<Button>().Clicked += CloseAd;
        skipHintTf["continue"].Get<Button>().Clicked += CloseSkipHint;
        finishedTf["closeBtn"].Get<Button>().Clicked += CloseAd;
        (cd.onSetTextValue, cd.onCDFin) = (CdStep, ShowFinishedPanel);
        videoPlayer.errorReceived += error => Log.Warning($"The rewarded film cannot play: {error}");
        adTf["adHint"].Get<Label>().Text = DontDestory.Iszh ? "广告" : "AD";
        skipHintTf["title"].Get<Label>().Text = DontDestory.Iszh ? "观看完整版才能获得奖励" : "Watch the full video to get the reward. ";
        skipHintTf["giveup"].GetBelow<Label>().Text = DontDestory.Iszh ? "放弃奖励" : "Give up";
        skipHintTf["continue"].GetBelow<Label>().Text = DontDestory.Iszh ? "继续观看" : "Continue";
        Pick();
        adTf.Active = skipHintTf.Active = finishedTf.Active = false;
    }

    /// <summary>Stays in front of whatever else shares its parent.</summary>
    protected override void Update()
    {
        if (Node.Parent is { } parent && Node.Index != parent.Children.Count - 1) Node.Index = parent.Children.Count - 1;
    }

    /// <summary>Chooses the app that the next showing promotes.</summary>
    void Pick()
    {
        Videoindex = World.Random.Next(entries.Length);
        videoPlayer.SetClip(Entry.film);
        videoPlayer.Prepare();
        videoLenth = videoPlayer.length;
        Node["icon1"].Get<Image>().Art = Entry.icon;
        foreach (var panel in (Node[])[adTf, finishedTf])
        {
            panel["gameName"].Get<Label>().Text = DontDestory.Iszh ? Entry.titleZh : Entry.title;
            panel["gameIntro"].Get<Label>().Text = DontDestory.Iszh ? Entry.introZh : Entry.intro;
            panel["downloadBtn"].Active = Link is not null;
        }
        finishedTf["icon"].Get<Image>().Art = Entry.icon;
    }

    void CdStep(TimeSpan left)
    {
        var behind = videoLenth - videoPlayer.time;
        // A film that lags behind the countdown pushes it back.
        if (behind > 1 && behind > left.TotalSeconds - 1 && Math.Floor(behind + 1) > left.TotalSeconds)
            cd.SetLeftCD(TimeSpan.FromSeconds(Math.Floor(behind + 1)));
        stillFor = videoPlayer.time == lastPosition && behind > 0 ? stillFor + 1 : 0;
        lastPosition = videoPlayer.time;
        if (stillFor >= StallSeconds)
        {
            Log.Warning("The rewarded film stopped, and earns nothing.");
            CloseAd();
            return;
        }
        var skippable = left.TotalSeconds < videoLenth - UnskippableSeconds;
        canSkip |= skippable;
        var skip = DontDestory.Iszh ? "s/跳过" : "s/Skip";
        skipBtn["Text"].Get<Label>().Text = $"{(int)left.TotalSeconds}{(skippable ? skip : "s")}";
    }

    void ShowFinishedPanel()
    {
        canReward = true;
        finishedTf.Active = true;
        skipBtn.Active = false;
    }

    void CloseBtnClick()
    {
        if (!canSkip || canReward) return;
        skipHintTf.Active = true;
        cd.PauseCD(true);
        videoPlayer.Pause();
    }

    void CloseSkipHint()
    {
        skipHintTf.Active = false;
        cd.PauseCD(false);
        videoPlayer.Play();
    }

    void OpenMarket()
    {
        MyAnalytics.LogEvent($"点击广告-{Entry.titleZh}");
        DontDestory.OpenMarket_Link(Link);
    }

    void CloseAd()
    {
        var (earned, reward) = (canReward, onReward);
        Pick();
        MyAnalytics.LogEvent("内置广告-关闭广告");
        adTf.Active = skipHintTf.Active = finishedTf.Active = false;
        videoPlayer.Stop();
        cd.StopCD();
        ChangeAudioVolume(1);
        (canSkip, canReward, onReward) = (false, false, null);
        skipBtn.Active = true;
        reward?.Invoke(earned);
    }
}
