namespace Ribbonbell.Content;

// Rooms, their corners and their scenery.
public static partial class Build
{
    public const float ScreenWidth = 19.2f;

    /// <summary>Where the wall meets the floor.</summary>
    public const float Skirting = -2.6f;

    /// <summary>The band of floor that things can rest on.</summary>
    public const float FloorBack = -2.9f, FloorFront = -5.1f;

    /// <summary>How far walls and floors run on past a room's ends, for the pan to overshoot into.</summary>
    const float Overshoot = 1.2f;

    /// <summary>A room from one x to another, with its marks and a floor that holds things. Its corners stand on that floor.</summary>
    /// <param name="surfaces">The art folder that has its "wall" and "floor" tiles.</param>
    public static Node Room(SceneNameType room, string surfaces, float left, float right, params Node[] corners)
    {
        // Its front edge goes round the tray button, which at the room's right end cannot be panned aside.
        const float ButtonWidth = 2, ButtonTop = -3.6f, Slant = 0.3f;
        Vec2[] outline =
        [
            new(left, FloorFront), new(right - ButtonWidth, FloorFront), new(right - ButtonWidth + Slant, ButtonTop), new(right, ButtonTop),
            new(right, FloorBack), new(left, FloorBack),
        ];

        // Its collider stands a hair above the floor line, so that a falling thing meets it first.
        var ground = Container("Ground", new FloorVessel(),
            new Box(new(left - Overshoot, FloorFront - 2), new(right + Overshoot, FloorBack + 0.02f)), outline);

        // Where furniture may hang: the wall above the skirting and below the top of the view.
        const float WallTop = 4.8f;
        var wall = Point("WallArea", (0, 0)).With(new BoxCollider(new Box(new(left, Skirting + 0.2f), new(right, WallTop))) { Enabled = false });

        return Group(room.ToString(),
            Point("Left", (left, FloorFront)),
            Point("DropPoint", (0, FloorBack)),
            Group("Ceiling"),
            wall,
            Point("Right", (right, FloorFront)),
            Point("middleRange", ((left + right) / 2, 0)),
            Group("CamPath", Point("Start", (left, 0)), Point("End", (right, 0))),
            Surface("Wall", $"{surfaces}/wall", Layer.Wall).Paintable(RollerType.wallpaper),
            Surface("Floor", $"{surfaces}/floor", Layer.Floor).Paintable(RollerType.floorTile),
            Point(MyGroundLine.ColliderName, (0, FloorBack)).With(new EdgeCollider((left - Overshoot, 0), (right + Overshoot, 0))),
            ground.With(corners)
        ).With(new ScenePlayItem(), new SceneMusicGlobal(), new FurnitureSceneGlobal { gameType = SalonGames.Of(room), frontWall_Coll2Ds = [wall.Get<Collider>()] });

        Node Surface(string name, string art, int order) =>
            Point(name, (0, Skirting)).With(new Tiling(art, left - Overshoot, right + Overshoot) { Order = order });
    }

    /// <summary>A screen or so of a room, centred on <paramref name="x"/>; places inside it are measured from there.</summary>
    public static Node Corner(string name, float x, params Node[] things) => Group(name, (x, 0), things);

    /// <summary>A window, a picture, bunting: on the wall, and not to be touched. Later ones cover earlier ones.</summary>
    public static Node Scenery(string name, Art art, Vec2 at) => Picture(name, art, at, Layer.Scenery);

    /// <summary><see cref="Scenery"/> that looks out on the town's time of day: at night it shows its group "Night".</summary>
    public static Node SkyWindow(string name, string art, Vec2 at) => Unfolded(name, art, at).Sorted(Layer.Scenery).Depth(0)
        .Set(window => window.With(new ChangeWeather { night_Objs = [window["Night"]] }));

    public static Node Rug(string name, Art art, Vec2 at) => Picture(name, art, at, Layer.Rug);
}
