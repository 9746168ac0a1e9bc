namespace Ribbonbell.Game;

/// <summary>The darkness over the room, which deepens at night and with each lamp switched off. Each room keeps its own.</summary>
public sealed class MyGlobalLight : MonoSingleton<MyGlobalLight>
{
    /// <summary>Whatever is drawn above this order shines through the dark.</summary>
    public const int Order = 20;

    const float maxDark = 0.75f, stepA = 0.05f, dayNightMultiple = 6;
    const float Night = stepA * dayNightMultiple;
    const float FadeSeconds = 0.2f, Expanse = 10_000;

    /// <summary>How dark each room was when it was left, as it would be by day.</summary>
    readonly Dictionary<SceneNameType, float> eachSceneLight = [];

    Tween? fadeTwen;

    /// <summary>How much of the darkness is the night's. The day flag cannot tell: it may turn without the overlay.</summary>
    float nightShare;

    public Sprite darkSR { get; } = new(Art.Blank) { Color = Color.Clear, Order = Order, Enabled = false };

    /// <summary>The darkness that the overlay is fading to.</summary>
    public float endFade { get; private set; }

    float ByDay => Math.Max(endFade - nightShare, 0);

    public void ChangeLight(bool addDark, float multiple = 1) =>
        FadeTo(addDark ? Math.Min(endFade + stepA * multiple, maxDark) : Math.Max(endFade - stepA * multiple, 0));

    public void ChangeSunLight(bool toNight)
    {
        var byDay = ByDay;
        FadeTo(toNight ? Math.Min(byDay + Night, maxDark) : byDay);
        nightShare = endFade - byDay;
    }

    public void InitLight(bool toNight) => FadeTo(endFade + (nightShare = toNight ? Night : 0));
    public void ShowHideDarkImg(bool isShow) => darkSR.Enabled = isShow;

    protected override void OnCreated()
    {
        Node.LocalScale = Vec2.One * Expanse;
        Node.Add(darkSR);
        MyEvent.Instance.GetMyData += () => eachSceneLight[MyGlobal.Instance.ActiveScene_Enum] = ByDay;
        MyEvent.Instance.LoadSceneDone += room =>
        {
            ShowHideDarkImg(!MyGlobal.Instance.unUseDayLightScenes.Contains(room));
            darkSR.Alpha = endFade = eachSceneLight.GetValueOrDefault(room);
            InitLight(toNight: !DontDestory.isDay);
        };
    }

    void FadeTo(float darkness)
    {
        fadeTwen?.Kill();
        fadeTwen = darkSR.FadeTo(endFade = darkness, FadeSeconds);
    }
}
