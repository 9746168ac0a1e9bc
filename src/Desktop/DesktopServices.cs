/*
 * Registers the desktop's implementations of the services that the game asks its World for.
 * ProvideTo creates one object for each interface, and just the message box needs the window. The
 * nested classes mostly log the call and give a fixed answer, so game code can call them without
 * asking which platform it is on. Where a callback is answered, that happens before the method
 * returns, so callers must be ready for it to run at once.
 */
using static SDL.SDL3;

namespace Ribbonbell.Desktop;

/// <summary>
/// What a desktop has in the place of a phone's ad network, store and accounts: mostly the plain answer that there is none.
/// </summary>
static class DesktopServices
{
    public static void ProvideTo(World world, Window window)
    {
        world.Provide<ILinkOpener>(new Browser());
        world.Provide<IAlertView>(new MessageBox(window));
        world.Provide<IAnalyticsService>(new LoggedAnalytics());
        world.Provide<IAdNetwork>(new NoAds());
        world.Provide<IConsentService>(new NoConsentForm());
        world.Provide<IReviewManager>(new NoStore());
        world.Provide<IVantuUserClient>(new NoUserCentre());
        world.Provide<IVantuUtilsClient>(new Utilities());
    }

    /// <summary>
    /// Logged at debug level because a missing service is the normal state here and not a fault.
    /// </summary>
    static void Lacks(string what) => Log.Debug($"A desktop has no {what}.");

    /// <summary>Events go to the debug log, and nowhere else.</summary>
    sealed class LoggedAnalytics : IAnalyticsService
    {
        public void Check(Action<string?> done) => done(null);

        /// <summary>
        /// The pattern matches only when a number was given, so null falls through to the plain
        /// form. At most two decimals are written: 3 gives "3" and 2.678 gives "2.68".
        /// </summary>
        public void Send(string eventName, (string Name, double Value)? number = null) =>
            Log.Debug(number is var (name, value) ? $"Event: {eventName} {name}={value:0.##}" : $"Event: {eventName}");
    }

    sealed class NoAds : IAdNetwork
    {
        public void Initialize() => Lacks("ad network");
        /// <summary>
        /// The callback gets null for the ad along with a reason, so a caller must check for null
        /// before it shows anything.
        /// </summary>
        public void Load(string unitId, Action<IInterstitial?, string?> done) => done(null, "A desktop has no ad network.");
    }

    /// <summary>Nobody is asked, so nothing is consented to.</summary>
    sealed class NoConsentForm : IConsentService
    {
        public bool CanRequestAds => false;
        public bool PrivacyOptionsRequired => false;

        /// <summary>
        /// Update and ShowFormIfRequired report null, so a start-up that waits for them carries on.
        /// ShowPrivacyOptionsForm reports a text instead, since there is no form to show to a
        /// player who asks for it.
        /// </summary>
        public void Update(ConsentRequest request, Action<string?> done) => done(null);
        public void ShowFormIfRequired(Action<string?> done) => done(null);
        public void ShowPrivacyOptionsForm(Action<string?> done) => done("A desktop has no consent form.");
        public void Reset() => Lacks("stored consent");
    }

    sealed class NoStore : IReviewManager
    {
        /// <summary>
        /// Both steps answer StoreNotFound, so a caller that stops at the first error never reaches
        /// the launch, and one that goes on gets the same answer.
        /// </summary>
        public void RequestReviewFlow(Action<ReviewErrorCode, object?> done) => done(ReviewErrorCode.StoreNotFound, null);
        public void LaunchReviewFlow(object? flow, Action<ReviewErrorCode> done) => done(ReviewErrorCode.StoreNotFound);
    }

    /// <summary>Nobody is logged in, and no parent is ever verified.</summary>
    sealed class NoUserCentre : IVantuUserClient
    {
        public void Start() => Lacks("user centre");
        public void ShowUC() => Lacks("user centre");
        public void ShowPrivacy() => Lacks("user centre");
        public void ShowProtocol() => Lacks("user centre");
        /// <summary>
        /// The callback is never run, so whatever waits for a parent's approval stays closed on a
        /// desktop.
        /// </summary>
        public void ShowParentVerify(Action callback) => Lacks("user centre");
        public void ShowFirstParentSetting() => Lacks("user centre");
        public bool IsLogined() => false;

        public void LogEvent(string eventName, string? propertyName, object? propertyValue) =>
            Log.Debug($"Event: {eventName} {propertyName}={propertyValue}");
    }

    sealed unsafe class Utilities : IVantuUtilsClient
    {
        /// <summary>
        /// True when the first language in the system's order of preference is Chinese; later
        /// entries are not looked at. The region is a separate field in SDL, so "zh" matches
        /// whatever the country. The list is fetched again at each read.
        /// </summary>
        public bool SpeaksChinese
        {
            get
            {
                var locales = SDL_GetPreferredLocales(null);
                // SDL returns null on failure and otherwise an array that ends with a null
                // pointer, so both the array and its first entry are checked before the language
                // is read.
                var chinese = locales is not null && *locales is not null && PtrToStringUTF8((*locales)->language) == "zh";
                // The array belongs to the caller and is released with this one call. It must come
                // after the comparison, which reads memory inside it.
                SDL_free(locales);
                return chinese;
            }
        }

        public void ShowLoading() => Lacks("loading indicator");
        public void HideLoading() => Lacks("loading indicator");
        /// <summary>
        /// The message goes to the log in place of the screen, and isLong has no effect.
        /// </summary>
        public void ShowToast(string message, bool isLong) => Log.Info(message);
        public void SavePhoto(string imgUrl) => Lacks("photo roll");
        public bool IsAppInstalled(string scheme) => false;
    }
}
