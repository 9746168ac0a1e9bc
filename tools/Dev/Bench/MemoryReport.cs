using System.Runtime.InteropServices;
using Ribbonbell.Desktop;

namespace Ribbonbell.Dev;

/// <summary>When memory peaks, and what holds it: the pictures' pages by what shows them, the managed heap, and the rest.</summary>
sealed partial class MemoryReport
{
    const double Megabyte = 1 << 20;

    /// <summary>What is held is told again only once the peak has grown this much since it was last told, as telling takes a while.</summary>
    const long Growth = 16 << 20;

    long peak, told;
    string when = "", held = "";

    /// <summary>Notes the memory in use now, and what was going on.</summary>
    public void Sample(string during, Host host)
    {
        var now = Environment.WorkingSet;
        if (now <= peak) return;
        (peak, when) = (now, during);
        if (now < told + Growth || MyGlobal.Existing is null) return;
        (told, held) = (now, Resident(host));
    }

    public string Peak => $"Memory peaked at {peak / Megabyte:0} MB {when}. Near the peak, {held}";

    /// <summary>
    /// What is held now. Each picture on a page counts for what lists it, the room in view first; a picture that only another room
    /// lists, or nothing at all, is held for nothing.
    /// </summary>
    public static string Resident(Host host)
    {
        var pages = host.Window.Atlas.Pages.ToArray();
        var owners = Owners(host.World.Root);
        var held = pages.Sum(page => Megabytes(page.Size.Width, page.Size.Height));
        var owned = pages.SelectMany(page => page.Pictures)
            .GroupBy(picture => owners.GetValueOrDefault(picture.Art, "nothing"), picture => Megabytes(picture.Area.Width, picture.Area.Height))
            .Select(owner => (Name: owner.Key, Megabytes: owner.Sum()))
            .ToList();
        owned.Add(("empty page", held - owned.Sum(owner => owner.Megabytes)));
        var shares = owned.Where(owner => owner.Megabytes >= 1).OrderByDescending(owner => owner.Megabytes)
            .Select(owner => $"{owner.Name} {owner.Megabytes:0.#}")
            .Append($"less than 1 MB each {owned.Where(owner => owner.Megabytes < 1).Sum(owner => owner.Megabytes):0.#}");
        var heap = GC.GetGCMemoryInfo();
        var managed = heap.TotalCommittedBytes / Megabyte;
        var allocator = Allocated();
        var card = string.Join(", ", host.Window.HeldByKind.Where(kind => kind.Bytes >= Megabyte / 2).Select(kind => $"{kind.Kind} {kind.Bytes / Megabyte:0.#}"));
        var mapped = Mappings.Resident(managed, allocator?.Held ?? 0).Where(kind => kind.Megabytes >= 0.5)
            .Select(kind => $"{kind.What} {kind.Megabytes:0.#}");
        return $"held in {MyGlobal.Instance.ActiveScene_Enum}: pictures {held:0} MB in {pages.Length} pages ({string.Join(", ", shares)}), "
            + $"managed heap {managed:0} MB ({(heap.HeapSizeBytes - heap.FragmentedBytes) / Megabyte:0} live at the last collection, "
            + $"sounds' samples {SoundClip.HeldBytes / Megabyte:0.#} among them, {heap.FragmentedBytes / Megabyte:0} free within), "
            + $"Skia's cache {host.Window.ScratchHeld / Megabyte:0.#} MB (of all it holds on the card, pages and the window's buffers among them: {card}), {(allocator is { } some ? $"C allocator {some.Held:0} MB ({some.Free:0} free), " : "")}"
            + $"code and the rest {Environment.WorkingSet / Megabyte - held - managed:0} MB. Resident, by mapping: {string.Join(", ", mapped)}.";
    }

    /// <summary>What the C library's allocator holds, pages included where they live in the process, and how much of it is free.</summary>
    static (double Held, double Free)? Allocated()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var held = MallocInfo();
            return ((held.Arenas + held.Mapped) / Megabyte, held.Free / Megabyte);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    /// <summary>glibc's account, mallinfo2, of which only the totals are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Held
    {
        public readonly nuint Arenas, Chunks, FastChunks, MappedChunks, Mapped, MostUsed, FastFree, InUse, Free, Trimmable;
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Held MallocInfo();

    static double Megabytes(float width, float height) => width * height * 4 / Megabyte;

    /// <summary>Names what lists each picture: a room, or else the path of a branch three levels down.</summary>
    static Dictionary<Art, string> Owners(Node root)
    {
        var (owners, town) = (new Dictionary<Art, string>(), MyGlobal.Instance);
        List(town.ActiveScene_Tf!, $"{town.ActiveScene_Enum}", depth: Deep);
        List(root, "", depth: 0);
        return owners;

        void List(Node node, string owner, int depth)
        {
            if (town.allSceneObj.FirstOrDefault(room => room.Value == node) is { Value: not null } room && depth < Deep)
                (owner, depth) = (room.Key == town.ActiveScene_Enum ? $"{room.Key}" : $"{room.Key}, away", Deep);
            else if (depth is > 0 and <= 3) owner = depth == 1 ? node.Name : $"{owner}/{node.Name}";
            foreach (var component in node.Components)
                foreach (var art in component.Pictures)
                    owners.TryAdd(art, owner);
            foreach (var child in node.Children) List(child, owner, Math.Min(depth + 1, Deep));
        }
    }

    /// <summary>Below a room, or three levels down, the owner is named.</summary>
    const int Deep = 4;
}
