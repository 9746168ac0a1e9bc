namespace Ribbonbell.Content;

/// <summary>The seaside party, corner by corner.</summary>
public static partial class Seaside
{
    const float LeftEnd = -9.6f, RightEnd = 143.4f + SalonLift.Width;

    /// <summary>The sky and the far sea are the room's wall, so what is in them is drawn just in front of that.</summary>
    const int FarOff = Layer.Wall + 1;

    public static Node Make() => Room(SceneNameType.Floor5, "seaside", LeftEnd, RightEnd,
        Sky(), Sea(x: 0), Sand(x: 22), CastleCorner(x: 34.5f), Buffet(x: 52),
        IceCreamStall("IceCreamStall", at: (72.4f, -2.95f), cones: (75.6f, -3.3f)), Stage(x: 87.3f), Bandstand(x: 114.6f), PhotoBooth(x: 133.8f),
        SalonLift.Corner(SceneNameType.Floor5, x: RightEnd - SalonLift.Width / 2, LiftKiosk()));

    /// <summary>A beach kiosk on a boardwalk, which the customers' lift stands in.</summary>
    static Node[] LiftKiosk()
    {
        const string Art = "seaside/lift-kiosk";
        return [Rug("Boardwalk", $"{Art}#Deck", default), Scenery("LeftWall", $"{Art}#Left", default),
            Scenery("RightWall", $"{Art}#Right", default), Scenery("Roof", $"{Art}#Roof", default)];
    }

    static Node Sky() => Group("Sky",
        Heavens(),
        Drifting("Clouds", "seaside/cloud-band", LeftEnd - 2, RightEnd + 2, y: 2.6f, speed: 0.15f, FarOff),
        Drifting("Waves", "seaside/wave-band", LeftEnd - 2, RightEnd + 2, y: -0.85f, speed: 0.4f, FarOff),
        Picture("Island", "seaside/far-island", at: (4.6, -0.22), FarOff),
        Picture("FarIsland", "seaside/far-island", at: (66, -0.22), FarOff).Mirrored(),
        Roaming("Flight", new Box((12, 3.3), (44, 4.4)), FarOff, speed: (1.2f, 1.8f),
            Lively("Plane", "seaside/plane", at: (24, 4), SeasideClips.Plane)),
        Roaming("Breeze", new Box((0, 3.2), (2, 3.8)), FarOff, speed: (0.3f, 0.5f),
            Picture("HotAirBalloon", "seaside/hot-air-balloon", at: (0.6, 3.4)).Scaled(0.7f)));

    /// <summary>A tap on the sun fades it into the moon, and the sky with it.</summary>
    static Node Heavens()
    {
        var stars = new Tiling("seaside/night-sky", LeftEnd - 2, RightEnd + 2) { Order = FarOff };
        var rainbow = Picture("Rainbow", "seaside/rainbow", at: (32, 0.2), FarOff);
        var sun = Lively("Sun", "seaside/sun", default, SeasideClips.Sun);
        var moon = Lively("Moon", "garden/moon", default, GardenClips.Moon);
        var weather = new ChangeWeather { day = [.. Pictures(sun), .. Pictures(rainbow)], night = [.. Pictures(moon), stars] };
        return Group("Heavens", Point("NightSky", (0, Skirting)).With(stars), rainbow,
            Group("SunAndMoon", (4.6, 3.6), sun, moon).Sorted(Layer.Scenery).With(TouchArea("seaside/sun"), new MyCollButton(), weather));

        static List<Visual> Pictures(Node node) => node.AllBelow<Visual>(inactiveToo: true);
    }
}
