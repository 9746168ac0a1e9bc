namespace Ribbonbell.Content;

// Boards to draw and paint on, and their crayons and brushes.
public static partial class Build
{
    /// <summary>The eight colours of every palette, each a crayon of its own. Sizes go thin, middling, fat, and round again.</summary>
    public static readonly (string Name, Color Color)[] Crayons =
    [
        ("red", Color.Hex("#f2637f")), ("orange", Color.Hex("#ffa05c")), ("yellow", Color.Hex("#ffd66e")), ("green", Color.Hex("#5fa574")),
        ("blue", Color.Hex("#7891d0")), ("purple", Color.Hex("#b48ee0")), ("pink", Color.Hex("#ffb9cb")), ("brown", Color.Hex("#b07a56")),
    ];

    /// <summary>Line widths of a thin, a middling and a fat crayon.</summary>
    static readonly float[] CrayonWidths = [0.07f, 0.12f, 0.2f];

    /// <summary>What a drawing board can make: the template a drawing is matched with, its hint, and the thing.</summary>
    public readonly record struct Drawable(string Shape, Func<Node> Make);

    /// <summary>
    /// A board on an easel that shows a shape to draw, with crayons on its ledge and a sponge that wipes it. A drawing that looks
    /// enough like the shape makes a thing, which pops out at <paramref name="outlet"/> and falls. The first thing falls to
    /// <paramref name="firstLands"/>, is made only once, and answers a tap.
    /// </summary>
    public static Node DrawingBoard(string name, Vec2 at, Vec2 outlet, float firstLands, params Drawable[] drawables)
    {
        const string Art = "garden/drawing-board";
        var area = Drawing.Load(Art).FindMark("Canvas")!.Box;
        var board = new DR_Paint_LineRenderer
        {
            sortingOrder = 1, sounds = [SoundType.crayon], firstStuffY = at.Y + firstLands,
            stuffNames = [.. drawables.Select(d => d.Shape)],
            hintSprs = [.. drawables.Select(d => (Art)$"garden/hint-{d.Shape}")],
            stuffs = [.. drawables.Select(d => new Template($"{name}/{d.Shape}", d.Make))],
        };
        var hint = new Sprite(board.hintSprs[0]) { Order = 1 };
        board.hintSR = hint;
        var canvas = Point("Canvas", default).With(new BoxCollider(area), new Demo1(), board);
        var sponge = Tappable("Sponge", "garden/board-sponge", new MyCollButton(), at: (-2.7, -0.1)).Sorted(2);
        sponge.Get<MyCollButton>().OnMouseClick += () =>
        {
            board.CleanAllLine();
            SoundType.wipeBoard.Play();
        };

        return Board(name, Art, at, new DR_MyPaint_Line(), canvas, "garden/crayon", () => new DR_Brush_Line())
            .With(Group("Outlet", outlet, Point("Hint", area.Center - outlet).With(hint)), sponge);
    }

    /// <summary>A board at the seaside, on which each stroke of a paintbrush stays as a line.</summary>
    public static Node LinePaintingBoard(string name, Vec2 at)
    {
        const string Art = "seaside/painting-board";
        var canvas = Point("Canvas", default)
            .With(new BoxCollider(Drawing.Load(Art).FindMark("Canvas")!.Box), new Paint_LineRenderer { sounds = [SoundType.paintDab], sortingOrder = 1 });
        return Board(name, Art, at, new MyPaint_Line(), canvas, "seaside/paintbrush", () => new Brush_Line());
    }

    /// <summary>
    /// A picture with a canvas and its palette of the eight colours, half of them laid along the mark "Ledge" and half along "Bar".
    /// </summary>
    static Node Board(string name, string art, Vec2 at, Palette palette, Node canvas, string brushArt, Func<PaintBrush> brush)
    {
        var rows = new[] { "Ledge", "Bar" }.Select(row => Drawing.Load(art).FindMark(row)!.Points).ToArray();
        var brushes = Crayons.Select((crayon, i) =>
        {
            var (row, place) = (rows[i / 4], i % 4);
            var colour = $"{brushArt}-{crayon.Name}";
            var lying = Art.Load(colour).Bounds.Height / 2;
            var at = Vec2.Lerp(row[0], row[^1], (place + 0.5f) / 4) + Vec2.Up * lying;
            var each = brush();
            (each.color, each.brushSize) = (crayon.Color, CrayonWidths[i % CrayonWidths.Length]);
            var button = new MyCollButton { clickPlaySound = false };
            button.OnMouseClick += () => SoundType.pickBrush.Play();
            return Picture(Capital(brushArt.Split('/')[^1]) + Capital(crayon.Name), colour, at, order: 3)
                .With(TouchArea(colour), button, each);
        });
        return Picture(name, art, at).Sorted().Standing().With(palette).With(canvas, Group("Brushes", default, brushes));

        static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];
    }
}
