/*
 * Builds the veil game's scene: a mannequin, empty groups for what she wears, and a panel of
 * veils, headpieces and trinkets. Make puts the groups and the mannequin under one module node and
 * hands TouShaGame templates for the wearable pieces. Since those drawings share the head as their
 * origin, they need no offset when they are put on. A veil comes in two halves, one for behind her
 * and one for in front.
 */
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>The mannequin before the lighted mirror. All that she wears has its origin in the middle of her head.</summary>
static class VeilScene
{
    const string Folder = "wedding/veil/";
    const int DecorationOrder = 5;

    static readonly Vec2 Head = (-2.5, 1.5);

    static readonly string[] Veils = ["lace", "ruffles", "stars", "meadow", "puff", "rainbow"];
    static readonly string[] Headpieces = ["tiara", "flowers", "bow", "pearls", "butterflies", "stars"];
    static readonly string[] Trinkets = ["rose", "daisy", "bow", "heart", "star", "butterfly", "gem", "bell"];

    public static Node Make()
    {
        var mannequin = Animated("Mannequin", Folder + "mannequin", Vec2.Zero, StockClips.Blink(ClipNames.Idle));
        // The mannequin stands between back and front, so a veil's halves can go on either side of
        // her. The three points are relative to Head: down, middle and up lie at heights -3.5, 2.1
        // and 3.5 in the scene.
        var module = Group("module", Head,
            Group("back"), mannequin, Group("front"), Group("toushi"),
            Point("down", (0, -5)), Point("middle", (0, 0.6)), Point("up", (0, 2)));
        var (panel, next) = (Choices(), GoOnButton("Next"));
        // toushabackobj and toushafrontobj run in parallel: the same index must give the two
        // halves of one veil, which holds because both are made from Veils.
        var game = new TouShaGame
        {
            Lifted = Lifted(),
            module = module,
            banshi = panel,
            next = next.Get<Button>(),
            toushabackobj = [.. Veils.Select(veil => new Template(veil, () => Cloth(veil)))],
            toushafrontobj = [.. Veils.Select(veil => Worn($"veil-{veil}#Front"))],
            toushiobj = [.. Headpieces.Select(piece => Worn($"head-{piece}"))],
            down = module["down"],
            middle = module["middle"],
            up = module["up"],
        };
        return Scene("VeilGame", game, Folder + "atelier", Drifting("effects/twinkle", "effects/sparkle"), module, panel.Node, next);
    }

    static Template Worn(string name) => new(name, () => Picture(name, Folder + name));

    /// <summary>
    /// The back half carries what the game needs to know of the veil's shape: a collider from the
    /// Cloth outline and a point at the middle of the Pin mark. The front half, made by Worn, is
    /// just a picture.
    /// </summary>
    static Node Cloth(string veil)
    {
        var drawing = Drawing.Load($"{Folder}veil-{veil}");
        return Picture($"veil-{veil}", drawing.Group("Back"))
            .With(new PolygonCollider(drawing.GetMark("Cloth").Points))
            .With(Point("pos", drawing.GetMark("Pin").Center));
    }

    /// <summary>
    /// Each list opens with a "none" card, so cards are one ahead of the arrays: "lace" is card 1
    /// but index 0 in Veils.
    /// </summary>
    static ListPanel Choices() => Panel(Folder + "panel",
        ("Veils", null, Veils.Select(Veil).Prepend(None())),
        ("Headpieces", null, Headpieces.Select(name => Card(name, $"{Folder}head-{name}")).Prepend(None())),
        ("Trinkets", null, Trinkets.Select(Trinket).Prepend(None())));

    static Node None() => Card("none", "wedding/games/none");

    /// <summary>
    /// The fixed box gives all veil cards the same framing. The sample head is listed between the
    /// halves, as the mannequin is in the scene.
    /// </summary>
    static Node Veil(string name) => Card(name, Box.Around((0, -1.6), (7.8, 7.8)),
        $"{Folder}veil-{name}#Back", Folder + "sample-head", $"{Folder}veil-{name}#Front");

    /// <summary>
    /// A trinket card has a drag and a click component, so it answers to either gesture.
    /// </summary>
    static Node Trinket(string name) =>
        PieceCard(name, $"{Folder}trinket-{name}", new DragCreateDecorate(), () => new TouShaDecorateItem(), DecorationOrder)
            .With(new ClickCreateDecorate());
}
