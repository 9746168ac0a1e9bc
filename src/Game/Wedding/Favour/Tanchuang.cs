/*
 * Mends broken hearts through a panel opened for one character at a time. ShowThis must come
 * first, as it stores the character whom Heal names when an ad or a ball has paid for the cure.
 * The third ad of a round instead raises everybody below the starting favour.
 */
namespace Ribbonbell.Game;

/// <summary>The pop-up that mends a broken heart: with an ad, with a friendship ball, or everybody's at once with three ads.</summary>
public sealed class Tanchuang : Component
{
    const int AdsForEverybody = 3;

    /// <summary>Its heading and its message, in either language.</summary>
    public string[] cn = [], en = [];

    /// <summary>
    /// Ads watched in this round, 0 to 2; opening the panel for another character keeps the count.
    /// </summary>
    int videotimes;
    PeopleImpression people = null!;

    Node trans0 => Node.Children[0];

    public void ShowThis(PeopleImpression impression)
    {
        people = impression;
        trans0.Active = true;
    }

    protected override void OnStarted()
    {
        var texts = DontDestory.Iszh ? cn : en;
        (trans0["aou"].Get<Label>().Text, trans0["sad"].Get<Label>().Text) = (texts[0], texts[1]);
        Bind("back", Hide);
        Bind("ad", WatchOne);
        Bind("three", WatchOneOfThree);
        Bind("ball", SpendBall);
        Hide();
    }

    void Bind(string button, Action action) => trans0[button].Get<Button>().Clicked += DontDestory.PlayClickSound + action;

    void Hide() => trans0.Active = false;

    void Heal()
    {
        Hide();
        // Each PeopleImpression hears this, but only the one of that name changes, from 0 to 40.
        ImpressionM.Instance.ChangeImpressinoM?.Invoke(people.character.Name, PeopleImpression.Healing);
    }

    void WatchOne()
    {
        MyAnalytics.LogEvent("看激励视频恢复心碎好感度的人数");
        AdSdkRewardedAds.Instance.ShowAds(Heal);
    }

    void WatchOneOfThree() => AdSdkRewardedAds.Instance.ShowAds(CountAd);

    void CountAd()
    {
        // Runs 1, 2, 0: the third ad wraps to 0, which mends everybody and also empties the
        // progress steps below.
        videotimes = (videotimes + 1) % AdsForEverybody;
        if (videotimes == 0)
        {
            ImpressionM.Instance.addToMoren?.Invoke();
            MyAnalytics.LogEvent("看三个激励视频恢复所有人的人数");
        }
        Hide();
        var steps = trans0["three"]["Progress"].Children;
        for (var step = 0; step < steps.Count; step++) steps[step]["Full"].Active = step < videotimes;
    }

    void SpendBall()
    {
        if (SaveReadInfo.Instance.DataInfo.goodnum <= 0) return;
        MyAnalytics.LogEvent("使用友谊球恢复的人数");
        Heal();
        GoodBall_UI.AddToStock(-1);
    }
}
