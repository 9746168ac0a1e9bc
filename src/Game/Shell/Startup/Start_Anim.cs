namespace Ribbonbell.Game;

/// <summary>The title screen: the logo plays, the start button turns in and pulses, and a press on it opens the town.</summary>
public sealed class Start_Anim : Component
{
    const float TurnInSeconds = 0.5f, TurnedAway = -100;
    const float PulseSeconds = 1.2f, PulseLarge = 1.1f, PulseSmall = 0.9f;

    static readonly Color Pressed = new(0.78f, 0.78f, 0.78f);

    public required MyCollButton startBtn;

    /// <summary>Shown together with the start button.</summary>
    public required Node upCanvas;

    public required Node logoParent;

    Sprite startSR => startBtn.Node["StartImg"].Get<Sprite>();

    /// <summary>Trades the present scene for the main one, behind the loading screen.</summary>
    public static void LoadMainScene()
    {
        var world = World.Current;
        Loading.Instance.Load_ByProgress(
            Loading.UntilPicturesAreReady(), Loading.MinDuration, onStart: () => world.LoadScene(world.Templates["Main"]));
    }

    /// <summary>Keeps the whole width in view on a screen that is taller than the one it was drawn for.</summary>
    public void FitScreen() => Node.Get<Camera>().HalfHeight *= ScreenShape.Narrowness(ScreenShape.Aspect);

    public static Vec2 GetHalfScreenWH_W() => SceneProperty.Instance.MainCam.View.Extents;

    /// <summary>Readies the button for show only: it darkens under a finger and leads nowhere.</summary>
    public void PlayStartAnim()
    {
        upCanvas.Active = true;
        startBtn.OnMouseDown_ += () => startSR.Color = Pressed;
        startBtn.OnMouseUp_ += () => startSR.Color = Color.White;
    }

    public void OnLogEvent(string name) => MyAnalytics.LogEvent(name);

    protected override void OnStarted() => VantuUser.ShowPrivacyAtFirst(() => ATT.OnReady(granted =>
    {
        AdSdkInterstitialAds.attGranted = granted;
        PromoIconManager.Instance.DoInit();
        PromoIconManager.Instance.AnalyticsListener += MyAnalytics.LogEvent;
        ShowLogo();
    }));

    void ShowLogo()
    {
        upCanvas.Active = false;
        (startSR.Node.LocalScale, startSR.Node.LocalAngle, startBtn.canClick) = (Vec2.Zero, TurnedAway, false);
        VantulandAnim.Instance.animFinished += OfferStart;
        VantulandAnim.Instance.PlayAnim();
        MyAnalytics.Instance.InitAnalytics();
        MyVersionChecker.CheckVersion();
        TouchFrame.Instance.canuse = true;
    }

    void OfferStart()
    {
        var picture = startSR.Node;
        picture.TurnLocalTo(0, TurnInSeconds);
        picture.ScaleTo(PulseLarge, TurnInSeconds).Then(() =>
        {
            startBtn.canClick = true;
            picture.ScaleTo(PulseSmall, PulseSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
        });
        AudioManager.Instance.PlayMusic(SoundType.bgnormal);
        PlayStartAnim();
        AdSdkInterstitialAds.InitMobileAds();
        startBtn.OnMouseClick += StartGame;
        VantulandAnim.Instance.animFinished -= OfferStart;
        logoParent.Destroy();
    }

    void StartGame()
    {
        startBtn.canClick = false;
        var record = SaveReadInfo.Instance.DataInfo;
        record.OpenGameTimes = Counts.Add(record.OpenGameTimes, 1, Counts.MostTimes);
        SaveReadInfo.Instance.CreateJson();
        AdSdkInterstitialAds.Instance.InitInterstitialAds(1);
        AdSdkRewardedAds.Instance.InitRewardAds(1);
        MyAnalytics.LogEvent("开始按钮");
        LoadMainScene();
    }
}
