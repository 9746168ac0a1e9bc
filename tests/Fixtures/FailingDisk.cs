namespace Ribbonbell.Tests;

/// <summary>Fails one operation; if it stays broken, that is as good as a crash at that point. It can also run out of room.</summary>
sealed class FailingDisk : Disk
{
    int left = int.MaxValue;
    long capacity = long.MaxValue;

    public bool StaysBroken { get; init; }
    public bool HasFailed { get; private set; }

    public void FailAfter(int operations) => (left, HasFailed) = (operations, false);
    public void Mend() => (left, capacity) = (int.MaxValue, long.MaxValue);

    /// <summary>From now on a folder has room for only so many more bytes. A write that does not fit fills it up, and fails.</summary>
    public void Fill(string folder, long room) => capacity = Used(folder) + room;

    public override byte[] Read(string path) => base.Read(Allowed(path));

    public override void Write(string path, byte[] bytes)
    {
        var room = capacity - Used(Path.GetDirectoryName(path)!, except: path);
        if (room < bytes.Length)
        {
            base.Write(path, bytes[..(int)Math.Max(room, 0)]);
            throw new IOException("No space left on device.");
        }

        // One that fails leaves half a file.
        base.Write(path, bytes[..(bytes.Length / 2)]);
        base.Write(Allowed(path), bytes);
    }

    public override void Move(string from, string to) => base.Move(Allowed(from), to);
    public override void Delete(string path) => base.Delete(Allowed(path));

    static long Used(string folder, string? except = null) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => file != except).Sum(file => new FileInfo(file).Length);

    string Allowed(string path)
    {
        if (left-- > 0) return path;
        (left, HasFailed) = (StaysBroken ? 0 : int.MaxValue, true);
        throw new IOException("The disk has failed.");
    }
}
