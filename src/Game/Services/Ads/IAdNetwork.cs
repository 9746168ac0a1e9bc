namespace Ribbonbell.Game;

/// <summary>Where full-screen ads come from; the host provides it. It may answer and report from any thread.</summary>
public interface IAdNetwork
{
    void Initialize();

    /// <summary>Answers with an ad, or with why there is none.</summary>
    void Load(string unitId, Action<IInterstitial?, string?> done);
}

/// <summary>One loaded full-screen ad. Disposing destroys it.</summary>
public interface IInterstitial : IDisposable
{
    /// <summary>False once it has expired.</summary>
    bool CanShow { get; }

    string ResponseInfo { get; }

    void Show(Action opened, Action closed, Action<string> failed);
}

/// <summary>
/// Asks parents for their consent to ads; the host provides it. Steps end, on any thread, with null or with what went wrong.
/// </summary>
public interface IConsentService
{
    bool CanRequestAds { get; }
    bool PrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> done);
    void ShowFormIfRequired(Action<string?> done);
    void ShowPrivacyOptionsForm(Action<string?> done);
    void Reset();
}

/// <param name="EeaTestDevice">For trying the form out: a device to treat as being in the European Economic Area.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, string? EeaTestDevice);
