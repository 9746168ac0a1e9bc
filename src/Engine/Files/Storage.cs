using Microsoft.Extensions.Logging;

namespace Ribbonbell.Engine;

/// <summary>
/// The player's data folder. A file is written beside its target and renamed over it, so it is always whole. Writes happen off the
/// frame thread in the order asked; every other operation waits for them first. Failures are logged and answered, never thrown.
/// </summary>
/// <param name="background">False makes writes finish before they return, so that a run can be repeated exactly.</param>
public sealed class Storage(World world, string folder, Disk? disk = null, bool background = true) : IDisposable
{
    /// <summary>Ends the name of a file that is being written.</summary>
    const string Unfinished = ".new";

    readonly Disk disk = disk ?? new();
    readonly Lock gate = new();
    readonly Dictionary<string, byte[]> newest = [];
    Task writing = Task.CompletedTask;

    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>Set when the folder is known to be unwritable and the player was told: writes then fail without a word.</summary>
    public bool Quiet { get; set; }

    public bool Exists(string name)
    {
        Flush();
        return Resolve(name) is { } path && File.Exists(path);
    }

    /// <summary>How many bytes a file holds, or null if it is missing.</summary>
    public long? Length(string name) => Exists(name) ? new FileInfo(Resolve(name)!).Length : null;

    /// <summary>When a file that exists was last written.</summary>
    public DateTimeOffset WrittenAt(string name) => File.GetLastWriteTimeUtc(Path.Combine(Folder, name));

    /// <summary>The file's bytes, or null if it is missing or unreadable.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name)) Try("read", name, path => bytes = disk.Read(path));
        return bytes;
    }

    /// <summary>
    /// Calls back in a later step with whether it worked. Of waiting writes to one file that nobody awaits, only the newest is made.
    /// </summary>
    public void Write(string name, byte[] bytes, Action<bool>? done = null)
    {
        lock (gate) newest[name] = bytes;
        if (background) writing = writing.ContinueWith(_ => Work(), TaskScheduler.Default);
        else Work();

        void Work()
        {
            lock (gate)
            {
                if (newest.GetValueOrDefault(name) == bytes) newest.Remove(name);
                else if (done is null) return;
            }
            var worked = Replace(name, bytes);
            if (done is not null) world.Post(() => done(worked));
        }
    }

    /// <summary>Writes before returning, for steps whose order matters.</summary>
    public bool WriteNow(string name, byte[] bytes)
    {
        Flush();
        return Replace(name, bytes);
    }

    public bool Move(string from, string to) =>
        Exists(from) && Resolve(to) is { } target && Try("move", from, path => disk.Move(path, target));

    /// <summary>True if the file is not there afterwards.</summary>
    public bool Delete(string name) => !Exists(name) || Try("delete", name, disk.Delete);

    /// <summary>
    /// Removes what writes that never finished left beside the save and the photos, as after a crash, which would otherwise take room
    /// that saves need. For the start, before anything is written. Folders below are left alone, in case the player chose a folder
    /// that is not the game's alone.
    /// </summary>
    public void ClearLeftovers()
    {
        if (!Directory.Exists(Folder)) return;
        foreach (var path in Directory.EnumerateFiles(Folder, "*" + Unfinished, SearchOption.TopDirectoryOnly))
            Try("clear", Path.GetRelativePath(Folder, path), disk.Delete);
    }

    public void Flush() => writing.Wait();
    public void Dispose() => Flush();

    bool Replace(string name, byte[] bytes)
    {
        var worked = Try("write", name, path =>
        {
            disk.Write(path + Unfinished, bytes);
            disk.Move(path + Unfinished, path);
        });

        // Half a file helps nobody, and on a full disk it takes the room that the next write needs.
        if (!worked && Resolve(name + Unfinished) is { } left && File.Exists(left)) Try("clear", name + Unfinished, disk.Delete);
        return worked;
    }

    /// <summary>The full path of a name, unless it would lead out of the folder.</summary>
    string? Resolve(string name)
    {
        if (name.Contains('\0')) return null;
        var path = Path.GetFullPath(name, Folder);
        return path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    bool Try(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(Resolve(name) ?? throw new IOException("it lies outside the data folder"));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!Quiet) world.Logger.LogWarning("Could not {Verb} {Name}: {Reason}", verb, name, failure.Message);
            return false;
        }
    }
}
