/*
 * Builds the tab around one colour picker, which Make creates first and hands to both lists. The
 * lists, their switch buttons and the picker go into a group that starts hidden, and its RollerTab
 * holds the references to them. Templates links the lists to the library: AddTo registers a roller
 * under each path, and List gives its list the same path. Paintable works on the room's side,
 * marking a surface with the same RollerType that a roller carries.
 */
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>
/// The catalogue's tab of floors and walls: a button for floor tiles and one for wallpapers, the list of each, and the colour picker
/// for the plain colour. Also the rollers that the lists give, and the floors and walls that they paint.
/// </summary>
public static class RollerPanel
{
    /// <summary>
    /// FurniturePanel compares each catalogue tab's title with this to choose Make over its plain
    /// list, so it must equal the title in the catalogue.
    /// </summary>
    public const string Title = "roller";

    const float CardScale = 0.68f, CardPitch = 132, SwitchScale = 0.8f;

    static readonly Vec2 Window = (280, 340), WindowAt = (0, 150), SwitchAt = (-70, 375);

    /// <summary>The picker's box of shades and its strip of hues: both wider than a finger.</summary>
    static readonly Vec2 BoxSize = (160, 200), StripSize = (100, 200), BoxAt = (-58, -150), StripAt = (88, -150);

    /// <summary>
    /// List looks up its kind here, so a RollerType without an entry throws as the tab is built.
    /// </summary>
    public static readonly Dictionary<RollerType, string> Templates = new()
    {
        [RollerType.floorTile] = "Furniture/banFloorTile", [RollerType.wallpaper] = "Furniture/banWallpaper",
    };

    public static Node Make(Vec2 at)
    {
        var picker = Picker();
        var floors = List("floorTile", RollerType.floorTile, picker);
        var walls = List("wallpaper", RollerType.wallpaper, picker);
        var floorButton = UiButton("FloorTiles", "wedding/games/tab", SwitchAt).Scaled(SwitchScale).With(SwitchIcon("patterns/floor-icon"));
        // Negating X mirrors the button across the tab's middle: the floor button is at (-70,
        // 375), this one at (70, 375).
        var wallButton = UiButton("Wallpapers", "wedding/games/tab", SwitchAt with { X = -SwitchAt.X }).Scaled(SwitchScale)
            .With(SwitchIcon("patterns/wall-icon"));
        return Group(Title, at, floorButton, wallButton, floors.Node, walls.Node, picker.Node).Hidden().With(new RollerTab
        {
            floorTiles = floors, wallpapers = walls, floorButton = floorButton.Get<Button>(), wallButton = wallButton.Get<Button>(),
        });
    }

    public static void AddTo(Library library)
    {
        // The loop variables are new on each pass, so each factory keeps its own kind even when it
        // runs later.
        foreach (var (kind, path) in Templates) library.Add(path, () => Roller(kind));
        library.Add(ColorPickEffect.Name, ColorPickEffect.Make);
    }

    /// <summary>Makes a floor or wall of a room paintable, over the whole of its picture.</summary>
    public static Node Paintable(this Node surface, RollerType kind)
    {
        // The surface must already carry a Tiling, whose bounds and draw order both fills copy.
        // Both begin with the plain-colour pattern of the kind.
        var own = surface.Get<Tiling>();
        var blank = SceneRoller.PatternOf(kind == RollerType.floorTile ? furnitureType.floorTile_color : furnitureType.wallpaper_color);
        var pattern = new PatternFill(blank, own.LocalBounds) { Order = own.Order };
        var preview = new PatternFill(blank, own.LocalBounds) { Order = own.Order };
        return surface.With(Point("Pattern", Vec2.Zero).With(pattern), Point("Preview", Vec2.Zero).With(preview))
            .With(new SceneRoller { rollerType = kind, pattern = pattern, preview = preview });
    }

    static Node Roller(RollerType kind)
    {
        const int RollerOrder = 320;
        return Group("Roller", Picture("Picture", "patterns/roller", (0, -0.36f)), Picture("no", "patterns/no", (0.45f, -0.7f)))
            .With(new SortingGroup(RollerOrder), new Roller_F { hitRollerType = kind }, new DragMoveCam());
    }

    /// <summary>Sparkles that fly from the colour picker into a plain-colour item, in the colour picked.</summary>
    static readonly Template ColorPickEffect = new("Furniture/colorPickEffect", () =>
    {
        var sparkles = new Particles("effects/sparkle", "effects/twinkle")
        {
            Order = 10, Rate = 45, Trails = true, Life = (0.5f, 0.9f), Speed = (0.2f, 0.6f), Size = (0.9f, 1.4f), Growth = 0.3f, Spin = (-180, 180),
        };
        return Group("ColorPickEffect").Scaled(Art.PixelsPerUnit).With(sparkles, new BanFurn_ColorPickEffect { ps = sparkles });
    });

