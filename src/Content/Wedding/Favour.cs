/*
 * Builds the favour display as node trees and wires them to the components that run it. Manager
 * makes a single group holding the mending pop-up and the digit pictures, while Of makes one badge
 * and tap area for a character. Of first lays out the parts under fixed names, then hands those
 * same nodes to FavourBadge, which is passed on to PeopleImpression. A node that is renamed must
 * therefore be renamed where it is looked up too.
 */
namespace Ribbonbell.Content;

/// <summary>The heart over every character's head, and the pop-up that mends it.</summary>
public static class Favour
{
    public const string Heart = "wedding/favour/heart", BrokenHeart = "wedding/favour/broken-heart";

    /// <summary>In front of everything that its character wears or holds.</summary>
    const int BadgeOrder = 5000;

    /// <summary>
    /// Higher than the 2000 of the sign-in canvas, so the two never share an order.
    /// </summary>
    const int PopUpOrder = 2050;

    /// <summary>
    /// Each track ends on the value it began with, so a repeat shows no jump. The wings turn by
    /// opposite angles to beat as a pair.
    /// </summary>
    static readonly Clip Flutter = new Clip(ClipNames.Idle, 1.2f)
        .Turn("WingLeft", 8, -14, 8).Turn("WingRight", -8, 14, -8).Scale("Full", 1, 1.08f, 1).Scale("Twinkle", 0.6f, 1.1f, 0.6f);

    static readonly Clip Sob = new Clip(ClipNames.Idle, 1.6f).Turn("Left", 3, 11, 3).Turn("Right", -3, -11, -3);

    /// <summary>The manager, with the pop-up.</summary>
    public static Node Manager() => Group("Favour", Recovery())
        .With(new ImpressionM { allnumber = Digits("digits"), good = SignedDigits("digits-gain"), bed = SignedDigits("digits-loss") });

    /// <summary>A character's favour, to be its child.</summary>
    /// <param name="body">Where the character is tapped when its heart is broken.</param>
    public static Node Of(Node head, Box body)
    {
        var bar = Picture("jindu", $"{Heart}#Fill")
            .With(Picture("Rim", $"{Heart}#Rim"), Glyph("ten", -0.125f, 0.03f), Glyph("number", 0.125f, 0.03f));
        // Made from the same drawing as the bar, so it brings a Fill and a Rim of its own. These
        // are switched off to leave the drawing's other parts, such as the wings that Flutter
        // turns.
        var full = Animated("max", Heart, default, Flutter).Hidden();
        (full["Fill"].Active, full["Rim"].Active) = (false, false);
        var bubble = Picture("qipao", "wedding/favour/bubble", at: (0, 0.62)).With(Glyph("Icon", 0, 1.2f)).Hidden();
        var number = Group("shuzi", Glyph("fuhao", -0.46f, 0), Glyph("shiwei", 0, 0), Glyph("gewei", 0.46f, 0)).Hidden();
        var split = Group("BadHeart", Half("Left"), Half("Right")).Hidden();
        // The badge's origin is the top edge of the tap box, so a taller body lifts the heart with
        // it. The parts that start hidden are still built here, because the badge below needs
        // references to them.
        var top = Point("Badge", (0, body.Max.Y)).Sorted(BadgeOrder).With(
            bar, full, Animated("break", BrokenHeart, default, Sob).Hidden(), bubble, split,
            Picture("GoodHeart", "ui/heart").Set<Sprite>(heart => heart.Stretch = Box.Around(Vec2.Zero, (0.62, 0.56))).Hidden(),
            number, Point("down", (1.5, -0.2)), Point("up", (1.5, 1.3)), Point("endpos", (-0.2, 1.3)));

        var badge = top.Add(new FavourBadge
        {
            head = head,
            clearance = 0.55f,
            offset = 0.08f,
            jindu = bar.Get<Sprite>(),
            ten = bar["ten"].Get<Sprite>(),
            number = bar["number"].Get<Sprite>(),
            max = full,
            broken = top["break"],
            qipao = bubble,
            icon = bubble["Icon"].Get<Sprite>(),
            iconSize = 1.22f,
            shuzi = number,
            down = top["down"],
            up = top["up"],
            fuhao = number["fuhao"].Get<Sprite>(),
            shiwei = number["shiwei"].Get<Sprite>(),
            gewei = number["gewei"].Get<Sprite>(),
            goodtrans = top["GoodHeart"],
            badtrans = split,
            bad1 = split["Right"],
            bad2 = split["Left"],
            endpos = top["endpos"],
        });
        // The tap area reaches 1.4 above the body to take in the heart: a body that ends at 3 gets
        // a box that ends at 4.4. The button starts with canClick false, so it takes no clicks
        // until that is changed.
        var withHeart = body with { Max = body.Max + Vec2.Up * 1.4f };
        return Group("Favour", top)
            .With(new BoxCollider(withHeart), new MyCollButton { canClick = false, ignoreUI = true }, new PeopleImpression(badge));

        // The sprite gets no picture here, just its place; the digits and icons have to be set
        // later.
        static Node Glyph(string name, float x, float y) => Point(name, new(x, y)).With(new Sprite());
        static Node Half(string side) => Picture(side, $"{BrokenHeart}#{side}", at: (0, -0.25)).Scaled(0.55f);
    }

    /// <summary>One of the hearts on the button that mends everybody's, filled for each time that it has been pressed.</summary>
    static Node Pip(float x) => UiImage($"Pip{x}", "wedding/favour/heal-pip#Empty", at: (x, -100), takesTouches: false)
        .With(UiImage("Full", "wedding/favour/heal-pip#Full", takesTouches: false).Hidden());

    static Art[] Digits(string sheet) => [.. Enumerable.Range(0, 10).Select(digit => Art.Load($"wedding/favour/{sheet}#Digit{digit}"))];
    /// <summary>
    /// The sign comes first and moves each digit up by one: index 0 is the sign, and digit 7 is at
    /// index 8. In Digits the index is the digit itself.
    /// </summary>
    static Art[] SignedDigits(string sheet) => [$"wedding/favour/{sheet}#Sign", .. Digits(sheet)];

    /// <summary>
    /// Just the inner Panel is hidden. The outer node, with the canvas and Tanchuang, stays active,
    /// so the component is there to open the panel. Both texts start blank, and Tanchuang carries
    /// two lines for each language.
    /// </summary>
    static Node Recovery() => Group("Recovery", Group("Panel",
            Panels.Shade(),
            UiImage("Board", "ui/panel").Scaled(1.25f),
            Animated("Heart", BrokenHeart, at: (-310, 160), Sob).InPixels(1.9f),
            Panels.Text("aou", "", size: 84, at: (150, 160)),
            Panels.Text("sad", "", size: 44, at: (150, 75)),
            UiButton("ball", "wedding/favour/heal-ball", at: (-310, -140)),
            UiButton("ad", "wedding/favour/heal-one", at: (0, -140)),
            UiButton("three", "wedding/favour/heal-all", at: (310, -140)).With(Group("Progress", Pip(-60), Pip(0), Pip(60))),
            UiButton("back", "ui/close", at: (540, 350))).Hidden())
        .With(new Canvas(PopUpOrder), new Tanchuang { en = ["Oh no!", "Let's mend this heart."], cn = ["啊哦！", "一起修补这颗心吧。"] });
}
