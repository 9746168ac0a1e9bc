namespace Ribbonbell.Game;

/// <summary>Asking for a good rating: when to ask, and the way to the store's review page.</summary>
public static class GetHighPraise
{
    public enum Paltform { ios = 1, android = -2 }

    public static void HighPraise()
    {
        var record = SaveReadInfo.Instance.DataInfo;
        switch (record)
        {
            case { OpenGameTimes: 2, GetInRoom: 1 }:
                (record.OpenGameTimes, record.GetInRoom) = (1, 0);
                break;
            case { OpenGameTimes: 2, GetInRoom: >= 3 }:
                record.OpenGameTimes++;
                break;
            default:
                Log.Debug("HighPraise");
                InAppReview.Instance.Review();
                return;
        }
        SaveReadInfo.Instance.CreateJson();
    }

    public static void OpenHighPraise() => OpenAppStore(Paltform.android);

    public static void OpenAppStore(Paltform paltform)
    {
        if (paltform == Paltform.android) VantuUtils.Jump2Rate();
        else if (paltform == Paltform.ios) OpenIosPage("?mt=8&action=write-review");
    }

    /// <summary>This link is made of the build's own settings only, so it may have a scheme that a server's link may not.</summary>
    internal static void OpenIosPage(string query)
    {
        var (host, id) = (Settings.Current.AppStoreHost, Uri.EscapeDataString(MyConst.MyGameId.platformID));
        if (host != "" && id != "") World.Current.Service<ILinkOpener>()?.Open($"itms-apps://{host}/us/app/id{id}{query}", storeApp: null);
    }
}

/// <summary>The reminder that there is a newer version.</summary>
public static class GetNewVersion
{
    const int Update = 1;

    public static void RemindUpdate()
    {
        var texts = DontDestory.Iszh ? VantuUtils.newVersionZh : VantuUtils.newVersionEn;
        MyAlert.Instance.CallBack = index =>
        {
            if (index == Update) GetHighPraise.OpenIosPage("");
        };
        MyAlert.Instance.ShowAlertDialog(texts.title, texts.message, texts.btnNo, texts.btnYes);
    }
}
