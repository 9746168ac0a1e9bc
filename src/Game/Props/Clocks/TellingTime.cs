namespace Ribbonbell.Game;

/// <summary>A talking clock: a tap makes it say the time aloud, word by word. Taps while it speaks are not heard.</summary>
public class TellingTime : MyCollButton
{
    static readonly SoundType[] Numbers =
    [
        SoundType.time0, SoundType.time1, SoundType.time2, SoundType.time3, SoundType.time4, SoundType.time5, SoundType.time6,
        SoundType.time7, SoundType.time8, SoundType.time9, SoundType.time10, SoundType.time11, SoundType.time12, SoundType.time13,
        SoundType.time14, SoundType.time15, SoundType.time16, SoundType.time17, SoundType.time18, SoundType.time19, SoundType.time20,
    ];

    static readonly SoundType[] Tens = [SoundType.time20, SoundType.time30, SoundType.time40, SoundType.time50];

    public bool isFinished = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(TellTime);
        // A clock left while it speaks must not stay silent for good.
        this.WhenDisabled(() => isFinished = true);
    }

    public void TellTime()
    {
        if (!isFinished) return;
        isFinished = false;
        var now = World.Clock.GetLocalNow();
        Run(Say(SpeakTime(now.Hour, now.Minute)));
    }

    /// <summary>The words of a time, on the twelve-hour dial: 13:45 is "now", "1", "40", "5", "pm".</summary>
    public static List<SoundType> SpeakTime(int hour, int minute) =>
        [SoundType.timeNow, .. GetSayNumber(hour > 12 ? hour - 12 : hour), .. GetSayNumber(minute), hour <= 11 ? SoundType.timeAm : SoundType.timePm];

    /// <summary>Up to twenty a number is one word; beyond, its tens and then its units, unless they are none.</summary>
    public static IEnumerable<SoundType> GetSayNumber(int number)
    {
        if (number <= 20)
        {
            yield return Numbers[number];
            yield break;
        }
        yield return Tens[number / 10 - 2];
        if (number % 10 != 0) yield return Numbers[number % 10];
    }

    IEnumerable<Wait> Say(List<SoundType> words)
    {
        foreach (var word in words)
            if (AudioManager.Instance.GetAudioClip(word) is { } clip)
            {
                AudioManager.Instance.PlaySound(word);
                yield return Wait.Seconds(clip.Recording.Seconds);
            }
        isFinished = true;
    }
}
