namespace Ribbonbell.Game;

/// <summary>The coins are not enough: the pop-up shows where they are earned, and its yes goes to the bridal shop and its cafe.</summary>
public sealed class Game_CoinNotEnough : UIBase
{
    public Button confirmBtn = null!, closeBtn = null!;

    public override void Init()
    {
        base.Init();
        confirmBtn = Node.Find("confirm_Btn")!.Get<Button>();
        closeBtn = Node.Find("close_Btn")!.Get<Button>();
        confirmBtn.Clicked += Confirm;
        closeBtn.Clicked += () => GameUI.Instance.HideUI(UIPanelEnum.UI_CoinNotEnoughPanel);
    }

    void Confirm()
    {
        GameUI.Instance.HideUI(UIPanelEnum.UI_CoinNotEnoughPanel);
        if (Banshi_Furniture.Existing is { banshiPanel_showType: not BanshiPanelShowType.hide } editor) editor.ClosedFurnitureBanshi();

        var rooms = DontDestory.Instance;
        rooms.LoadSceneFakeAsync(SceneNameType.Floor1, inOrOut: true);

        // The way back from the bridal shop leads to the map when the child came from there, and never to the room just left.
        var layers = rooms.sceneNameLayer;
        if (layers.Count > 0 && layers.Peek() != SceneNameType.SelectRoom) layers.Pop();
        if (layers.Count > 0 && layers.Peek() == SceneNameType.Floor1) layers.Pop();
    }
}

/// <summary>Asks before coins are spent, and spends them only on yes.</summary>
public sealed class Game_ConfirmBuyFurn : UIBase
{
    public Button confirmBtn = null!, closeBtn = null!;

    /// <summary>What a yes does; nothing while the pop-up is hidden.</summary>
    public CallBack? onConfirm;

    public override void Init()
    {
        base.Init();
        confirmBtn = Node.Find("confirm_Btn")!.Get<Button>();
        closeBtn = Node.Find("close_Btn")!.Get<Button>();
        confirmBtn.Clicked += () =>
        {
            var confirm = onConfirm;
            onConfirm = null;
            confirm?.Invoke();
            GameUI.Instance.HideUI(UIPanelEnum.UI_ConfirmBuyFurnPanel);
        };
        closeBtn.Clicked += () => GameUI.Instance.HideUI(UIPanelEnum.UI_ConfirmBuyFurnPanel);
    }

    public override void Show(object?[] args)
    {
        base.Show(args);
        onConfirm = args.FirstOrDefault() as CallBack;
    }

    public override void Hide()
    {
        onConfirm = null;
        base.Hide();
    }
}
