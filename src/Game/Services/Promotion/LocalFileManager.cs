using System.Security.Cryptography;
using System.Text;

namespace Ribbonbell.Game;

/// <summary>
/// Keeps promotion icons in the data folder, so that each is downloaded once. The index is a plain run of records, each a file name and
/// an address; a string is its length in bytes, seven bits at a time, and then UTF-8.
/// </summary>
public sealed class LocalFileManager : PlainSingleton<LocalFileManager>
{
    public enum IconState { NOT_START, LOADING, READY }

    public const string FILE = "promos/data.dat", CACHE_DIR = "promos/icons/";
    public const int LargestSide = 1024;

    const int NameDigits = 2 * SHA1.HashSizeInBytes, LongestString = 4 * Web.LongestAddress;

    readonly OrderedDictionary<string, CachedFile> cachedFiles = [];
    bool inited;

    static Storage Storage => World.Current.Storage;

    /// <summary>
    /// Loads every icon that the index lists. A bad record is skipped, and its icon is downloaded again when it is wanted.
    /// </summary>
    public void DoInit()
    {
        if (inited) return;
        inited = true;
        using var index = new BinaryReader(new MemoryStream(Storage.Read(FILE) ?? []));
        while (ReadString(index) is { } local && ReadString(index) is { } remote)
            if (local.Length == NameDigits && local.All(char.IsAsciiHexDigit) && Decode(Storage.Read(CACHE_DIR + local)) is { } icon)
                cachedFiles[remote] = new(remote, local, icon);
    }

    public CachedFile Get(string remote) => cachedFiles.GetValueOrDefault(remote)
        ?? (cachedFiles[remote] = new(remote, Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(remote))), iconSpr: null));

    public void Add(CachedFile cachedFile)
    {
        cachedFiles[cachedFile.remote] = cachedFile;
        using var bytes = new MemoryStream();
        using var index = new BinaryWriter(bytes);
        foreach (var file in cachedFiles.Values.Where(file => file.state == IconState.READY))
        {
            index.Write(file.local);
            index.Write(file.remote);
        }
        Storage.Write(FILE, bytes.ToArray());
    }

    static Art? Decode(byte[]? bytes) => bytes is { Length: > 0 and <= Web.MostBytes } ? Art.Decode(bytes, LargestSide, "icon") : null;

    /// <summary>Null at the end of the index, and where it is cut off or makes no sense.</summary>
    static string? ReadString(BinaryReader index)
    {
        try
        {
            var length = index.Read7BitEncodedInt();
            return length is >= 0 and <= LongestString && index.ReadBytes(length) is var text && text.Length == length
                ? Encoding.UTF8.GetString(text)
                : null;
        }
        catch (Exception fault) when (fault is EndOfStreamException or FormatException)
        {
            return null;
        }
    }

    /// <summary>One icon. If its download fails, it is not tried again until the next run.</summary>
    public sealed class CachedFile(string remote, string local, Art? iconSpr) : LoadableItem
    {
        Action<Art>? listeners;

        public string remote { get; } = remote;
        public string local { get; } = local;
        public Art? iconSpr { get; private set; } = iconSpr;
        public IconState state { get; private set; } = iconSpr is null ? IconState.NOT_START : IconState.READY;

        /// <summary>Calls back at once if the icon is here, and otherwise when it comes.</summary>
        public void GetIcon(Action<Art>? callback)
        {
            if (iconSpr is not null) callback?.Invoke(iconSpr);
            else listeners += callback;

            if (state != IconState.NOT_START) return;
            state = IconState.LOADING;
            DownloadManager.Instance.Add(this);
        }

        public override void DoLoad()
        {
            if (!Web.IsSecure(remote))
            {
                Fail("It is not on a secure address.");
                return;
            }
            Web.Instance.Get(remote, body => (body, Decode(body) ?? throw new InvalidDataException("It is no picture, or too large a one.")),
                Keep, Fail);
        }

        void Keep((byte[] Bytes, Art Icon) download)
        {
            (state, iconSpr) = (IconState.READY, download.Icon);
            Storage.Write(CACHE_DIR + local, download.Bytes);
            Instance.Add(this);
            LoadedInternal();
            listeners?.Invoke(iconSpr);
            listeners = null;
        }

        void Fail(string error)
        {
            Log.Error($"could not download an icon: {error}");
            LoadedInternal();
        }
    }
}

/// <summary>Readies the promotion icons at start-up.</summary>
public static class TivuFMKUtils
{
    public static void Init() => LocalFileManager.Instance.DoInit();
}
