namespace Ribbonbell.Content;

public static partial class Build
{
    /// <summary>Seconds that each frame of a programme shows.</summary>
    const float ProgrammeFrameSeconds = 0.4f;

    /// <summary>
    /// A television whose "Screen" holds its programmes, "Show0", "Show1"…, each a loop of frames, and whose "Glass" shows while it
    /// is off.
    /// </summary>
    public static Node Television(string name, string art, Vec2 at) => Unfolded(name, art, at).Set(tv =>
    {
        var shows = tv["Screen"].Children.Where(Named("Show")).ToArray();
        foreach (var show in shows) show.With(new SwitchObjTime { objs = [.. show.Children], duration = ProgrammeFrameSeconds });
        tv.With(TouchArea(art), new TV_Coll { player = tv["Screen"], clips = shows });
    });

    /// <summary>A magic mirror whose "Faces" group holds the faces that it shows, one at a time, for a moment after each tap.</summary>
    public static Node MagicMirror(string name, string art, Vec2 at) => Unfolded(name, art, at).Set(mirror =>
        mirror.With(TouchArea(art), new Decorate_magic_03_Mirror { SR = mirror["Faces"], sprs = [.. mirror["Faces"].Children.Where(Named("Face"))] }));

    /// <summary>
    /// The seaside camera on its tripod, which photographs what <paramref name="sees"/> sees and sends each photo to the next of
    /// <paramref name="holders"/>. Its groups "FlashLight_Big" and "FlashLight_Small" flash, and the photos come out at "Out".
    /// </summary>
    public static Node SnapCamera(string name, string art, Vec2 at, Template photo, Camera sees, params Vessel[] holders) =>
        Unfolded(name, art, at).Set(camera => camera.With(Footprint(art)).With(TouchArea(art), new TakePicture
        {
            renderTexture = sees, photo_Obj = photo, start_Tf = camera["Out"], clickPlaySound = false,
            flashLight_Big = camera["FlashLight_Big"], flashLight_Small = camera["FlashLight_Small"], allvessel = holders,
        }));

    /// <summary>A photo to carry; the snapshot shows over the "Window" mark of its paper.</summary>
    public static Node Photo(string name, string art)
    {
        var window = Drawing.Load(art).GetMark("Window").Box;
        var print = new Sprite { Stretch = window, Order = 1 };
        return Carried(name, art, new Toys { canInTrash = true }).With(Point("Photo", default).With(print, new PhotoPrint { picture = print }));
    }

    /// <summary>A camera that only looks, for a screen or a mirror to show what it sees: a world box as high as twice <paramref name="halfHeight"/>.</summary>
    public static Node Lens(string name, Vec2 at, float halfHeight, Color background) =>
        Point(name, at).With(new Camera(main: false) { HalfHeight = halfHeight, Background = background });

    /// <summary>
    /// A button on a post that switches the backdrop groups of <paramref name="backdrop"/> round, and shows the icon of the one that
    /// stands.
    /// </summary>
    public static Node BackdropButton(string name, string art, Vec2 at, Node backdrop, params (string Backdrop, Art Icon)[] looks)
    {
        var icon = new Sprite { Order = 1 };
        Node[] Of(int i) => i < looks.Length ? [backdrop[looks[i].Backdrop]] : [];
        return Unfolded(name, art, at).Set(button =>
        {
            button["Icon"].With(icon);
            button.With(TouchArea(art), new ClickChangeBg { btnsp = [.. looks.Select(look => look.Icon)], bgbtn = icon, one = Of(0), two = Of(1), three = Of(2) });
        });
    }

    /// <summary>
    /// A picture frame whose "Screen" shows each picture in turn, the next as soon as a finger lands on it; a null picture leaves it
    /// empty, and then its "Peek" shows.
    /// </summary>
    public static Node PictureFrame(string name, string art, Vec2 at, params Art?[] pictures) => Unfolded(name, art, at).Set(frame =>
    {
        var screen = new Sprite { Order = 1 };
        frame["Screen"].With(screen);
        frame.With(TouchArea(art), new SwitchScreen { screenSprs = pictures, screen_SR = screen, eye_Obj = frame["Peek"], clickPlaySound = false });
    });

    /// <summary>A tile whose "Shows" group holds pictures of which one shows at a time, the next at each tap.</summary>
    public static Node PictureTile(string name, string art, Vec2 at) => Unfolded(name, art, at).Set(tile =>
        tile.With(TouchArea(art), new SwitchScreenObj_Click { screenObjs = [.. tile["Shows"].Children] }));

    /// <summary>A screen whose "Screen" shows its pictures in turn by itself, each for a while.</summary>
    public static Node TimedScreen(string name, string art, Vec2 at, float seconds, params Art[] pictures) => Unfolded(name, art, at).Set(board =>
    {
        var screen = new Sprite(pictures[0]) { Order = 1 };
        board["Screen"].With(screen);
        board.With(new SwitchScreen_Time { screenSprs = pictures, screen_SR = screen, duration = seconds });
    });

    /// <summary>A board whose "Bell" unrolls the next picture of its "Card" at each tap, up from the card's pivot.</summary>
    public static Node PopUpBoard(string name, string art, Vec2 at, params string[] pictures) => Unfolded(name, art, at).Set(board =>
    {
        var bell = board["Bell"].With(TouchArea($"{art}#Bell"), new MyCollButton()).Sounding(SoundType.lingdang);
        board.With(new Floor_SwitchImg { btn = bell.Get<MyCollButton>(), floatTf = board["Card"], imgObjs = [.. pictures.Select(picture => board["Card"][picture])] });
    });

    /// <summary>
    /// A shop window in which the given bouquets come in from the "Entry" mark, stand a while at "Show" and go out at "Exit"; only
    /// what is in its "Opening" is seen, between its groups "Inside" and "Front".
    /// </summary>
    public static Node FlowerDisplay(string name, string art, Vec2 at, params Art[] bouquets)
    {
        var drawing = Drawing.Load(art);
        Node Mark(string id) => Point(id, drawing.GetMark(id).Center);
        var (entry, show, exit) = (Mark("Entry"), Mark("Show"), Mark("Exit"));
        var flowers = bouquets.Select((bouquet, i) => Picture($"Bouquet{i}", bouquet, entry.LocalXY, order: 1)).ToArray();
        return Unfolded(name, art, at).Sorted(Layer.Fixture).Set(window =>
        {
            window["Front"].Get<Sprite>().Order = 2;
            window.With(entry, show, exit, Group("Bouquets").With(flowers).With(new ClipBox(drawing.GetMark("Opening").Box)));
            window.With(new ShowFlower { allflower = flowers, pos1 = entry, pos2 = show, pos3 = exit });
        });
    }

    /// <summary>
    /// Makes the glass of a mirror, its group "Glass", show live what <paramref name="lens"/> sees, the wrong way round. Pictures
    /// that are rigs make their parts late, so the glass is drawn again from the picture, over the rest of the mirror.
    /// </summary>
    public static Node Live(this Node mirror, string art, Node lens)
    {
        var glass = new Sprite($"{art}#Glass") { Enabled = false, Order = 1 };
        var quad = Point("LiveGlass", default).With(glass, new Mask(glass));
        return mirror.With(quad).With(new Miior { mycamera = lens.Get<Camera>(), quad = quad, glass = glass.LocalBounds });
    }

    static Func<Node, bool> Named(string start) => node => node.Name.StartsWith(start, StringComparison.Ordinal);
}
