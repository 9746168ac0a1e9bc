namespace Ribbonbell.Game;

/// <summary>Whether a room must be bought first.</summary>
public enum FloorLockType { lockByCoin = 0, unlock = 2 }

/// <summary>A building on the map. A tap goes in; if it is locked, a tap buys it first.</summary>
public sealed class SR_FloorItem : MyCollButton
{
    public SceneNameType sceneType;
    public FloorLockType lockType = FloorLockType.unlock;
    public int price;

    /// <summary>The padlock, with the price on it; left unset, the descendant "Lock".</summary>
    public Node? lockObj;

    /// <summary>Whether it carries the ad sign, its child "ad", until it is first entered.</summary>
    public bool showad;

    static MyDataInfo Record => SaveReadInfo.Instance.DataInfo;

    public override bool IsHitUI(Vec2 screenPos) => !ignoreUI && SelectRoomGlobal.Instance.IsCoveredAt(screenPos);

    public void OnRoomClick() => canClick = false;

    public void UnlockThis(bool isShowEffect)
    {
        if (lockType == FloorLockType.unlock) return;
        lockType = FloorLockType.unlock;
        lockObj?.Active = false;
        if (isShowEffect) MyGlobal.Instance.UnlockStarEffect.Show((lockObj ?? Node).Position, Node);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        lockObj ??= Node.Find("Lock");
        OnMouseClick += Click;
        ShowAdSign();
        MyEvent.Instance.LoadSceneDone += room => canClick |= room == SceneNameType.SelectRoom;

        if (Node.Child("side") is { } highlight)
        {
            highlight.Active = false;
            Node.Get<Collider>().Entered += touch => highlight.Active = !IsHitUI(touch.Position);
            Node.Get<Collider>().Left += _ => highlight.Active = false;
        }

        if (lockType == FloorLockType.lockByCoin && !Record.unlockFloorID.Contains((int)sceneType))
            lockObj?.GetBelow<Label>().Text = $"{price}";
        else
            UnlockThis(isShowEffect: false);
    }

    void ShowAdSign() => Node.Child("ad")?.Active = showad;

    void Click()
    {
        if (showad) AdSdkRewardedAds.Instance.ShowAds(Enter);
        else if (lockType == FloorLockType.unlock) Enter();
        else if (Coins.Spend(price)) Bought();
        else GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
    }

    void Enter()
    {
        DontDestory.Instance.LoadSceneFakeAsync(sceneType, inOrOut: true);
        showad = false;
        ShowAdSign();
        if (Record.outGameToSelect == 0) Record.outGameToSelect = 1;
    }

    // Saved with the coins at the end of the frame.
    void Bought()
    {
        Record.unlockFloorID.Add((int)sceneType);
        UnlockThis(isShowEffect: true);
    }
}
