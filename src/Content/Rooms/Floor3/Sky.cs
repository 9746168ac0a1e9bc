/*
 * Builds everything behind the garden's lawn and ties it to the change between day and night. Sky
 * makes the bands, the sun and moon and the path they follow, adds the rainbow, clouds and balloon
 * from the helpers, and then attaches a ChangeWeather that is given the visuals and nodes of each
 * time. That last step searches the finished trees by name, so the room's own day and night groups
 * must be in place before Sky is called.
 */
namespace Ribbonbell.Content;

// The sun and the moon, and all that drifts above the garden.
public static partial class Garden
{
    /// <summary>In front of the sky, which is this room's wall, and behind the lawn.</summary>
    const int Heavens = Layer.Wall + 1;

    static Node Sky(Node room)
    {
        var nightSky = Band("NightSky", "garden/night-sky", Heavens);
        var (hills, nightHills) = (Band("Day", "garden/hills", Heavens), Band("Night", "garden/hills-night", Heavens));
        var sun = Lively("Sun", "garden/sun", at: default, GardenClips.Sun);
        // Sun and moon stand on the same spot in one body, so the moon starts hidden.
        var moon = Lively("Moon", "garden/moon", at: default, GardenClips.Moon);
        var spire = Point("Spire", (0, 0)).With(new BoxCollider(Box.Around((0, Skirting), (3, 1))));
        var body = Group("SunAndMoon", (3.2, 6), sun, moon.Hidden()).Sorted(Heavens)
            .With(new CircleCollider(1.1f), new Sun_Btn { wallcoll2D = spire.Get<Collider>() });
        // The order matters: the carrier below starts at path[1], the noon point.
        Node[] path = [Point("West", (Left, -2.4)), Point("Noon", (0, -1.9)), Point("East", (Right, -2.4))];

        var sky = Group("Sky",
            nightSky,
            Group(ByDay, Rainbow(), Clouds(), AirBalloon()),
            spire,
            Group("SunPath", path),
            Group("SunCarrier", path[1].LocalXY, body)
                .With(new SunTfMove { sunPathPoints = path, sunEndPosX = Right - ScreenWidth / 2 - 0.4f }),
            Group("Hills", hills, nightHills).With(new MoveBg { moveSpeed = -0.4f }));

        return sky.With(new ChangeWeather
        {
            day = [hills.Get<Visual>()],
            night = [nightSky.Get<Visual>(), nightHills.Get<Visual>()],
            day_Objs = All(ByDay),
            night_Objs = All(ByNight),
            sun_Tf = body,
            sun_Spr = sun,
            moon_Spr = moon,
        });

        // The list is a snapshot of both trees. The sky is searched separately, and if it were
        // already inside the room its groups would be listed twice.
        Node[] All(string name) => [.. room.Subtree().Concat(sky.Subtree()).Where(node => node.Name == name)];
    }

    /// <summary>
    /// Names and pictures follow the place in the list: Cloud1 is small, Cloud2 big, and so on, so
    /// a new cloud is best added at the end. A drifter's doubled height and size are halved again
    /// by the group: 4.5 becomes 9, then 4.5.
    /// </summary>
    static Node Clouds() => Group("Clouds",
        [
            .. new Vec2[] { (-38, 4.6), (-36, 2.9), (-22.5, 4.6), (-26, 3.4), (-6.2, 4), (18, 4.3), (21, 3), (34, 4.2), (40, 2.9), (-94.6, 4.6), (-101, 3.3) }
                .Select((at, i) => Picture($"Cloud{i + 1}", i % 2 == 0 ? "garden/cloud-small" : "garden/cloud-big", at, Heavens)),
            Group("Drifting", Drifter("High", "garden/cloud-small", 4.5f, delay: 0), Drifter("Low", "garden/cloud-big", 2.4f, delay: 9))
                .Scaled(0.5f).With(new MoveBg { moveSpeed = -1 }),
        ]);

    // Its parent is halved and keeps up with the camera, so that the drift is slow and both its ends are just off the screen.
    static Node Drifter(string name, Art art, float y, float delay) =>
        Picture(name, art, (24, 2 * y), Heavens).Scaled(2).With(new YunMove { delaytime = delay });

    static Node Rainbow() =>
        Animated("Rainbow", "garden/rainbow", at: (-17.5, 1.2), GardenClips.Rainbow).Sorted(Heavens).With(new EnterScreenPlay());

    static Node AirBalloon()
    {
        var balloon = Animated("Balloon", "garden/air-balloon", at: default, GardenClips.AirBalloon).Scaled(0.8f).Sorted(Heavens).Hidden();
        return Group("AirBalloon", (21, 2.2), balloon).With(new Main_YiLong(balloon.Get<Rig>()) { canPlay = true });
    }
}
