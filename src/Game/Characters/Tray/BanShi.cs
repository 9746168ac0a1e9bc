using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>The tray that slides up from the bottom of the screen with every character who is not in the room.</summary>
[Placed]
public sealed class BanShi : MonoSingleton<BanShi>
{
    /// <summary>In pixels from the panel's resting place just under the screen.</summary>
    const float OpenHeight = 223, ParkedDepth = 2000;

    const float SlideSeconds = 0.5f, CloseDelay = 0.1f, IdleSeconds = 10;

    /// <summary>The characters out of the tray, in the order they left it.</summary>
    public readonly List<Figure> outBanshiChara = [];

    public Action<Figure>? onCharacterOutBanshi, onCharacterInBanshi;

    /// <summary>The room on each side of a character.</summary>
    public float characterSpacingInBanshi = 0.1f;

    /// <summary>Slots are as wide as their characters, plus the spacing.</summary>
    public bool isSizeDeltaDis = true;

    float restY;
    bool offered;
    Routine? closeBanshi_Corotine;

    /// <summary>From the start of opening until a close has finished.</summary>
    public bool isBanShiOpen { get; private set; }

    public Button open_Btn => field ??= Node["Open_Btn"].GetOrAdd<Button>();
    public Button close_Btn => field ??= Node["Close_Btn"].GetOrAdd<Button>();
    public FitScroll FitScroll => field ??= Node["ScrollRange"].Get<FitScroll>();
    public ScrollView BanScrollRect => field ??= Node["RenWu"].Get<ScrollView>();

    /// <summary>A character let go over this goes into the tray.</summary>
    public BoxCollider BanBoxColl2D => field ??= Node["Ban"].Get<BoxCollider>();

    Node Panel => close_Btn.Node.Parent!;

    public void OpenBanshi()
    {
        SoundType.openBanshi.Play();
        (isBanShiOpen, close_Btn.Interactable, open_Btn.Node.Active) = (true, true, false);
        Panel.KillTweens();
        Panel.LocalY = restY;
        Panel.MoveLocalYTo(restY + OpenHeight, SlideSeconds);
        MyGlobal.Instance.MoveY(true, SlideSeconds);
        CloseBanshi_Coro();
    }

    public void CloseBanShi(float duration = SlideSeconds, float delay = CloseDelay)
    {
        if (!isBanShiOpen) return;
        closeBanshi_Corotine?.Stop();
        close_Btn.Interactable = false;
        MyGlobal.Instance.MoveY(false, duration);
        Panel.KillTweens();
        Panel.MoveLocalYTo(restY, duration).Delayed(delay).Then(Park);
    }

    /// <summary>Starts afresh the time after which the tray closes by itself.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "The tray closes by itself when left alone, and hiding it does not stop the clock.")]
    public void CloseBanshi_Coro()
    {
        closeBanshi_Corotine?.Stop();
        closeBanshi_Corotine = CoroutineUtils.After(this, IdleSeconds, () => CloseBanShi());
    }

    /// <summary>Closes at once, and says whether it can be opened again.</summary>
    public void ShowHideBanshi(bool isShow)
    {
        CloseAtOnce();
        offered = isShow;
        open_Btn.Node.Active = offered && !isBanShiOpen;
    }

    protected override void OnStarted()
    {
        restY = Panel.LocalY;
        Park();
        onCharacterOutBanshi += outBanshiChara.Add;
        onCharacterInBanshi += character => outBanshiChara.Remove(character);
        MyEvent.Instance.LoadSceneDone += EnterRoom;
        MyEvent.Instance.GetMyData += CloseAtOnce;
        open_Btn.Clicked += OpenBanshi;
        close_Btn.Clicked += () =>
        {
            SoundType.closeBanshi.Play();
            CloseBanShi();
        };

        var strip = BanScrollRect.Node.GetOrAdd<UiTarget>();
        strip.Pressed += _ => TouchStrip(canPan: false);
        strip.Released += _ => TouchStrip(canPan: true);
    }

    protected override void OnDestroyed()
    {
        closeBanshi_Corotine?.Stop();
        MyEvent.Existing?.LoadSceneDone -= EnterRoom;
        MyEvent.Existing?.GetMyData -= CloseAtOnce;
    }

    void EnterRoom(SceneNameType room) => ShowHideBanshi(!MyGlobal.Instance.hideBanshiScenes.Contains(room));
    void CloseAtOnce() => CloseBanShi(0, 0);

    void Park()
    {
        Panel.LocalY = restY - ParkedDepth;
        (isBanShiOpen, close_Btn.Interactable, open_Btn.Node.Active) = (false, true, offered);
    }

    void TouchStrip(bool canPan)
    {
        MoveCam.Instance.SetCanUse(canPan);
        CloseBanshi_Coro();
    }
}
