namespace Ribbonbell.Game;

/// <summary>
/// The counts in the player's progress. None goes below nothing, or beyond what its counter can show and far beyond what play can
/// reach, however it was stored, so none can wrap round.
/// </summary>
public static class Counts
{
    /// <summary>Friendship balls held: three digits fill the counter.</summary>
    public const int MostBalls = 999;

    /// <summary>Coins, starts and visits of the map.</summary>
    public const int MostTimes = 1_000_000;

    /// <summary>A count with some added, or taken away, kept within its bounds.</summary>
    public static int Add(int count, int more, int most) => (int)Math.Clamp((long)count + more, 0, most);

    /// <summary>Brings the counts of a record that was read into their bounds.</summary>
    public static MyDataInfo Bounded(MyDataInfo record)
    {
        record.goodnum = Add(record.goodnum, 0, MostBalls);
        record.coin = Add(record.coin, 0, MostTimes);
        record.OpenGameTimes = Add(record.OpenGameTimes, 0, MostTimes);
        record.GetInRoom = Add(record.GetInRoom, 0, MostTimes);
        return record;
    }
}
