namespace Ribbonbell.Game;

/// <summary>Watches the back key for the whole run, and opens the quit dialog.</summary>
public sealed class QuitTime : PersistentSingleton<QuitTime>
{
    int appIndex;

    public bool isShowPanel { get; private set; }

    public void ShowQuitPanel()
    {
        if (isShowPanel) return;
        var dialog = GameObjectPool.Instance.CreateObject(World.Templates[QuitPanel.Template], Node.Position, Node).Get<QuitPanel>();
        isShowPanel = true;
        dialog.ShowQitPanel(appIndex);
        dialog.onDestroy = () => isShowPanel = false;
        appIndex = (appIndex + 1) % dialog.appInfos.Count;
    }

    protected override void Update()
    {
        if (World.Input.BackPressed) ShowQuitPanel();
    }
}

/// <summary>Asks whether to leave the game, over the picture of one app; if that has a store page, a third button leads there.</summary>
public sealed class QuitPanel : Component
{
    public const string Template = "QuitPanel";

    const float GrowSeconds = 0.3f;

    public required List<AppInfo> appInfos;
    public CallBack? onDestroy;

    int nowAppIndex;

    public void ShowQitPanel(int nowIndex)
    {
        var (app, panel) = (appInfos[nowAppIndex = nowIndex], Node["panel"]);
        Node["infoImg"].Get<Image>().Art = app.appSpr;
        Node["downloadBtn"].Active = AppDetailsCtrl.GetNowPlatformLink(app.appName) is not null;
        (Node.Active, panel.LocalScale) = (true, Vec2.Zero);
        panel.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }

    protected override void OnStarted()
    {
        Node["cancelBtn"].Get<Button>().Clicked += Node.Destroy;
        Node["quitBtn"].Get<Button>().Clicked += World.Quit;
        Node["downloadBtn"].Get<Button>().Clicked += () => AppDetailsCtrl.Open(appInfos[nowAppIndex].appName);
    }

    protected override void OnDestroyed() => onDestroy?.Invoke();
}
