/*
 * Puts the salon together from its corners and keeps the fittings they share, so a change to a
 * lamp or plant here shows in each corner that uses it.
 */
namespace Ribbonbell.Content;

/// <summary>The hair salon, corner by corner.</summary>
public static partial class Salon
{
    /// <summary>Where ceiling lamps hang from.</summary>
    const float Ceiling = 5.4f;

    /// <summary>
    /// Corners stand 19.2 apart, except the washroom, which is 25.4 past the wide beauty corner.
    /// </summary>
    public static Node Make() => Room(SceneNameType.Floor6, "salon", left: -28.8f, right: 97.8f,
        CapsuleCorner(x: -19.2f), WaitingCorner(x: 0), Styling(x: 19.2f), Washing(x: 38.4f), Beauty(x: 57.6f), Washroom(x: 83f));

    /// <summary>
    /// Only x is chosen, since the height is always Ceiling.
    /// </summary>
    static Node CeilingLamp(string name, float x) =>
        Glowing(name, "salon/ceiling-lamp", (x, Ceiling), SalonClips.Pendant).Sorted(Layer.Fixture);

    static Node Plant(string name, Vec2 at) => Chime(name, "salon/rubber-plant", at, SoundType.paper, SalonClips.Plant)
        .Shedding(Sprays.Handful("effects/leaf", "effects/petal"), from: (0, 2.2), SoundType.none);
}
