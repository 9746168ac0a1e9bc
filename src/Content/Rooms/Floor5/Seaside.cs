namespace Ribbonbell.Content;

/// <summary>The seaside party, corner by corner.</summary>
public static partial class Seaside
{
    const float LeftEnd = -9.6f, RightEnd = 67.2f;

    /// <summary>The sky and the far sea are the room's wall, so what is in them is drawn just in front of that.</summary>
    const int FarOff = Layer.Wall + 1;

    public static void AddTo(Library library)
    {
        library.Add("SceneObjs/Floor5", Make);
        library.Add(WishStars, MakeWishStars);
    }

    static Node Make() => Room(SceneNameType.Floor5, "seaside", LeftEnd, RightEnd,
        Sky(), Sea(x: 0), Sand(x: 19.2f), Buffet(x: 38.4f), Stage(x: 57.6f));

    static Node Sky() => Group("Sky",
        Picture("Rainbow", "seaside/rainbow", at: (21.5, -0.1), FarOff),
        Drifting("Clouds", "seaside/cloud-band", LeftEnd - 2, RightEnd + 2, y: 2.6f, speed: 0.15f, FarOff),
        Drifting("Waves", "seaside/wave-band", LeftEnd - 2, RightEnd + 2, y: -0.85f, speed: 0.4f, FarOff),
        Picture("Island", "seaside/far-island", at: (4.6, -0.22), FarOff),
        Picture("FarIsland", "seaside/far-island", at: (45.5, -0.22), FarOff).Mirrored(),
        Roaming("Flight", new Box((12, 3.3), (34, 4.4)), FarOff, speed: (1.2f, 1.8f),
            Lively("Plane", "seaside/plane", at: (24, 4), SeasideClips.Plane)),
        Roaming("Breeze", new Box((-5, 2.6), (2, 3.8)), FarOff, speed: (0.3f, 0.5f),
            Picture("HotAirBalloon", "seaside/hot-air-balloon", at: (-3, 3.4))));
}
