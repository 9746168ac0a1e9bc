namespace Ribbonbell.Game;

/// <summary>
/// A button that changes the seaside backdrop: each tap puts away the things of the backdrop that stands and brings out those of the
/// next, and the button shows the picture of the one now standing. With fewer pictures than backdrops, or the other way round, it
/// goes round as many as both have.
/// </summary>
public class ClickChangeBg : MyCollButton
{
    /// <summary>The button's picture for each backdrop.</summary>
    public Art[] btnsp = [];

    public required Sprite bgbtn;

    /// <summary>The things of each backdrop.</summary>
    public Node[] one = [], two = [], three = [];

    public int index;

    Node[][] allgameobj = [];

    int max => Math.Min(btnsp.Length, allgameobj.Length);

    public override IEnumerable<Art> Pictures => btnsp;

    protected override void OnStarted()
    {
        base.OnStarted();
        allgameobj = [one, two, three];
        if (max == 0) return;
        index %= max;
        for (var i = 0; i < allgameobj.Length; i++) Show(i, i == index);
        bgbtn.Art = btnsp[index];
        OnTap(ChangeBg);
    }

    public void ChangeBg()
    {
        Show(index, false);
        index = index < max - 1 ? index + 1 : 0;
        bgbtn.Art = btnsp[index];
        MyAnalytics.LogEvent("海边切换背景板按钮的点击次数");
        Show(index, true);
    }

    void Show(int group, bool shown)
    {
        foreach (var thing in allgameobj[group]) thing.Active = shown;
    }
}

/// <summary>
/// A flower display that brings its bouquets out one after another: the one shown moves on to the exit, the one after it waits at
/// the entry, and the next comes in to the show point for a while. It goes round again whenever its room comes back.
/// </summary>
public class ShowFlower : Component
{
    public const float MoveSeconds = 1;

    public Node[] allflower = [];
    public required Node pos1, pos2, pos3;
    public float wait = 5;

    public int index;

    protected override void OnEnabled()
    {
        if (allflower.Length > 0) Run(MoveLogic());
    }

    IEnumerable<Wait> MoveLogic()
    {
        while (true)
        {
            var count = allflower.Length;
            var (previous, next, current) = (allflower[(index + count - 1) % count], allflower[(index + 1) % count], allflower[index]);
            if (previous != current) Slide(previous, pos3);
            if (next != current && next != previous)
            {
                next.KillTweens();
                next.XY = pos1.XY;
            }
            Slide(current, pos2);
            yield return Wait.Seconds(MoveSeconds + wait);
            index = (index + 1) % count;
        }
    }

    static void Slide(Node flower, Node to)
    {
        flower.KillTweens();
        flower.MoveTo(to.XY, MoveSeconds).Eased(Ease.Linear);
    }
}
