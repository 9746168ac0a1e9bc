/*
 * Assembles the church from its corners, left to right, and holds the small builders that they
 * share, such as pillars, windows, lanterns and urns. Make gives each corner its centre in the
 * room, and each corner's method places its own pieces round that point. Moving a corner therefore
 * moves all that is in it, but not the runner, which is measured in room units.
 */
namespace Ribbonbell.Content;

/// <summary>The inside of the church, corner by corner.</summary>
public static partial class Church
{
    /// <summary>
    /// Also the altar's own place in the room, as long as Chancel keeps the altar at x 0 within its
    /// corner.
    /// </summary>
    public const float AltarX = 51.4f;

    /// <summary>
    /// The lift fills the strip from 88 to the right wall: with a width of 8, the wall would be at
    /// 96 and the lift's centre at 92.
    /// </summary>
    public static Node Make() => Room(SceneNameType.Floor2, "church", left: -9.6f, right: 88 + SalonLift.Width,
        Runner(left: 9, right: 62.4f),
        Gallery(x: 0),
        Pews(x: 17.6f),
        Choir(x: 33),
        Chancel(AltarX),
        Vestry(x: 72.4f),
        StoryNook(x: 83.4f),
        SalonLift.Corner(SceneNameType.Floor2, x: 88 + SalonLift.Width / 2, LiftArch()));

    /// <summary>A stone arch round the customers' lift, on pillars wound with ribbon.</summary>
    static Node[] LiftArch()
    {
        // The part after # picks one piece of this drawing, so its pieces must keep the names
        // Left, Right and Arch.
        const string Art = "church/lift-arch";
        return [Scenery("LeftPillar", $"{Art}#Left", default), Scenery("RightPillar", $"{Art}#Right", default),
            Scenery("Arch", $"{Art}#Arch", default)];
    }

    /// <summary>The aisle's runner, with a fringe at either end.</summary>
    static Node Runner(float left, float right) =>
        Point("Runner", (0, -4.5)).With(new Tiling("church/aisle-runner", left, right) { Order = Layer.Rug }).With(
            Picture("LeftEnd", "church/aisle-runner-end", (left, 0), Layer.Rug).Set(end => end.LocalScale = (-1, 1)),
            Picture("RightEnd", "church/aisle-runner-end", (right, 0), Layer.Rug));

    /// <summary>
    /// Sunk 0.05 below the skirting line.
    /// </summary>
    static Node Pillar(float x) => Scenery("Pillar", "church/pillar", at: (x, Skirting - 0.05));

    /// <summary>Stained glass, and the sunlight that falls through it by day.</summary>
    static Node Window(string motif, float x) => Group($"{motif}Window", (x, -0.2),
        Scenery("Glass", $"church/{motif.ToLowerInvariant()}-window", at: default),
        Lively("Sunbeam", "church/sunbeam", at: (0, 1.4), ChurchClips.Sunbeam).Sorted(Layer.Rug))
        .Set(window => window.With(new ChangeWeather { day_Objs = [window["Sunbeam"]] }));

    static Node Lantern(string name, float x) => Lamp(name, "church/hanging-lantern", at: (x, 5.3), steps: 2).Sorted(Layer.Fixture);

    static Node Urn(string name, Vec2 at) =>
        Pet(name, "church/flower-urn", at, ChurchClips.Urn, SoundType.plantbig).With(Footprint("church/flower-urn"));

    static Node Bells(Vec2 at) => Pet("Bells", "church/wedding-bells", at, ChurchClips.Bells, SoundType.zhong).Sorted(Layer.Fixture);

    static Node Candle(string name) => LivelyToy(name, "church/candle", ChurchClips.Candle, Trick(SoundType.fireopen));
}
