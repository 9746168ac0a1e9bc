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
        var canvas = Point("Canvas", default).With(new BoxCollider(area), new Demo1(), board, Foreseen.Of(board.stuffs));
        var sponge = Tappable("Sponge", "garden/board-sponge", new MyCollButton(), at: (-2.7, -0.1)).Sorted(2);
        sponge.Get<MyCollButton>().OnMouseClick += () =>
        {
            board.CleanAllLine();
            SoundType.wipeBoard.Play();
        };

        return Board(name, Art, at, new DR_MyPaint_Line(), canvas, Lying("garden/crayon", () => new DR_Brush_Line()))
            .With(Group("Outlet", outlet, Point("Hint", area.Center - outlet).With(hint)), sponge);
    }

    /// <summary>A board at the seaside, on which each stroke of a paintbrush stays as a line.</summary>
    public static Node LinePaintingBoard(string name, Vec2 at)
    {
        const string Art = "seaside/painting-board";
        var canvas = Point("Canvas", default)
            .With(new BoxCollider(Drawing.Load(Art).FindMark("Canvas")!.Box), new Paint_LineRenderer { sounds = [SoundType.paintDab], sortingOrder = 1 });
        return Board(name, Art, at, new MyPaint_Line(), canvas, Lying("seaside/paintbrush", () => new Brush_Line()));
    }

    /// <summary>
    /// An easel in a frame of its own, whose canvas takes dabs of paint: six pots of colour, a sponge, and the rainbow pot, whose
    /// paint flows from one colour to the next.
    /// </summary>
    public static Node Easel(string name, Vec2 at)
    {
        const string Art = "bridal-shop/easel";
        float[] dabs = [0.06f, 0.1f, 0.16f];
        var area = Drawing.Load(Art).GetMark("Canvas").Box;
        var canvas = Point("Canvas", area.Center).With(new BoxCollider(Box.Around(Vec2.Zero, area.Size)), new Paint_SR { sound = SoundType.paintDab });
        return Board(name, Art, at, new MyPainter_SR(), canvas, (i, place) =>
        {
            var (colour, tint) = Crayons[i];
            var (pot, brush) = i switch
            {
                6 => ("bridal-shop/paint-sponge", (Brush_SR)new Brush_SR()),
                7 => ("bridal-shop/paint-pot-rainbow", new Floor_Brush_Colorful { colors = [.. Crayons.Take(6).Select(c => c.Color)] }),
                _ => ($"bridal-shop/paint-pot-{colour}", new Floor_Brush()),
            };
            (brush.color, brush.brushSize) = (tint, dabs[i % dabs.Length]);
            var name = i switch { 6 => "Sponge", 7 => "RainbowPot", _ => $"Pot{char.ToUpperInvariant(colour[0])}{colour[1..]}" };
            var node = Picture(name, pot, place, order: 3);
            if (brush is Floor_Brush) node.With(Picture("Brush", $"bridal-shop/brush-up-{(i == 7 ? "rainbow" : colour)}", (0.16, 0.2), order: 4));
            return Picking(node.Gripped(), brush);
        });
    }

    /// <summary>Crayons or brushes lying on the ledges, named after their picture and colour: "CrayonRed".</summary>
    static Func<int, Vec2, Node> Lying(string art, Func<PaintBrush> brush) => (i, place) =>
    {
        var (colour, tint) = Crayons[i];
        var picture = $"{art}-{colour}";
        var each = brush();
        (each.color, each.brushSize) = (tint, CrayonWidths[i % CrayonWidths.Length]);
        return Picking(Picture(Capital(art.Split('/')[^1]) + Capital(colour), picture, place + Vec2.Up * (Art.Load(picture).Bounds.Height / 2), order: 3)
            .With(TouchArea(picture)), each);
    };

    static Node Picking(Node brush, PaintBrush rules)
    {
        var button = new MyCollButton { clickPlaySound = false };
        button.OnMouseClick += () => SoundType.pickBrush.Play();
        return brush.With(button, rules);
    }

    /// <summary>
    /// A brush's touch area, cut off below the canvas if need be, so that a finger on the canvas paints rather than picks; it keeps
    /// at least a child's fingertip of height, reaching down for it if it must.
    /// </summary>
    static Box BelowThe(float top, Box area) => area.Max.Y <= top
        ? area
        : new(area.Min with { Y = Math.Min(area.Min.Y, top - SmallestTouch) }, area.Max with { Y = top });

    static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    /// <summary>
    /// A picture with a canvas and a palette of eight brushes, half of them along its mark "Ledge" and half along "Bar", each made by
    /// <paramref name="brushAt"/> for its number and place.
    /// </summary>
    static Node Board(string name, string art, Vec2 at, Palette palette, Node canvas, Func<int, Vec2, Node> brushAt)
    {
        var rows = new[] { "Ledge", "Bar" }.Select(row => Drawing.Load(art).GetMark(row).Points).ToArray();
        var canvasBottom = canvas.LocalY + canvas.Get<BoxCollider>().Box.Min.Y;
        var brushes = Crayons.Select((_, i) => brushAt(i, Vec2.Lerp(rows[i / 4][0], rows[i / 4][^1], (i % 4 + 0.5f) / 4))
            .Set<BoxCollider>(area => area.Box = BelowThe(canvasBottom - area.Node.LocalY, area.Box)));
        return Picture(name, art, at).Sorted().Standing().With(palette).With(canvas, Group("Brushes", default, brushes));
    }
}
