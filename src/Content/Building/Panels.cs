namespace Ribbonbell.Content;

/// <summary>What the pop-ups and pages have in common.</summary>
static class Panels
{
    public static readonly Color Ink = Color.Hex("#6b4550");

    /// <summary>The top left corner, where every screen has its way back.</summary>
    public static readonly Vec2 WayBack = (-862, 446);

    /// <summary>Dims the room, and keeps fingers from it.</summary>
    public static Node Shade() => Group("Shade").With(new UiRect(Screen.Size), new Image(Art.Blank) { Color = Ink with { A = 0.55f } });

    public static Node Text(string name, string text, float size, Vec2 at) => Point(name, at).With(new Label(text, size) { Color = Ink });

    /// <summary>A title, in white letters with a dark border.</summary>
    public static Node Caption(string text, Vec2 at, float size) => Point("Title", at).With(new Label(text, size) { Outline = Ink });

    /// <summary>Makes something that is measured in units fit on a canvas.</summary>
    public static Node InPixels(this Node node, float scale = 1) => node.Scaled(Art.PixelsPerUnit * scale);
}
