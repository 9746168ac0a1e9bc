namespace Ribbonbell.Game;

/// <summary>One day of the sign-in board.</summary>
public sealed class SignBtn : Component
{
    /// <summary>Which day it is, from 0, and how many balls it gives.</summary>
    public required int index, magicnum;

    /// <summary>The highlight and the glow of a gift that is waiting, and the tick over one that was taken.</summary>
    public required Node select, baiguang, hide;

    /// <summary>The claim button of either language.</summary>
    public required Button cn, en;

    SignM signM => field ??= Node.FindAbove<SignM>() ?? throw new ContentException($"{this} is on no board.");

    public void UpdateBtn()
    {
        if (signM.Day >= index && signM[index] == SignDay.Locked)
        {
            signM[index] = SignDay.Claimable;
            SaveReadInfo.Instance.CreateJson();
        }
        var waiting = signM[index] == SignDay.Claimable;
        hide.Active = signM[index] == SignDay.Claimed;
        select.Active = baiguang.Active = waiting;
        (cn.Node.Active, en.Node.Active) = (waiting && DontDestory.Iszh, waiting && !DontDestory.Iszh);
    }

    public void MyClick()
    {
        if (signM[index] == SignDay.Claimable)
        {
            MyAnalytics.LogEvent($"每日登录第{index + 1}天领取的人数");

            // As a child of the day, it is drawn over the board.
            MyGlobal.Instance.UnlockStarEffect.Show(Node.Position).SetParent(Node);
            signM.Claim(index, magicnum);
            SoundType.qiandaoget.Play();
        }
        UpdateBtn();
    }

    protected override void OnStarted()
    {
        cn.Clicked += MyClick;
        en.Clicked += MyClick;
    }
}
