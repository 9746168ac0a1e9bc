/*
 * Builds the church front with its two spots, then adds the angel. The door's tree comes first,
 * because JiaotangJingling is filled with nodes looked up in it by name: the spots, the door
 * leaves, the points for their open places, and two corners in the sky. Altar makes its own pair
 * of spots through CoupleSpot.
 */
namespace Ribbonbell.Content;

/// <summary>The front of the church, with the angel who keeps its door and the two spots before it.</summary>
public static class ChurchDoor
{
    const string Angel = "wedding/church/angel", Spot = "wedding/church/spot";

    static readonly Clip Hover = new Clip(ClipNames.Hovering, 2.4f)
        .MoveY("Body", 0, 0.16f, 0).MoveY("Halo", 0, -0.05f, 0.04f, 0).Turn("Legs", -5, 5, -5)
        .And(Wings(beats: 2, degrees: 14)).And(StockClips.Blink("blink"));

    /// <summary>
    /// When tapped, the body narrows to 0.05, is mirrored at -1 and widens again, which looks like
    /// a full turn. The hint has 20 visibility keys over 3 seconds, and only the last is 0, so it
    /// vanishes just as it has shrunk back to 0.1.
    /// </summary>
    static readonly Clip[] AngelClips =
    [
        Hover,
        new Clip(ClipNames.Waving, 3.333f).Turn("Arm", 0, -85, -45, -85, -45, -85, -45, 0).Turn("Head", 0, -9, -9, 7, 0).And(Wings(3, 14)),
        new Clip(ClipNames.Flying, 1).MoveY("Body", 0, 0.1f, 0).Turn("Legs", -16, 12, -16).And(Wings(3, 26)),
        new Clip(ClipNames.Tapped, 1.3f).MoveY("Body", 0, -0.1f, 0.5f, 0.4f, 0).ScaleX("Body", 1, 1, 0.05f, -1, 0.05f, 1, 1)
            .Turn("Wand", 0, 35, -15, 35, 0).Scale("Halo", 1, 1.4f, 1).And(Wings(4, 26)),
        new Clip(ClipNames.Hint, 3).Show("Hint", [.. Enumerable.Repeat(1f, 19), 0])
            .Scale("Hint", 0.1f, 1.08f, 1, 1.04f, 1, 1.04f, 1, 1.04f, 1, 1, 0.1f),
    ];

    /// <summary>
    /// CoupleSpot sets "huan" as the stand's idle clip, so the two names must match.
    /// </summary>
    static readonly Clip[] SpotClips =
    [
        new Clip("huan", 1.4f).MoveY("Beckon", 0, 0.18f, 0),
        new Clip(ClipNames.Glowing, 1.6f).Show("Light", 1).Fade("Light", 0.7f, 1, 0.7f).MoveY("Sparkles", 0, 0.25f, 0).Scale("Heart", 1, 1.2f, 1),
    ];

    public static Node Make(Vec2 at)
    {
        var front = Animated("Front", "wedding/church/front", default, StockClips.Sway(ClipNames.Idle, "Bell", degrees: 14, seconds: 2.2f))
            .Sorted(Layer.Rug + 1);
        var door = Group("ChurchDoor", at,
            front,
            CoupleSpot("LeftDoorSpot", at: (-2.9, -1.2)),
            CoupleSpot("RightDoorSpot", at: (2.9, -1.2)),
            Point("LeftOpen", (-1.48, 0)),
            Point("RightOpen", (1.48, 0)),
            Point("SkyLowerLeft", (-4.5, 4.3)),
            Point("SkyUpperRight", (5.5, 5)));

        // The angel's starting place, (5.2, 4.4), lies between the sky corners (-4.5, 4.3) and
        // (5.5, 5); keep it so when moving either.
        var angel = new JiaotangJingling
        {
            clickPlaySound = false,
            vessel1 = door["LeftDoorSpot"].GetBelow<CoupleSpot>(),
            vessel2 = door["RightDoorSpot"].GetBelow<CoupleSpot>(),
            left = front["LeftLeaf"],
            right = front["RightLeaf"],
            leftend = door["LeftOpen"],
            rightend = door["RightOpen"],
            altarX = Church.AltarX,
            moveld = door["SkyLowerLeft"],
            moveru = door["SkyUpperRight"],
        };
        // One above the darkness's order, so the angel is drawn over it.
        return door.With(Tappable("Angel", Angel, angel, at: (5.2, 4.4), AngelClips).Sorted(MyGlobalLight.Order + 1)
            .With(Point("Stardust", (0, -0.4)).With(Effects.Twinkling(2.4f, 1.8f))));
    }

    /// <summary>A stand for one half of a couple. Its light is drawn behind whoever stands on it.</summary>
    public static Node CoupleSpot(string name, Vec2 at)
    {
        var stand = Animated("Stand", Spot, default, SpotClips).Set<Rig>(rig => rig.Idle = "huan").Depth(at.Y);
        // The sign points each spot's aside outward: an x of -2.9 gives (-2.3, -0.5) and 2.9 gives
        // (2.3, -0.5), while an x of 0 would give no sideways part.
        var spot = new CoupleSpot(stand.Get<Rig>()) { aside = new(Math.Sign(at.X) * 2.3f, -0.5f) };
        return Container(name, spot, TouchArea(Spot).Box).At(at).With(stand.Sorted(Layer.Standing));
    }

    /// <summary>
    /// The right wing gets the left one's degrees with the sign turned, so the pair beats as a
    /// mirror image.
    /// </summary>
    static Clip Wings(int beats, float degrees) => new Clip("wings", 1)
        .Turn("WingLeft", CommonClips.Flaps(beats, -degrees, from: degrees))
        .Turn("WingRight", CommonClips.Flaps(beats, degrees, from: -degrees));
}
