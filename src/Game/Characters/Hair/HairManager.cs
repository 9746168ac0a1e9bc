namespace Ribbonbell.Game;

/// <summary>The hair palette, the hairstyles that heads can be given, and the heads that a dye machine can reach.</summary>
[Placed]
public sealed class HairManager : MonoSingleton<HairManager>
{
    /// <summary>
    /// The palette, by colour number: the base, the shadow, the highlight and the outline. Each entry is one colour code, or two
    /// that blend from the middle of a layer to its bottom.
    /// </summary>
    public string[][] colors = [], yinying = [], gaoguang = [], line = [];

    /// <summary>The hairstyles, by style number.</summary>
    public Template[] allhair = [];

    /// <summary>Every head in the world, each from when it starts.</summary>
    public readonly List<HairHead> allhead = [];

    public bool HasStyle(int style) => style >= 0 && style < allhair.Length;

    public bool HasColour(int colour) =>
        colour >= 0 && colour < colors.Length && colour < yinying.Length && colour < gaoguang.Length && colour < line.Length;

    /// <summary>The middle and bottom colours of a palette entry, the same twice for a single colour.</summary>
    public static (Color Middle, Color Bottom) Shades(string[] codes) =>
        (Color.Hex($"#{codes[0]}"), Color.Hex($"#{codes[^1]}"));
}
