using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>
/// The decoration catalogue's note that an ad is about to start: it counts five seconds down, then asks for a rewarded ad that brings
/// the parked catalogue items back unlocked. It also holds those items while they are parked.
/// </summary>
[Placed]
public sealed class Tanchaung : MonoSingleton<Tanchaung>
{
    public const string Template = "Tanchaung";
    public const int Seconds = 5;

    public readonly List<(string Before, string After)> Showlanguage = [];

    /// <summary>Whether the catalogue should park the items of the save record's lock list here.</summary>
    public bool needshow = true;

    /// <summary>Set by the catalogue when it brings parked items back.</summary>
    public bool isunlock;

    /// <summary>Where parked items wait.</summary>
    public Node moveparent = null!;

    /// <summary>The countdown may still ask for the ad when it ends.</summary>
    public bool opinion = true;

    public int times { get; private set; }

    readonly Dictionary<Node, (Node Parent, int Index)> parkedFrom = [];
    Node child0 = null!;
    Label counttext = null!;
    Routine? countdown;

    public int Index => DontDestory.Iszh ? 0 : 1;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The note counts down to its ad even if it is hidden meanwhile.")]
    public void ShowAdWindow()
    {
        (child0.Active, times, opinion) = (true, Seconds, true);
        Write();
        // Only the newest countdown may ask for the ad.
        countdown?.Stop();
        countdown = CoroutineUtils.StartCoroutine_z(this, Count());
    }

    public void YesClick()
    {
        opinion = false;
        AdSdkRewardedAds.Instance.ShowAds(() => Banshi_Furniture.ShowallHidden(true));
        child0.Active = false;
    }

    public void NoClick()
    {
        opinion = false;
        child0.Active = false;
        Banshi_Furniture.ShowallHidden(false);
    }

    /// <summary>Takes a catalogue item out of its list until it is brought back.</summary>
    public void Park(Node item)
    {
        parkedFrom[item] = (item.Parent!, item.Index);
        item.SetParent(moveparent);
    }

    public void Unpark(Node item)
    {
        if (!parkedFrom.Remove(item, out var from) || !from.Parent.Exists()) return;
        item.SetParent(from.Parent);
        item.Index = from.Index;
    }

    protected override void OnStarted()
    {
        child0 = Node.Children[0];
        child0["yes"].Get<Button>().Clicked += YesClick;
        child0["nocn"].Get<Button>().Clicked += NoClick;
        child0["noen"].Get<Button>().Clicked += NoClick;
        counttext = child0["yes"].GetBelow<Label>();
        MyEvent.Instance.LoadSceneDone += ClearParked;
        Showlanguage.AddRange([("广告将在", "s后开始"), ("Ad will start in ", "s...")]);
        child0.Active = false;
    }

    protected override void OnDestroyed() => MyEvent.Existing?.LoadSceneDone -= ClearParked;

    void ClearParked(SceneNameType room)
    {
        moveparent.DestroyChildren();
        parkedFrom.Clear();
    }

    void Write() => counttext.Text = $"{Showlanguage[Index].Before}{times}{Showlanguage[Index].After}";

    IEnumerable<Wait> Count()
    {
        while (times > 0)
        {
            yield return Wait.Seconds(1);
            times--;
            Write();
        }
        if (!opinion) yield break;
        AdSdkRewardedAds.Instance.ShowAds(() => Banshi_Furniture.ShowallHidden(true));
        child0.Active = false;
    }
}
