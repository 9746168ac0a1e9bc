namespace Ribbonbell.Game;

/// <summary>
/// The decoration page of one finger, named by its number: the large finger and nail, with the nail's canvas, its pattern, and the
/// stickers and rhinestones placed on it. It keeps a working record and a saved one, which share their stickers and rhinestones.
/// Fills, clears and new stickers concern only the page shown; Save and Back reach every page that has been shown.
/// </summary>
public sealed class MeiJiaTuMo : MeiJiaPart
{
    /// <summary>The large finger, the large nail that shows the polish, and the pattern over it.</summary>
    public required Image finger, back, huawen;

    /// <summary>The containers of the stickers and of the rhinestones, on the nail.</summary>
    public required Node zhuangshi, liangzuan;

    public required MeiJiaCustom canvas;

    /// <summary>Where the guided tour rubs the nail next.</summary>
    public required Node brush;

    /// <summary>The saved record of this finger, and the working one.</summary>
    public ItemData itemData = new(), tmpdata = new();

    int Number => int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);

    bool Shown => Node.ActiveInTree;

    protected override (MeiJiaStep Step, CallBack Handler)[] Handlers => field ??=
    [
        (MeiJiaStep.CreateItem, Creat), (MeiJiaStep.EndTumo, EndTumo), (MeiJiaStep.ClearItem, ClearItem),
        (MeiJiaStep.BackFirstFront, Backfirst), (MeiJiaStep.SaveBackFirst, SaveBackFirst), (MeiJiaStep.ClearHuawen, ClearHuawen),
        (MeiJiaStep.ClearTumo, ClearTumo),
    ];

    /// <summary>A polish or pattern was painted to the full. The nail carries one polish, the one painted last.</summary>
    public void EndTumo()
    {
        if (!Shown) return;
        tmpdata.ischanged = true;
        switch (meiJia.stepindex)
        {
            case 0: (tmpdata.color1, tmpdata.color2) = (meiJia.spindex, ItemData.None); break;
            case 1: (tmpdata.color1, tmpdata.color2) = (ItemData.None, meiJia.spindex); break;
            case 2: tmpdata.huawenindex = meiJia.spindex; break;
        }
    }

    public void ClearTumo()
    {
        if (Shown) (tmpdata.color1, tmpdata.color2) = (ItemData.None, ItemData.None);
    }

    public void ClearHuawen()
    {
        if (!Shown) return;
        tmpdata.huawenindex = ItemData.None;
        huawen.Node.Active = false;
    }

    /// <summary>Takes the stickers, or the rhinestones, off the nail, whichever step is shown.</summary>
    public void ClearItem()
    {
        if (!Shown || Of(meiJia.stepindex) is not var (table, container)) return;
        table.Clear();
        container.DestroyChildren();
    }

    /// <summary>Puts a sticker or rhinestone of the chosen kind in the middle of the nail, where the player may move it.</summary>
    public void Creat()
    {
        var step = meiJia.stepindex;
        if (!Shown || Of(step) is not var (table, container) || table.Count > 9) return;
        var sticker = meiJia.zhuangshi.Spawn(container).Get<TiezhiItem>();
        sticker.Init((step == 3 ? meiJia.tiezhi : meiJia.liangzuan)[meiJia.spindex], step, meiJia.spindex);

        // Stored where it is put, in the middle.
        var entry = ItemData.Place(table, meiJia.spindex, sticker.Node.LocalXY);
        sticker.Node.Name = $"{entry}";
    }

    /// <summary>Stores the working record of every page and goes back to the hand.</summary>
    public void SaveBackFirst()
    {
        itemData = tmpdata.Copy();
        meiJia.tumoFinger[Number] = itemData;
        Say(MeiJiaStep.BackFirst);
    }

    /// <summary>Goes back to the hand; the page shown forgets what was not saved.</summary>
    public void Backfirst()
    {
        ItemReSet();
        Say(MeiJiaStep.BackFirst);
    }

    /// <summary>Draws the page shown again from its saved record, and takes up that record's polish and pattern again.</summary>
    public void ItemReSet()
    {
        if (Node.Index != meiJia.fingerIndex) return;
        tmpdata.TakeLooks(itemData);
        canvas.ClearSp();
        back.Art = meiJia.PolishOf(itemData) ?? meiJia.bigZhijia;
        huawen.Node.Active = meiJia.PatternOf(itemData) is not null;
        huawen.Art = meiJia.PatternOf(itemData) ?? huawen.Art;
        zhuangshi.DestroyChildren();
        liangzuan.DestroyChildren();
        foreach (var (kind, entries) in itemData.tietu)
            foreach (var at in entries.Values) meiJia.Picture(meiJia.tiezhi[kind], zhuangshi, at);
        foreach (var (kind, entries) in itemData.zhuangshi)
            foreach (var at in entries.Values) meiJia.Picture(meiJia.liangzuan[kind], liangzuan, at);
    }

    /// <summary>Puts the mark of the guided tour where the nail's canvas is least painted, and answers it.</summary>
    public Node AimBrush()
    {
        brush.LocalXY = canvas.Barest ?? Vec2.Zero;
        return brush;
    }

    /// <summary>A sticker or rhinestone was moved.</summary>
    public void ChangePos(int step, int kind, int entry, Vec2 position)
    {
        if (Of(step) is var (table, _) && table.TryGetValue(kind, out var entries)) entries[entry] = position;
    }

    protected override void OnStarted()
    {
        Say(MeiJiaStep.HiddenSave);
        itemData.Init();
        meiJia.tumoFinger[Number] = itemData;
        huawen.Node.Active = false;
        tmpdata = itemData.Copy();
        finger.Art = meiJia.bigFiger;
        finger.Color = meiJia.Skin;
        back.Art = meiJia.bigZhijia;
        base.OnStarted();
    }

    (Dictionary<int, Dictionary<int, Vec2>> Table, Node Container)? Of(int step) => step switch
    {
        3 => (tmpdata.tietu, zhuangshi),
        4 => (tmpdata.zhuangshi, liangzuan),
        _ => null,
    };
}

