/*
 * Fetches the store's lookup answer through Web, picks the version out on another thread and saves
 * it in Keep; success and failure both end with the node destroyed.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ribbonbell.Game;

/// <summary>Could ask the store for the newest version of the game, but is removed at start-up before it does.</summary>
public sealed partial class MyVersionChecker : MonoSingleton<MyVersionChecker>
{
    /// <summary>
    /// Matches only the value: "version": "1.2.3" gives 1.2.3, while an empty value or one over 64
    /// characters gives no match.
    /// </summary>
    [GeneratedRegex("""(?<="version"\s*:\s*")[^"\\]{1,64}(?=")""")]
    private static partial Regex Version { get; }

    public static void CheckVersion() => Instance.Node.Destroy();

    public void GetVersion()
    {
        // Returning here leaves the node alive.
        if (Settings.Current.VersionLookup == "" || MyConst.MyGameId.platformID == "") return;
        var address = Settings.Current.VersionLookup + Uri.EscapeDataString(MyConst.MyGameId.platformID);
        Web.Instance.Get(address, body => Version.Match(Encoding.UTF8.GetString(body)).Value, Keep, failed: _ => Node.Destroy());
    }

    void Keep(string version)
    {
        Log.Debug($"store version-----{version}");
        // No match arrives as an empty string, which must not overwrite the version saved earlier.
        if (version != "") SaveReadInfo.Instance.DataInfo.storeVersion_ios = version;
        SaveReadInfo.Instance.CreateJson();
        Node.Destroy();
    }
}
