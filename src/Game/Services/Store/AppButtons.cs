namespace Ribbonbell.Game;

/// <summary>One of the maker's apps, by its name in the app table, with the picture that promotes it.</summary>
public sealed record AppInfo(string appName, Art appSpr);

/// <summary>Opens the store page of one fixed app.</summary>
public sealed class MoreApp_Btn : OutwardButton
{
    public required string itemName;

    protected override bool LeadsSomewhere => MyGameAdress.CanOpen(itemName);

    protected override void Open() => MyGameAdress.Open(itemName);
}

/// <summary>A picture button that promotes the next app each time it is shown.</summary>
public sealed class Game_Unlock_BigImg : OutwardButton
{
    public required AppInfo[] imgInfo;

    int nowIndex;

    protected override bool LeadsSomewhere => imgInfo.Any(app => AppDetailsCtrl.GetNowPlatformLink(app.appName) is not null);

    protected override void Open() => AppDetailsCtrl.Open(imgInfo[nowIndex].appName);
    protected override void OnEnabled() => Node.Get<Image>().Art = imgInfo[nowIndex].appSpr;
    protected override void OnDisabled() => nowIndex = (nowIndex + 1) % imgInfo.Length;
}

/// <summary>Two buttons for a loading screen, each of which opens the app that its picture is named after.</summary>
public sealed class LoadingButton : Component
{
    protected override void OnStarted()
    {
        foreach (var button in (Node[])[Node["Button1"], Node["Button2"]])
        {
            button.Active = AppDetailsCtrl.GetNowPlatformLink(AppOn(button)) is not null;
            button.Get<Button>().Clicked += () =>
            {
                MyAnalytics.LogEvent($"点击Loading外链{AppOn(button)}");
                AppDetailsCtrl.Open(AppOn(button));
            };
        }
    }

    static string AppOn(Node button) => Path.GetFileName(button.Get<Image>().Art!.Name);
}
