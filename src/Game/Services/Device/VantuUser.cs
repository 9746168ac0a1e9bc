namespace Ribbonbell.Game;

/// <summary>The maker's user centre, with its account pages and its own analytics; the host provides it.</summary>
public interface IVantuUserClient
{
    void Start();
    void ShowUC();
    void ShowPrivacy();
    void ShowProtocol();

    /// <summary>Calls back, from any thread, if a parent passes.</summary>
    void ShowParentVerify(Action callback);

    bool IsLogined();
    void ShowFirstParentSetting();

    /// <param name="propertyValue">A text, a number or a truth value.</param>
    void LogEvent(string eventName, string? propertyName, object? propertyValue);
}

/// <summary>The game's side of the user centre.</summary>
public sealed class VantuUser : PlainSingleton<VantuUser>
{
    bool inited;
    Action? parentVerifyRequestCallback;

    static IVantuUserClient? client => World.Current.Service<IVantuUserClient>();

    public static void DoInit()
    {
        if (!Instance.inited) client?.Start();
        Instance.inited = true;
    }

    public static void ShowUC() => client?.ShowUC();
    public static void ShowPrivacy() => client?.ShowPrivacy();
    public static void ShowProtocol() => client?.ShowProtocol();
    public static void ShowFirstParentSetting() => client?.ShowFirstParentSetting();
    public static bool IsLogined() => client?.IsLogined() == true;

    /// <summary>There is no notice to agree to, so this goes straight on.</summary>
    public static void ShowPrivacyAtFirst(Action callback) => callback();

    /// <summary>Calls back once, on the main thread, when a parent has passed.</summary>
    public static void ShowParentVerify(Action callback)
    {
        var (world, user) = (World.Current, Instance);
        user.parentVerifyRequestCallback = callback;
        client?.ShowParentVerify(() => world.Post(user.Verified));
    }

    public static void LogEvent(string evtName, string? propertyName = null, object? propertyValue = null) =>
        client?.LogEvent(evtName, propertyName, propertyValue);

    void Verified()
    {
        var callback = parentVerifyRequestCallback;
        parentVerifyRequestCallback = null;
        callback?.Invoke();
    }
}

/// <summary>A button that opens the user centre.</summary>
public sealed class VantuUCBtn : Component
{
    protected override void OnStarted() => Node.Get<Button>().Clicked += VantuUser.ShowUC;
}

/// <summary>The question whether the player may be tracked. No system that the game runs on asks it.</summary>
public static class ATT
{
    public static void OnReady(Action<bool> completeAction) => completeAction(true);
}
