namespace Ribbonbell.Game;

/// <summary>The place on a head where its hair grows.</summary>
public sealed class HairHead : Component
{
    public HairItem? hairItem => Node.FindBelow<HairItem>();

    /// <summary>Tucked in, no more of it shows than its mask lets through: a fringe.</summary>
    public void Tuck(bool tucked) => Node.Get<Mask>().Enabled = tucked;
}

/// <summary>A hairstyle. Its white layers are tinted, each by one colour code or by two that blend from top to bottom.</summary>
public sealed class HairItem : Component
{
    /// <summary>The base, the shadow, the highlight and the outline; the sprites go by the same names.</summary>
    public string[] dise = [], yinying = [], gaoguang = [], miaobian = [];

    /// <summary>Gives the hair its own colours.</summary>
    public void Change()
    {
        foreach (var layer in Node.AllBelow<Sprite>())
            if (CodesOf(layer.Name) is [_, ..] codes)
                CreatColor(layer, codes);
    }

    public static void CreatColor(Sprite layer, string[] codes) => (layer.Color, layer.Gradient) = codes is [var top, var bottom]
        ? (Color.White, (Color.Hex($"#{top}"), Color.Hex($"#{bottom}")))
        : (Color.Hex($"#{codes[0]}"), default((Color, Color)?));

    protected override void OnCreated() => Change();

    string[]? CodesOf(string layer) => layer switch
    {
        nameof(dise) => dise,
        nameof(yinying) => yinying,
        nameof(gaoguang) => gaoguang,
        nameof(miaobian) => miaobian,
        _ => null,
    };
}
