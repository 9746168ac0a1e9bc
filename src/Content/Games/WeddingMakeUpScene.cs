using static Ribbonbell.Content.GameKit;
using static Ribbonbell.Content.MakeUpLooks;

namespace Ribbonbell.Content;

/// <summary>
/// The wedding make-up: the model stands by the dressing table, the tool panel on the right hands out a lipstick or an eyeshadow
/// brush, and the face zoom's holders wait to bring the salon's model up close. No game of the town opens it.
/// </summary>
public static class WeddingMakeUpScene
{
    const int ToolOrder = 40, PanelOrder = 50;
    const float Pixel = 1 / Art.PixelsPerUnit;

    static readonly Vec2 PeopleAt = (-1.6, -4.6), ToolAt = (-6.6, 0.2);

    /// <summary>The zoom's scales in, up and out, how far it moves up, and where the bubble shows for each holder.</summary>
    static readonly float[] Scales = [1.6f, 1.8f, 1];
    const float Rise = 1.2f;
    static readonly Vec2[] BubbleAt = [(-4.6, 3.2), (-4.6, 1.8)];

    public static Node Make()
    {
        var (people, start) = (Point("people", PeopleAt), Point("PeopleStart", PeopleAt));
        var lists = new[] { List("Lipsticks", part: 0), List("Eyeshadows", part: 1) };
        var panel = UiImage("Tools", Folder + "panel", PanelPlace).Scaled(Pixel).Sorted(PanelOrder).With(lists);
        var scroll = new HZScroll
        {
            contents = [.. lists],
            buttons = [.. lists.Select(list => list.Children.Select(card => card.Get<Button>()).ToArray())],
            select = "wedding/games/card-chosen",
            noselect = "wedding/games/card",
            kouhong = Tool("Lipstick", Folder + "lipstick#Tube0", () => new PartKouHong()),
            yanyingshua = Tool("Brush", Folder + "brush#Handle", () => new PartYanying()),
        };
        panel.With(scroll);
        var yes = GoOnButton("Yes");
        var holders = Enumerable.Range(0, 2).Select(i => Point($"Zoom{i}", default)).ToArray();
        var zoom = Group("Zoom", holders).With(new AllScalePointM
        {
            allscale = [.. holders],
            allQipao = [.. BubbleAt],
            times = [.. Scales],
            scaleindex = 1,
            dataY = Rise,
        });
        var game = new HuaZhuangGame1
        {
            Lifted = Lifted(),
            scrollRect = panel,
            yes = yes.Get<Button>(),
            panel = scroll,
            peopleparent = people,
            peoplestartpos = start,
        };
        return Scene("WeddingMakeUp", game, "wedding/veil/atelier", zoom, people, start, panel, yes);
    }

    /// <summary>A list of six cards, one of each colour of a part.</summary>
    static Node List(string name, int part)
    {
        const float Across = 196, Down = 210;
        var cards = Enumerable.Range(0, Items).Select(item => Card($"{name}{item}", Item(part, item).Bounds, Item(part, item))
            .At(((item % 2 - 0.5f) * Across, (1 - item / 2) * Down - 10))).ToArray();
        return Group(name, cards);
    }

    static Template Tool(string name, Art art, Func<GameTouchItem> rule) => new(name, () =>
        Group(name, ToolAt, Picture("Look", art, order: ToolOrder)).Gripped().With(rule()));
}
