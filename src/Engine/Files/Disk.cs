namespace Ribbonbell.Engine;

/// <summary>The few file operations that storage is made of; tests override them to fail one at a time.</summary>
public class Disk
{
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
    public virtual void Delete(string path) => File.Delete(path);
}
