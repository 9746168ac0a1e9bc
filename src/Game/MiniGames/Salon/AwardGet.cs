using System.Globalization;

namespace Ribbonbell.Game;

/// <summary>
/// The bar of coins on offer at the end of a salon game. A pointer sweeps to and fro along it, and the nearer it is to the best spot
/// the more the coins are multiplied, from two at the ends to five; the claim button takes what it points at, and the give-up
/// button, which comes a second later, takes the coins unmultiplied.
/// </summary>
public sealed class AwardGet : Component
{
    const float ToStartSeconds = 0.5f, SweepSeconds = 1, GiveUpAfter = 1;
    const int Least = 2, Best = 3;

    /// <summary>The bar, with the coins on offer, the pointer and the marks along it from the first end to the other.</summary>
    public required Node bar, zhizhen, targetx;
    public required Label number, adText;
    public required IReadOnlyList<Node> allpoints;
    public required Button ad, giveup;

    public int beishu;
    public bool isstart;

    float oldx;
    int offered;
    Tween? sweep, giveUpLater;

    public void Show(int coins)
    {
        (offered, beishu, isstart, bar.Active, giveup.Node.Active) = (coins, 0, true, true, false);
        zhizhen.KillTweens();
        sweep = new Sequence(zhizhen).Append(zhizhen.MoveLocalXTo(allpoints[0].LocalX, ToStartSeconds).Eased(Ease.Linear))
            .Then(() => sweep = zhizhen.MoveLocalXTo(allpoints[^1].LocalX, SweepSeconds).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo));
        giveUpLater = Tweens.After(GiveUpAfter, () => giveup.Node.Active = isstart, Node);
        Update();
    }

    /// <summary>
    /// The multiplier where the pointer is: five nearer to the best spot than the fourth mark is, four nearer than the third, three
    /// nearer than the second, and two beyond.
    /// </summary>
    public int MultiplierAt(float x)
    {
        var away = MathF.Abs(x - oldx);
        for (var mark = Best; mark >= 1; mark--)
            if (away < MathF.Abs(allpoints[mark].LocalX - oldx)) return Least + mark;
        return Least;
    }

    protected override void OnCreated()
    {
        oldx = targetx.LocalX;
        (bar.Active, giveup.Node.Active) = (false, false);
        ad.Clicked += () => Pay(offered * beishu);
        giveup.Clicked += () => Pay(offered);
        MessageManager.Instance.basecoin += Show;
    }

    protected override void OnDestroyed() => MessageManager.Existing?.basecoin -= Show;

    protected override void Update()
    {
        if (!isstart) return;
        var times = MultiplierAt(zhizhen.LocalX);
        if (times == beishu) return;
        beishu = times;
        adText.Text = $"X{times.ToString(CultureInfo.InvariantCulture)}";
        number.Text = Counts.Add(0, offered * times, Counts.MostTimes).ToString(CultureInfo.InvariantCulture);
    }

    void Pay(int coins)
    {
        if (!isstart) return;
        isstart = false;
        sweep?.Kill();
        zhizhen.KillTweens();
        giveUpLater?.Kill();
        (giveup.Node.Active, bar.Active) = (false, false);
        MessageManager.Instance.coinFly?.Invoke(false, coins);
    }
}
