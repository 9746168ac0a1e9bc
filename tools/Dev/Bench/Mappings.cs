namespace Ribbonbell.Dev;

/// <summary>
/// What the process's resident memory is, by what it is mapped from: the kernel's list of the process's mappings, each told by its
/// name, or by what the runtime and the C library say they hold among the memory that has none.
/// </summary>
static class Mappings
{
    const double Megabyte = 1 << 20;

    /// <summary>Libraries of the graphics driver, which draws on the processor under a software driver.</summary>
    static readonly string[] Driver = ["libLLVM", "swrast_dri", "libgallium", "libGL", "libglapi", "libEGL", "libdrm", "libxshmfence", "libvulkan"];

    /// <summary>
    /// Resident megabytes by what they are mapped from, largest first, or nothing where the kernel does not list the mappings. The
    /// memory that has no name is told apart by the managed heap's and the C allocator's own accounts, which the caller gives.
    /// </summary>
    public static IEnumerable<(string What, double Megabytes)> Resident(double managedHeap, double allocator)
    {
        if (!File.Exists("/proc/self/smaps")) return [];
        var held = new Dictionary<string, double>();
        string? what = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (IsHeader(line, out var name)) what = Kind(name);
            else if (what is not null && line.StartsWith("Rss:", StringComparison.Ordinal))
                held[what] = held.GetValueOrDefault(what) + Kilobytes(line) / 1024.0;
        }
        var unnamed = held.GetValueOrDefault(Unnamed) + held.GetValueOrDefault(Heap);
        held.Remove(Unnamed);
        held.Remove(Heap);
        held["managed heap"] = managedHeap;
        held["C allocator"] = Math.Min(allocator, unnamed - managedHeap);
        held["other memory of no file"] = unnamed - managedHeap - held["C allocator"];
        return held.OrderByDescending(kind => kind.Value).Select(kind => (kind.Key, kind.Value));
    }

    const string Unnamed = "", Heap = "[heap]";

    static string Kind(string name) => name switch
    {
        "" => Unnamed,
        Heap => Heap,
        _ when name.Contains("doublemapper", StringComparison.Ordinal) => "compiled code and the runtime's stubs",
        _ when name.StartsWith("[stack", StringComparison.Ordinal) => "stacks",
        _ when name.StartsWith("/SYSV", StringComparison.Ordinal) => "the window's shared image",
        _ when name.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
        _ when name.Contains("mesa_shader_cache", StringComparison.Ordinal) => "the graphics driver's shader cache",
        _ when Driver.Any(library => name.Contains(library, StringComparison.Ordinal)) => "the graphics driver's libraries",
        _ when name.Contains("libcoreclr", StringComparison.Ordinal) || name.Contains("libclrjit", StringComparison.Ordinal)
            || name.Contains("libSystem.", StringComparison.Ordinal) || name.Contains("libhost", StringComparison.Ordinal) => "the runtime's libraries",
        _ when name.Contains("libSkiaSharp", StringComparison.Ordinal) => "the drawing library",
        _ when name.Contains(".so", StringComparison.Ordinal) => "other native libraries",
        _ when name.Contains("/fonts/", StringComparison.Ordinal) => "fonts",
        _ => "other files",
    };

    /// <summary>A mapping's first line: an address range, permissions, offset, device, inode and then its name, if any.</summary>
    static bool IsHeader(string line, out string name)
    {
        name = "";
        var dash = line.IndexOf('-');
        if (dash <= 0 || !Uri.IsHexDigit(line[0]) || line.IndexOf(' ') < dash) return false;
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        name = fields.Length == 6 ? fields[5].Trim() : "";
        return true;
    }

    static long Kilobytes(string line) => long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim());
}
