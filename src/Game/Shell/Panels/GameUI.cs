namespace Ribbonbell.Game;

/// <summary>The kinds of pop-up panel.</summary>
public enum UIPanelEnum { UI_UpgradePanel = 3, UI_RewardVIPPanel, UI_ConfirmBuyFurnPanel, UI_CoinNotEnoughPanel }

/// <summary>Shows and hides the pop-up panels, by kind.</summary>
[Placed]
public sealed class GameUI : MonoSingleton<GameUI>
{
    public static readonly IReadOnlyDictionary<UIPanelEnum, string> PanelPathDic = new Dictionary<UIPanelEnum, string>
    {
        [UIPanelEnum.UI_UpgradePanel] = "UI/uiUpgradePanel",
        [UIPanelEnum.UI_RewardVIPPanel] = "UI/uiRewardVIPPanel",
        [UIPanelEnum.UI_ConfirmBuyFurnPanel] = "UI/uiConfirmBuyFurnPanel",
        [UIPanelEnum.UI_CoinNotEnoughPanel] = "UI/uiCoinNotEnoughPanel",
    };

    /// <summary>The panels on show, oldest first.</summary>
    readonly List<UIBase> uiIns_List = [];

    public void ShowUI(UIPanelEnum panelType, params object?[] args)
    {
        ForgetHidden();
        if (LoadPanel(panelType) is not { } panel)
        {
            Log.Error($"The panel {panelType} cannot be loaded.");
            return;
        }

        uiIns_List.Add(panel);
        if (!panel.isInit)
        {
            (panel.panelType, panel.isInit) = (panelType, true);
            panel.Init();
        }
        panel.Show(args);
    }

    /// <summary>Hides the oldest panel of a kind.</summary>
    public void HideUI(UIPanelEnum panelType)
    {
        ForgetHidden();
        if (uiIns_List.Find(panel => panel.panelType == panelType) is not { } oldest) return;
        uiIns_List.Remove(oldest);
        oldest.Hide();
    }

    public bool IsShowing(UIPanelEnum panelType)
    {
        ForgetHidden();
        return uiIns_List.Exists(panel => panel.panelType == panelType);
    }

    public UIBase? LoadPanel(UIPanelEnum panelID)
    {
        if (!PanelPathDic.TryGetValue(panelID, out var path) || World.Templates.Find(path) is not { } template) return null;
        var node = GameObjectPool.Instance.CreateObject(template, Node.Position, Node);
        if (!node.Has<UIBase>()) node.Destroy();
        return node.Find<UIBase>();
    }

    /// <summary>A panel may hide itself, and the pool may then have destroyed it.</summary>
    void ForgetHidden() => uiIns_List.RemoveAll(panel => panel.IsDestroyed || !panel.Node.Active);
}

/// <summary>A pop-up, whose child "panel" springs open.</summary>
public class UIBase : Component
{
    const float ClosedScale = 0.5f, OpenSeconds = 0.3f;

    Tween? panelScaleTween;

    public UIPanelEnum panelType { get; set; }
    public bool isInit { get; set; }
    protected Node panelTf { get; private set; } = null!;

    /// <summary>Once, before it is first shown.</summary>
    public virtual void Init() => panelTf = Node["panel"];

    public virtual void Show(object?[] args)
    {
        panelScaleTween?.Kill();
        Node.Active = true;
        panelTf.LocalScale = Vec2.One * ClosedScale;
        panelScaleTween = panelTf.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Gives it back to the pool that lent it, which may reuse it for the next panel of its kind.</summary>
    public virtual void Hide() => GameObjectPool.Instance.MyDestory(Node);
}
