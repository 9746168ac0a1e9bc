namespace Ribbonbell.Game;

/// <summary>The salon's numbers: its shared waits, the speed of the facial mask's bubbles, and the curve of its levels.</summary>
public sealed class AllNumbers : MonoSingleton<AllNumbers>
{
    /// <summary>What a game type starts with before it is first played: a level of nothing and a full bar, so that its first game
    /// gains a level; and the coins that its first level of coins pays.</summary>
    public const int FirstLevel = 0, FirstCoinReward = 50;
    public const float FirstExperience = 1;

    /// <summary>Seconds between the facial mask's bubbles, and how fast they rise.</summary>
    public float paopaocreatinterval = 0.5f, paopaospeed = 1;

    /// <summary>The waits of a second and of two that the salon's games share.</summary>
    public Wait one => Wait.Seconds(1);
    public Wait zhongbiao => Wait.Seconds(2);

    /// <summary>The bubbles rise a little faster with each level of the cafe.</summary>
    public float Paopaospeed => paopaospeed + paopaospeed * (SaveReadInfo.Instance.DataInfo.level + 1) / 100;

    /// <summary>How many games a level takes, before the sums of their steps round: 1, 2, 4, 7, 11… for levels 0, 1, 2, 3, 4….</summary>
    public static int GamesAt(int level) => (int)(((long)(level + 1) * (level + 1) - (level + 1) + 2) / 2);

    /// <summary>
    /// One game's step of experience for a game type, summed in single precision as the saved bar is; a bar that fills empties and
    /// the type gains a level, which the salon's host announces. A type that has never been played starts as it would in its room.
    /// </summary>
    public void AddPercent<T>(T key, out bool isup) where T : struct, Enum
    {
        var record = SaveReadInfo.Instance.DataInfo;
        var type = Convert.ToInt32(key, System.Globalization.CultureInfo.InvariantCulture);
        Seed(record, type);
        var (level, experience) = (record.levels[type], record.exps[type]);
        var step = 1f / GamesAt(level);
        var next = step + experience >= 1 ? 0 : step + experience;
        record.exps[type] = next;
        isup = !(next > experience);
        if (!isup) return;
        record.levels[type] = Counts.Add(level, 1, int.MaxValue);
        MessageManager.Instance.UpLevel(record.levels[type]);
    }

    /// <summary>Gives a game type its first level, bar and coin reward, wherever it has none yet.</summary>
    public static void Seed(MyDataInfo record, int type)
    {
        record.levels.TryAdd(type, FirstLevel);
        record.exps.TryAdd(type, FirstExperience);
        record.coinadds.TryAdd(type, FirstCoinReward);
    }
}
