namespace Ribbonbell.Game;

/// <summary>
/// The place on a head where its hair grows. A style screen gives it another style and a dye machine another colour; both last
/// until the run ends.
/// </summary>
public sealed class HairHead : Component
{
    /// <summary>After a colour has taken, the head takes no other for this long.</summary>
    public const float WaitSeconds = 1;

    /// <summary>The style it wears, by its number in <see cref="HairManager.allhair"/>; −1 for none.</summary>
    public int index = -1;

    /// <summary>The palette colour that it was last dyed, or −1 while it wears its style's own.</summary>
    public int colorindex = -1;

    /// <summary>False while a colour is taking.</summary>
    public bool canclick = true;

    /// <summary>Where a dye machine reaches the head, in the head's own space.</summary>
    public Box area;

    public HairItem? hairItem { get; private set; }

    public Box Bounds => Node.ToWorld(area);

    /// <summary>Tucked in, no more of it shows than its mask lets through: a fringe.</summary>
    public void Tuck(bool tucked) => Node.Get<Mask>().Enabled = tucked;

    protected override void OnCreated() => hairItem = Node.FindBelow<HairItem>();

    protected override void OnStarted() => HairManager.Instance.allhead.Add(this);

    protected override void OnDestroyed() => HairManager.Existing?.allhead.Remove(this);

    /// <summary>Puts on another style, in that style's own colours.</summary>
    public void ChangeHair(int style)
    {
        if (!HairManager.Instance.HasStyle(style)) return;
        if (style != index) SoundType.hairjiqi.Play();
        if (hairItem is { } old) old.Node.Destroy();
        index = style;
        hairItem = HairManager.Instance.allhair[style].Spawn(Node).Get<HairItem>();

        // The dye no longer shows, so the same colour may be given again.
        colorindex = -1;
    }

    /// <summary>Dyes the hair a colour of the palette, unless it is that colour already or is still taking the last one.</summary>
    public void ChangeColor(int colour)
    {
        // A head without hair has nothing to dye.
        if (!canclick || colour == colorindex || hairItem is null || !HairManager.Instance.HasColour(colour)) return;
        MyGlobal.Instance.ChangeClothes_Effect.Show(Bounds.Center.WithZ(Node.Z), Node).LocalScale = Vec2.One;
        (colorindex, canclick) = (colour, false);
        hairItem.ChangeIndex(colour);
        After(WaitSeconds, () => canclick = true);
    }
}

/// <summary>A hairstyle. Its white layers are tinted, each by one colour code or by two that blend from top to bottom.</summary>
public sealed class HairItem : Component
{
    /// <summary>The base, the shadow, the highlight and the outline; the sprites go by the same names.</summary>
    public string[] dise = [], yinying = [], gaoguang = [], miaobian = [];

    /// <summary>Gives the hair its own colours.</summary>
    public void Change() => Tint(CodesOf);

    /// <summary>The same as <see cref="Change"/>.</summary>
    public void ChangeDefult() => Change();

    /// <summary>Gives the hair a colour of the palette, each layer from its own list.</summary>
    public void ChangeIndex(int colour)
    {
        var palette = HairManager.Instance;
        Tint(layer => layer switch
        {
            nameof(dise) => palette.colors[colour],
            nameof(yinying) => palette.yinying[colour],
            nameof(gaoguang) => palette.gaoguang[colour],
            nameof(miaobian) => palette.line[colour],
            _ => null,
        });
    }

    public static void CreatColor(Sprite layer, string[] codes) => (layer.Color, layer.Gradient) = codes is [var top, var bottom]
        ? (Color.White, (Color.Hex($"#{top}"), Color.Hex($"#{bottom}")))
        : (Color.Hex($"#{codes[0]}"), default((Color, Color)?));

    protected override void OnCreated() => Change();

    void Tint(Func<string, string[]?> codes)
    {
        foreach (var layer in Node.AllBelow<Sprite>(inactiveToo: true))
            if (codes(layer.Node.Name) is [_, ..] those)
                CreatColor(layer, those);
    }

    string[]? CodesOf(string layer) => layer switch
    {
        nameof(dise) => dise,
        nameof(yinying) => yinying,
        nameof(gaoguang) => gaoguang,
        nameof(miaobian) => miaobian,
        _ => null,
    };
}
