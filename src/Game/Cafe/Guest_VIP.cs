namespace Ribbonbell.Game.Cafe;

/// <summary>
/// A guest of honour, who pays with a reward besides coins. One that asks for an ad first shows the ad bubble instead of asking
/// for the waiter; a tap on it grants the ad at once, as every rewarded ad is, and then it asks for the waiter as any guest does.
/// </summary>
public sealed class Guest_VIP : Guest
{
    public bool needWatchAds = true;

    public override void HintRequestOrder(float delay)
    {
        if (needWatchAds) statesType = StatesEnum.hintAds;
        else base.HintRequestOrder(delay);
    }

    /// <summary>It comes in under its light.</summary>
    public override void MoveToChair(CallBack done)
    {
        if (Floor1.Instance.enterEffect is { } light)
        {
            var shining = GameObjectPool.Instance.CreateObject(light, Node.Position, Node);
            (shining.LocalPosition, shining.LocalAngle) = (default, 0);
            shining.Get<EnterEffect>().ShowEffect();
        }
        base.MoveToChair(done);
    }

    public override void MouseClick()
    {
        if (statesType == StatesEnum.hintAds) AdSdkRewardedAds.Instance.ShowAds(() =>
        {
            if (statesType != StatesEnum.hintAds) return;
            needWatchAds = false;
            hintBubble.HideHint(false);
            base.HintRequestOrder(0);
        });
        else base.MouseClick();
    }
}
