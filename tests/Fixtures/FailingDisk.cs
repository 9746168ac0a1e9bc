namespace Ribbonbell.Tests;

/// <summary>Fails one operation; if it stays broken, that is as good as a crash at that point.</summary>
sealed class FailingDisk : Disk
{
    int left = int.MaxValue;

    public bool StaysBroken { get; init; }
    public bool HasFailed { get; private set; }

    public void FailAfter(int operations) => (left, HasFailed) = (operations, false);
    public void Mend() => left = int.MaxValue;

    public override byte[] Read(string path) => base.Read(Allowed(path));

    public override void Write(string path, byte[] bytes)
    {
        // One that fails leaves half a file.
        base.Write(path, bytes[..(bytes.Length / 2)]);
        base.Write(Allowed(path), bytes);
    }

    public override void Move(string from, string to) => base.Move(Allowed(from), to);
    public override void Delete(string path) => base.Delete(Allowed(path));

    string Allowed(string path)
    {
        if (left-- > 0) return path;
        (left, HasFailed) = (StaysBroken ? 0 : int.MaxValue, true);
        throw new IOException("The disk has failed.");
    }
}
