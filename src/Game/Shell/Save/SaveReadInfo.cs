using System.Text;
using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>
/// Keeps the player's progress. Change <see cref="DataInfo"/> in place, then call <see cref="CreateJson"/>; coins change through
/// <see cref="Coins"/>.
/// </summary>
public sealed class SaveReadInfo : PersistentSingleton<SaveReadInfo>
{
    public const string Key = "data";

    /// <summary>
    /// The most that a save may weigh. With every friend in every room, every ball used and a thousand photos it weighs about 100 KB;
    /// one larger than this did not come from play, and would hold up the start and every save after it.
    /// </summary>
    public const int LargestSave = 1 << 20;

    MyDataInfo? dataInfo;

    /// <summary>
    /// The save on disk could not be read, or was unreadable and could not be moved aside, so saving would destroy the only copy.
    /// </summary>
    bool mustNotOverwrite;

    Routine? endOfFrameSave;

    public MyDataInfo DataInfo
    {
        get => dataInfo ?? ReadJson();
        set => dataInfo = value;
    }

    /// <summary>Saves the whole record. A write that fails is logged and leaves the previous save as it was.</summary>
    public void CreateJson(MyDataInfo? record = null)
    {
        var text = SaveText.Write(dataInfo = record ?? DataInfo);
        Log.Debug(text);
        if (Storable(text) is { } bytes) World.Storage.Write(Key, bytes);
    }

    /// <summary>Saves the whole record once at the end of this frame, however many changes ask for it before then.</summary>
    public void SaveAtEndOfFrame()
    {
        if (endOfFrameSave is not { IsRunning: true }) endOfFrameSave = Run(Routine.Do(() => CreateJson(), Wait.EndOfFrame));
    }

    /// <summary>Saves before it returns, for a change that must not count unless it is on disk. False if it is not.</summary>
    public bool SaveNow() => Storable(SaveText.Write(DataInfo)) is { } bytes && World.Storage.WriteNow(Key, bytes);

    /// <summary>What may be written: never a save that the next start would set aside, so that the last one that fits is kept.</summary>
    byte[]? Storable(string text)
    {
        if (mustNotOverwrite) return null;
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length <= LargestSave) return bytes;
        Log.Warning($"The save would be too large to be read again, {bytes.Length} bytes, and is not written.");
        return null;
    }

    /// <summary>
    /// Reads the save afresh. With none, or none that can be read, the game starts from the beginning. One that the disk fails to
    /// give is no less the player's: it is left as it is for the next start, and this game is not saved over it.
    /// </summary>
    public MyDataInfo ReadJson()
    {
        if (World.Storage.Exists(Key))
        {
            if (World.Storage.Length(Key) > LargestSave)
            {
                Log.Warning($"The save is too large to be one: {World.Storage.Length(Key)} bytes.");
                SetAside();
            }
            else if (World.Storage.Read(Key) is not { } bytes)
            {
                mustNotOverwrite = true;
                Log.Warning("The save could not be read from the disk. It is left alone, and this game will not be saved.");
            }
            else if (Parsed(bytes) is { } stored) return dataInfo = Counts.Bounded(stored);
            else SetAside();
        }
        CreateJson(FirstRun());
        return DataInfo;
    }

    MyDataInfo FirstRun() => new()
    {
        storeVersion_ios = "0.0.1",
        firstInGame = true,
        level = 1,
        unlockFoodEnum = [makeFood.FoodEnum.iceCream],
        sign = new int[7],
        day = World.Clock.GetLocalNow().Day,
    };

    static MyDataInfo? Parsed(byte[] bytes)
    {
        try
        {
            return SaveText.Read(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        }
        catch (JsonException fault)
        {
            Log.Warning($"The save cannot be read: {fault.Message}");
            return null;
        }
    }

    void SetAside()
    {
        var name = Enumerable.InfiniteSequence(1, 1).Select(n => $"{Key}.unreadable-{n}").First(name => !World.Storage.Exists(name));
        mustNotOverwrite = !World.Storage.Move(Key, name);
        Log.Warning(mustNotOverwrite ? "The old save is left alone, and this game will not be saved." : $"The old save is kept as {name}.");
    }
}
