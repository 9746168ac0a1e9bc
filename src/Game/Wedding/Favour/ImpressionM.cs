namespace Ribbonbell.Game;

/// <summary>Looks after everybody's favour: its limits, its timers, and whose turn it is to make a wish.</summary>
[Placed]
public sealed class ImpressionM : MonoSingleton<ImpressionM>
{
    // Seconds between wishes, for a wish to be met in, of sulking after a miss, and between thoughts of the church.
    public const float spaceTime = 20, xuqiutime = 180, losetime = 60, showqipao = 10;

    public float min, max = PeopleImpression.FullFavour;

    /// <summary>Wishes are handed out for as long as this is set.</summary>
    public bool begin = true;

    public readonly List<PeopleImpression> impressions = [];

    /// <summary>The digits on the heart, 0 to 9.</summary>
    public Art[] allnumber = [];

    /// <summary>The rising number of a gain and of a loss: the sign, and then the digits 0 to 9.</summary>
    public Art[] good = [], bed = [];

    /// <summary>Changes the favour of the character with that name.</summary>
    public Action<string, int>? ChangeImpressinoM;

    /// <summary>Lifts every favour that has sunk below its starting value back to it.</summary>
    public Action? addToMoren;

    /// <summary>The badges show its digits.</summary>
    public override IEnumerable<Art> Pictures => [.. allnumber, .. good, .. bed];

    protected override void OnStarted() => Run(HandOutWishes());
    protected override void OnDestroyed() => begin = false;

    IEnumerable<Wait> HandOutWishes()
    {
        yield return Wait.Seconds(spaceTime);
        while (begin)
        {
            if (impressions.FindAll(favour => favour.MayWish) is [_, ..] showimpressions)
            {
                World.Random.Pick(showimpressions).ShowNeed();
                MyAnalytics.LogEvent("出需求的人数");
            }
            yield return Wait.Seconds(spaceTime);
        }
    }
}