    static BanFurn_FloorTile List(string title, RollerType kind, ColorPicker picker)
    {
        // The strip starts with no height and hangs from its top edge, so it grows downwards when
        // LayOut sets its size.
        var strip = new UiRect(Window with { Y = 0 }) { Pivot = (0.5, 1) };
        var view = new ScrollView(strip, vertical: true);
        // Scaled by 0.68, the 176 collider covers about 120 units, less than the card pitch of
        // 132, so neighbouring cards do not overlap.
        var colour = Card("pureColor", SceneRoller.PatternOf(kind == RollerType.floorTile ? furnitureType.floorTile_color : furnitureType.wallpaper_color))
            .Scaled(CardScale).With(new BoxCollider(Box.Around(Vec2.Zero, (176, 176))));
        // This relies on the card having a child named "Icon" whose first child holds the Sprite;
        // change Card's structure and this lookup breaks.
        var tint = colour.Find("Icon")!.Children[0].Get<Sprite>();
        var item = colour.Add(new BanShiItem_FloorTile_Color { colorPicker = picker, colorImg = tint, effect = ColorPickEffect });
        colour.Add(Foreseen.Of(ColorPickEffect));
        var list = new BanFurn_FloorTile
        {
            rollerType = kind,
            floorTileTemp = entry => Card(entry.furnType.ToString(), SceneRoller.PatternOf(entry.furnType)).Scaled(CardScale)
                .With(new BoxCollider(Box.Around(Vec2.Zero, (176, 176)))),
            pureColor = item,
            list = view,
            layOut = LayOut,
            rollerTemplate = Templates[kind],
        };
        // The group is not kept in a variable because Make reaches it through the returned list's
        // Node. Cards sits at half the window's height, 170, which puts the top of the strip at
        // the window's top edge.
        Group(title, WindowAt, Group("Cards", (0, Window.Y / 2), colour).With(strip))
            .With(new UiRect(Window), new Image(), new ClipBox(), view, list);
        return list;
    }

    static void LayOut(UiRect strip, IReadOnlyList<Node> items)
    {
        // Two columns, filled row by row: items 0 and 1 go to (-66, -66) and (66, -66), and item 2
        // starts the next row at (-66, -198). The integer division i / 2 gives the row.
        foreach (var (i, item) in items.Index()) item.LocalXY = ((i % 2 - 0.5f) * CardPitch, -(i / 2 + 0.5f) * CardPitch);
        // Adding one before halving rounds up, so an odd last card gets a full row: 5 items make 3
        // rows, 396 high, and no items give zero.
        strip.Size = Window with { Y = (items.Count + 1) / 2 * CardPitch };
    }

    static ColorPicker Picker()
    {
        // Each area has the same box as the collider beside it, so change the two together. The
        // images take no touches themselves.
        var boxArea = new PickerArea(Box.Around(Vec2.Zero, BoxSize));
        var stripArea = new PickerArea(Box.Around(Vec2.Zero, StripSize));
        var hue = UiImage("Hue", "patterns/picker-box", takesTouches: false);
        var boxHandle = UiImage("BoxHandle", "patterns/picker-ring", takesTouches: false);
        var hueHandle = UiImage("HueHandle", "patterns/picker-bar", takesTouches: false);
        var box = Group("BoxSlider", BoxAt, hue, UiImage("Shades", "patterns/picker-shades", takesTouches: false), boxHandle)
            .With(new BoxCollider(Box.Around(Vec2.Zero, BoxSize)), boxArea);
        var strip = Group("HueStrip", StripAt, UiImage("Hues", "patterns/picker-hues", takesTouches: false), hueHandle)
            .With(new BoxCollider(Box.Around(Vec2.Zero, StripSize)), stripArea);
        var picker = new ColorPicker
        {
            boxSlider = boxArea, hueStrip = stripArea, boxHandle = boxHandle, hueHandle = hueHandle, boxHue = hue.Get<Image>(),
            startColor = Color.Hex("#ffb9cb"),
        };
        Group("ColorPicker", box, strip).With(picker);
        return picker;
    }

    static Node SwitchIcon(string art)
    {
        const float Side = 96;
        var bounds = Art.Load(art).Bounds;
        // The longer side becomes 96. The offset is multiplied by the scale because it is measured
        // in the parent's units: a 2 by 1 picture centred on (0, 0.5) gets scale 48 and moves to
        // (0, -24), which centres it on the button.
        var scale = Side / Math.Max(bounds.Width, bounds.Height);
        return Group("Icon", -bounds.Center * scale, Picture("Picture", art)).Scaled(scale);
    }
}
