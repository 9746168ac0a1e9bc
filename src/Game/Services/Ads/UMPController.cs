namespace Ribbonbell.Game;

/// <summary>The consent step before any ad, and whether parents must be offered a way to change their answer.</summary>
public sealed class UMPController : PlainSingleton<UMPController>
{
    readonly World world = World.Current;

    public event Action<bool>? OnPrivacyOptionRequiredStateChangeEvent;

    /// <summary>A consent step has ended, in whatever way.</summary>
    public event Action? OnConsentCompleteEvent;

    public bool PrivacyOptionRequired
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnPrivacyOptionRequiredStateChangeEvent?.Invoke(value);
        }
    }

    public bool CanRequestAds => Consent?.CanRequestAds == true;

    IConsentService? Consent => world.Service<IConsentService>();

    public void Start(string deviceId)
    {
        if (Consent is not { } consent) return;
        if (deviceId != "") Log.Debug("set debug ump");
        consent.Update(new(UnderAgeOfConsent: false, deviceId == "" ? null : deviceId), Unless(Complete, () =>
        {
            Log.Debug("ConsentInfoUpdated!");
            consent.ShowFormIfRequired(Unless(Complete, () =>
            {
                PrivacyOptionRequired = consent.PrivacyOptionsRequired;
                Complete();
            }));
        }));
    }

    public void ShowPrivacyOptionsForm() => Consent?.ShowPrivacyOptionsForm(Unless(failed: null, worked: null));
    public void Reset() => Consent?.Reset();

    void Complete() => OnConsentCompleteEvent?.Invoke();

    /// <summary>Takes the end of a step to the main thread, and logs its error.</summary>
    Action<string?> Unless(Action? failed, Action? worked) => error => world.Post(() =>
    {
        if (error is not null) Log.Error(error);
        (error is null ? worked : failed)?.Invoke();
    });
}
