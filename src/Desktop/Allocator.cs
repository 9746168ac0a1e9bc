using System.Runtime.InteropServices;

namespace Ribbonbell.Desktop;

/// <summary>
/// Tunes the C allocator, which Skia and the audio library use, so that memory that is let go goes back to the system. Left alone,
/// glibc keeps large freed blocks in arenas of its own for each thread, and the footprint swings with the order of events.
/// </summary>
static partial class Allocator
{
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    /// <summary>Blocks from this size up are mapped on their own, and unmapped when freed.</summary>
    const int MappedFrom = 256 << 10;

    /// <summary>Free memory beyond this at the top of the heap goes back.</summary>
    const int KeptAtTop = 1 << 20;

    const int Arenas = 2;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Set(ArenaMax, Arenas);
            Set(MmapThreshold, MappedFrom);
            Set(TrimThreshold, KeptAtTop);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Gives back the free pages inside the allocator's heaps, which trimming their tops leaves held: the small blocks that the pictures'
    /// painting and drawing let go lie scattered between blocks still in use. Safe on any thread.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { Trim(0); }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint kept);

    // Another C library may lack the call, or ignore it; either way nothing is lost but the tuning.
    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Set(int parameter, int value);
}