/// <summary>A sticker or rhinestone on a nail, which the player may move about; let go wholly off the nail, it goes back to the middle.</summary>
public sealed class TiezhiItem : TouchItem
{
    public Image image = null!;
    public UiRect mine = null!, back = null!;
    public BoxCollider mycollider = null!;
    public MeiJiaTuMo? tuMo;

    /// <summary>The tool step that it belongs to, 3 a sticker and 4 a rhinestone, and its kind.</summary>
    public int bushu, index;

    public TiezhiItem()
    {
        canMove = true;
        ignoreUI = true;
    }

    public void Init(Art sprite, int step, int kind)
    {
        (image, back, tuMo) = (Node.Get<Image>(), Node.Parent!.Get<UiRect>(), Node.FindAbove<MeiJiaTuMo>());
        image.Art = sprite;
        image.FitToArt();
        mine = Node.Get<UiRect>();
        mycollider = Node.GetOrAdd<BoxCollider>();
        mycollider.Box = mine.Box;
        MyOnTouchUp += CheckPos;
        (bushu, index) = (step, kind);
        Node.LocalXY = Vec2.Zero;
    }

    /// <summary>The finger lifted: a sticker wholly off the nail comes back to its middle, and where it is now is stored.</summary>
    public void CheckPos()
    {
        var ((x, y), (w, h), (width, height)) = (Node.LocalXY, mine.Size, back.Size);
        if (x + w / 2 < -width / 2 || x - w / 2 > width / 2 || y - h / 2 > height / 2 || y + h / 2 < -height / 2) Node.LocalXY = Vec2.Zero;
        tuMo?.ChangePos(bushu, index, int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture), Node.LocalXY);
    }
}
