namespace Ribbonbell.Game;

/// <summary>How a catalogue item waits to be had: it is free, it costs coins, or it comes with an ad.</summary>
public enum LockType_Furniture { unlock, byCoin, byAds }

// The locks of a catalogue item. Nothing fills the save's lock tables, so in play no item is ever locked.
public partial class BanshiItem_Furniture
{
    const float ShakeSeconds = 0.5f, ShakeBy = 20, Grey = 0.5f, Hundred = 100;
    const int Shakes = 13;

    public LockType_Furniture lockType { get; private set; }

    /// <summary>The price or ad sign on a locked item.</summary>
    public Node? badge { get; private set; }

    bool shaking;

    static MyDataInfo Record => SaveReadInfo.Instance.DataInfo;

    int Price => Record.lock_ByCoin_Dic.GetValueOrDefault(furnitureType);

    /// <summary>Greys the item under a badge: its price, or the ad sign. One that the ad's list holds waits out of its list.</summary>
    public void LockThis(LockType_Furniture type)
    {
        if (type == LockType_Furniture.unlock || lockType == type) return;
        badge?.Destroy();
        lockType = type;
        Tint(Grey);
        var editor = Banshi_Furniture.Instance;
        if (type == LockType_Furniture.byCoin)
        {
            badge = GameObjectPool.Instance.CreateObject(editor.lock_ByCoin_Obj, Node.Position, Node);
            badge.Find("NeedCoin")?.Find<Label>()?.Text = Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else badge = new Node("AdLock").With(new Image(editor.lock_ByAds_Spr));
        badge.SetParent(Node, keepPose: false);
        if (type == LockType_Furniture.byAds && Record.lock_Chaye_List.Contains(furnitureType)) HiddenOrShowThis(false);
    }

    /// <summary>
    /// Takes the lock off, paying its price or striking it from the ad's list, with stars and a chime when asked. With too few coins
    /// left by the time of the yes, the item stays locked.
    /// </summary>
    public void UnlockThis(bool showEffect, bool play)
    {
        if (lockType == LockType_Furniture.byCoin)
        {
            // Saved with the coins at the end of the frame.
            if (!Coins.Spend(Price)) return;
            Record.lock_ByCoin_Dic.Remove(furnitureType);
            if (showEffect && play) Celebrate(stars: true);
        }
        else if (lockType == LockType_Furniture.byAds)
        {
            Record.lock_ByAds_List.Remove(furnitureType);
            SaveReadInfo.Instance.CreateJson();
            if (showEffect) Celebrate(stars: !Record.lock_Chaye_List.Contains(furnitureType));
        }
        lockType = LockType_Furniture.unlock;
        badge?.Destroy();
        badge = null;
        Tint(1);
        Node.Active = true;
    }

    /// <summary>Takes the item, or its holder in the food list, out of its list until it is brought back.</summary>
    public void HiddenOrShowThis(bool active)
    {
        var shown = this is BanshiItem_Toy_Food ? Node.Parent! : Node;
        if (active) Tanchaung.Instance.Unpark(shown);
        else Tanchaung.Instance.Park(shown);
    }

    /// <summary>A tap on a locked item: with coins enough it asks to buy, else the price shakes and says where coins are earned.</summary>
    void TouchClick()
    {
        if (lockType != LockType_Furniture.byCoin) return;
        DontDestory.PlayClickSound();
        if (Coins.CanAfford(Price))
        {
            GameUI.Instance.ShowUI(UIPanelEnum.UI_ConfirmBuyFurnPanel, (CallBack)(() => UnlockThis(true, true)));
            return;
        }
        if (!shaking && badge is { } shown)
        {
            shaking = true;
            shown.Shake(ShakeSeconds, ShakeBy, (int)(Shakes / ShakeSeconds)).Then(() => shaking = false);
        }
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
    }

    void Tint(float brightness)
    {
        // Its badge and its glints keep their colours.
        foreach (var visual in Node.AllBelow<Visual>(inactiveToo: true).Where(visual => visual is not Particles && (badge is null || !visual.Node.IsWithin(badge))))
            visual.Color = new(brightness, brightness, brightness, visual.Color.A);
    }

    void Celebrate(bool stars)
    {
        SoundType.unlockFurniture.Play();
        if (!stars) return;
        var effect = Banshi_Furniture.Instance.unlockStar_Effect.Show(Node.Position, Node);
        (effect.LocalPosition, effect.LocalScale) = (Vec3.Zero, Vec2.One * Hundred);
    }
}
