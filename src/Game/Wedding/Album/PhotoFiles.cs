namespace Ribbonbell.Game;

/// <summary>
/// The wedding photos on disk: "0.mpng", "1.mpng" and so on without gaps, listed with their dates in the save record.
/// Saving the record is the one step that makes a change count, so a failure or a crash leaves the album as it was or as it should be.
/// </summary>
public static class PhotoFiles
{
    public static int Count => Record.picDect.Count;

    static MyDataInfo Record => SaveReadInfo.Instance.DataInfo;
    static Storage Storage => World.Current.Storage;
    static TimeProvider Clock => World.Current.Clock;

    public static string FileOf(int number) => $"{number}.mpng";
    public static string DateOf(int number) => Record.pictime.GetValueOrDefault(number) ?? "";

    /// <summary>Stores a shot and lists it as the newest photo. False if that failed.</summary>
    public static bool Add(Task<byte[]> shot) =>
        Settle() && PicSaveRead.Instance.SavePic(FileOf(Count), shot) && List([.. Dates(), DateText(Clock.GetUtcNow())]);

    /// <summary>Deletes a photo; the later ones move down by one.</summary>
    public static void Delete(int number)
    {
        if (!Settle()) return;
        var count = Count;
        var setAside = Move(FileOf(number), Doomed(number, count))
            && Enumerable.Range(number + 1, count - number - 1).All(later => Move(FileOf(later), Moving(later, count)));
        if (setAside) List([.. Dates().Where((_, each) => each != number)]);
        Settle();
    }

    /// <summary>Brings the files and the record into step. Until this succeeds, the album must not change.</summary>
    public static bool Settle() => SettleDeletion() && ListStrays();

    /// <summary>
    /// Gives the files that a deletion set aside their proper names. Each is named after the size that the album had then: if it still
    /// has that size the deletion is undone, and if it is one smaller it is finished.
    /// </summary>
    static bool SettleDeletion()
    {
        var (count, settled) = (Count, true);
        for (var number = 0; number <= count; number++)
        {
            settled &= Move(Moving(number, count), FileOf(number)) & Move(Doomed(number, count), FileOf(number));
            settled &= Move(Moving(number + 1, count + 1), FileOf(number)) & Storage.Delete(Doomed(number, count + 1));
        }
        return settled;
    }

    /// <summary>Takes back the photos that the record has forgotten, as when a save was lost, before a new one can replace them.</summary>
    static bool ListStrays()
    {
        string[] strays = [.. Enumerable.InfiniteSequence(Count, 1).Select(FileOf).TakeWhile(Storage.Exists)];
        return strays.Length == 0 || List([.. Dates(), .. strays.Select(file => DateText(Storage.WrittenAt(file)))]);
    }

    static string DateText(DateTimeOffset time) => $"{TimeZoneInfo.ConvertTime(time, Clock.LocalTimeZone):yyyy.M.d}";
    static string Moving(int number, int albumSize) => $"{FileOf(number)}.moving-of-{albumSize}";
    static string Doomed(int number, int albumSize) => $"{FileOf(number)}.deleted-of-{albumSize}";
    static bool Move(string from, string to) => !Storage.Exists(from) || Storage.Move(from, to);
    static IEnumerable<string> Dates() => Enumerable.Range(0, Count).Select(DateOf);

    /// <summary>Saves the list of photos with these dates. If that fails, the old list stays.</summary>
    static bool List(string[] dates)
    {
        var old = (Record.picDect, Record.pictime);
        Record.picDect = dates.Index().ToDictionary(photo => photo.Index, photo => $"{photo.Index}");
        Record.pictime = dates.Index().ToDictionary(photo => photo.Index, photo => photo.Item);
        if (SaveReadInfo.Instance.SaveNow()) return true;
        (Record.picDect, Record.pictime) = old;
        return false;
    }
}
