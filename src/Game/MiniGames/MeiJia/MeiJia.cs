namespace Ribbonbell.Game;

/// <summary>
/// The manicure: the customer shows the five nails that she wishes for, and the player picks a finger, paints its nail with a
/// polish and a pattern, adds stickers and rhinestones, saves it onto the hand and goes on to the others. Once every nail is painted
/// and saved, the Yes button wins the game. The player's nails are not judged against the wish.
/// </summary>
/// <remarks>The parts talk over the salon's bus, under whichever host the game was opened.</remarks>
public sealed class MeiJia : absGameData
{
    public const int Fingers = 5;

    /// <summary>The level that every game is played at: all five tool steps.</summary>
    public const int Level = 4;

    /// <summary>How the guided tour rubs a nail: across it, slowly enough for the brush to follow.</summary>
    public const float RubSeconds = 1;

    const float RubStart = 0.05f, RubKeep = 0.02f;

    public override GameType gameType => GameType.MeiJia;

    /// <summary>The game's coin base.</summary>
    public int mucoin = 12;

    public override int coinbase { get => mucoin; set => mucoin = value; }
    public override int coinadd => 4;
    public override int normalcount => 10;

    /// <summary>The first polishes, the second polishes, the patterns, the stickers and the rhinestones.</summary>
    public required Art[] colors, secondColors, huawen, tiezhi, liangzuan;

    /// <summary>The large finger and the bare large nail of the decoration page; the finger takes the customer's skin.</summary>
    public required Art bigFiger, bigZhijia;

    /// <summary>The skin of each customer, by the number under which the salon's customers are made.</summary>
    public required Color[] skins;

    /// <summary>A plain picture, which every picture of the nails is made from, and a sticker that the player can move.</summary>
    public required Template item, zhuangshi;

    public required Button yes;
    public required MeiJiaFirst first;
    public required MeiJiaSecond second;
    public required MeiJiaBtn arrows;
    public required MeiJiaChose[] palettes;
    public required MeiJiaTuMo[] pages;

    /// <summary>The width of the large nail on the screen, which the guided tour rubs across.</summary>
    public float nailWidth = 2;

    /// <summary>How the guided tour rubs the large nail.</summary>
    public Rubbing Rubbing => new(nailWidth, RubSeconds, RubStart, RubKeep);

    /// <summary>A finger was picked on the hand.</summary>
    public Action<int>? ChoseFinger;

    /// <summary>The palette entry chosen last, the highest tool step, the tool step shown and the finger being decorated.</summary>
    public int spindex, allindex, stepindex, fingerIndex;

    /// <summary>The wish, the player's nails as the hand shows them, and each finger's saved decoration page.</summary>
    public readonly Dictionary<int, ItemData> targetFinger = [], changeFinger = [], tumoFinger = [];

    int people = -1;

    public static MessageManager Bus => MessageManager.Instance;

    /// <summary>The customer whose hand it is.</summary>
    public int People => people >= 0 ? people : people = MessageManager.Instance.propleindex is var index && index >= 0 && index < skins.Length
        ? index
        : World.Random.Next(skins.Length);

    public Color Skin => skins.Length == 0 ? Color.White : skins[People];

    public override IEnumerable<Art> Pictures => [.. colors, .. secondColors, .. huawen, .. tiezhi, .. liangzuan, bigFiger, bigZhijia];

    public override StepTable Steps => field ??= new([
        .. Enumerable.Range(0, Fingers).Select(finger =>
            new GameStep($"nail {finger}", () => NailMove(finger), () => tumoFinger.GetValueOrDefault(finger)?.ischanged == true)),
        new("finish", () => yes.Node.Active && yes.Interactable ? new(yes.Node) : null, () => IsWon),
    ]);

    /// <summary>The polish that a record shows, if any.</summary>
    public Art? PolishOf(ItemData data) =>
        data.color2 != ItemData.None ? secondColors[data.color2] : data.color1 != ItemData.None ? colors[data.color1] : null;

    public Art? PatternOf(ItemData data) => data.huawenindex != ItemData.None ? huawen[data.huawenindex] : null;

    /// <summary>What a nail's canvas paints at a tool step; none where the palette entry is outside the list of that step.</summary>
    public Art? Paint(int step, int index)
    {
        var list = step switch { 0 => colors, 1 => secondColors, 2 => huawen, _ => [] };
        return index >= 0 && index < list.Length ? list[index] : null;
    }

    /// <summary>Makes one of the nails' plain pictures, at its own size.</summary>
    public Node Picture(Art art, Node parent, Vec2 at = default)
    {
        var node = item.Spawn(parent);
        var image = node.Get<Image>();
        image.Art = art;
        image.FitToArt();
        node.LocalXY = at;
        return node;
    }

    /// <summary>Shows the Yes button once every finger's page has stored a painted nail.</summary>
    public void Checkbtn()
    {
        if (tumoFinger.Count == Fingers && Enumerable.Range(0, Fingers).All(finger => tumoFinger.GetValueOrDefault(finger)?.ischanged == true))
            yes.Node.Active = true;
    }

    /// <summary>The Yes button: the hand is done.</summary>
    public void ShowGuke() => WinBy(yes);

    protected override void Init()
    {
        // The way out is the host's own: the salon's back button under the salon, the spot's under the spot's host.
        Salon?.ShowBtn();
        yes.Clicked += ShowGuke;
        yes.Node.Active = false;
        base.Init();
        Run(Routine.Do(() => Bus.DoAction(Channels.MeiJia, MeiJiaStep.Chose), AllNumbers.Instance.one));
        SaveReadInfo.Instance.DataInfo.levels[(int)GameType.MeiJia] = Level;
        allindex = Math.Min(Level, SaveReadInfo.Instance.DataInfo.levels[(int)GameType.MeiJia]);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Bus.AddAction(Channels.MeiJia, MeiJiaStep.Checkbtn, Checkbtn);
    }

    protected override void RemoveEvent()
    {
        ChoseFinger = null;
        base.RemoveEvent();
        MessageManager.Existing?.RemoveAction(Channels.MeiJia, MeiJiaStep.Checkbtn, Checkbtn);
    }

    // The guided tour paints each nail with the polish that the customer wishes for, and saves it.
    Move? NailMove(int finger)
    {
        if (first.IsShown) return new(first.allbtn[finger].Node);
        if (!second.IsShown) return null;
        if (fingerIndex != finger) return new(second.save.Node.Active ? second.save.Node : second.back.Node);
        var page = pages[finger];
        if (page.tmpdata.ischanged) return second.save.Node.Active ? new(second.save.Node) : null;

        var wish = targetFinger.GetValueOrDefault(finger);
        var (layer, index) = wish is { color2: not ItemData.None } ? (1, wish.color2)
            : (0, wish is { color1: not ItemData.None } ? wish.color1 : finger);
        if (stepindex != layer) return new((stepindex < layer ? arrows.right : arrows.left).Node);
        if (!page.canvas.canuse || page.canvas.index != layer) return new(palettes[layer].buttons[index].Node);
        return Move.Rub(page.AimBrush(), null, Rubbing);
    }
}
