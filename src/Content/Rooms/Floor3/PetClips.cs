/*
 * Defines the clip sets for the garden's animals without wings, from the bunny to the koi. Room
 * code finds clips by name: PicnicLawn spells out the bunny's, while Pond has Tricks take the
 * frog's from the set. Within a clip, tracks with equally many values move in step, so a value
 * added to one track usually needs a partner in the others.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the garden's four-legged animals move. Each set begins with its rest.</summary>
static class PetClips
{
    /// <summary>
    /// In "somersault" the body rises upright, makes its whole turn while held at 2.2 and comes
    /// down upright, because height and turn have four values each. In "nibble" the carrot tips
    /// each time the head dips.
    /// </summary>
    public static readonly Clip[] Bunny =
    [
        Alive("rest").Turn("EarR", 0, 0, -12, 0, 0),
        new Clip("nibble", 1.4f).Show("Carrot", 1).MoveY("Head", 0, -0.06f, 0, -0.06f, 0, -0.06f, 0).Turn("Carrot", 0, 9, 0, 9, 0, 9, 0),
        Hop("hop", "Body", 0.8f).Turn("EarL", 0, 10, 40, -8, 0).Turn("EarR", 0, -10, -40, 8, 0),
        new Clip("wiggle", 1.1f).Turn("Head", 0, 12, -12, 12, 0).Turn("EarL", 0, 50, 0, 50, 0).Turn("Tail", 0, 25, -25, 25, -25, 0),
        new Clip("somersault", 1.5f).MoveY("Body", 0, 2.2f, 2.2f, 0).Turn("Body", 0, 0, 360, 360).Show("Hearts", 1)
            .Scale("Hearts", 0, 1, 1.3f, 1.5f),
    ];

    /// <summary>
    /// "chase" swaps the body's width between 1 and -1, which mirrors it, so the puppy seems to
    /// whirl about. In "tilt" the left ear lifts while the head leans one way and the right ear
    /// while it leans the other.
    /// </summary>
    public static readonly Clip[] Puppy =
    [
        Alive("rest").Turn("Tail", 0, 16, 0, 16, 0, 16, 0).ScaleY("Tongue", 1, 1.3f, 1, 1.3f, 1, 1.3f, 1),
        new Clip("tilt", 1.3f).Turn("Head", 0, 18, 18, -18, -18, 0).Turn("EarL", 0, -35, -35, 0, 0, 0).Turn("EarR", 0, 0, 0, 35, 35, 0),
        Hop("jump", "Body", 0.9f, 0.8f).Turn("EarL", 0, 0, -70, -20, 0).Turn("EarR", 0, 0, 70, 20, 0),
        new Clip("chase", 1.2f).ScaleX("Body", 1, -1, 1, -1, 1).MoveY("Body", 0, 0.2f, 0, 0.2f, 0).Turn("Tail", 0, 30, -10, 30, -10, 30, 0),
    ];

    public static readonly Clip[] Pony =
    [
        Blink("rest", seconds: 4).Turn("Head", 0, 5, 0).Turn("Tail", 0, 14, -4, 10, 0),
        new Clip("rear", 1.4f).Turn("Body", 0, -16, -12, -16, 0).MoveY("Body", 0, 0.25f, 0.2f, 0.25f, 0).Turn("Tail", 0, 40, 20, 40, 0),
        new Clip("graze", 2).Turn("Head", 0, 42, 36, 42, 36, 0).Turn("Tail", 0, 20, 0, 20, 0),
        new Clip("prance", 1.4f).MoveY("Body", 0, 0.3f, 0, 0.3f, 0, 0.3f, 0).Turn("Head", 0, -12, 5, -12, 5, -12, 0),
    ];

    /// <summary>
    /// The nut spins 720 degrees, two whole turns, so it lands the way up it started.
    /// </summary>
    public static readonly Clip[] Squirrel =
    [
        Alive("rest").Turn("Tail", 0, -10, 0),
        new Clip("toss", 1.2f).MoveY("Nut", 0, 1.1f, 0).Spin("Nut", 720).Turn("Head", 0, 12, 0),
        new Clip("nibble", 1.2f).MoveY("Nut", 0, 0.16f, 0.12f, 0.16f, 0.12f, 0.16f, 0).Turn("Tail", 0, -20, 0, -20, 0),
    ];

    public static readonly Clip[] Frog =
    [
        Blink("rest").Scale("Throat", 1, 1.25f, 1, 1.25f, 1),
        Hop("leap", "Body", 1.3f, 0.9f).MoveY("Crown", 0, 0, 0.2f, 0.5f, 0),
        new Clip("croak", 0.9f).Scale("Throat", 1, 1.7f, 1, 1.7f, 1).Turn("Crown", 0, 18, -18, 18, 0),
    ];

    /// <summary>
    /// The head shrinks to 0.3 for the three middle values, while the body rolls one full turn on
    /// its way to -1 and unrolls on its way back. The names come from ClipNames because the click
    /// rule in Paddock is given none.
    /// </summary>
    public static readonly Clip[] Hedgehog =
    [
        Alive(ClipNames.Swaying).Turn("Head", 0, 5, 0, 5, 0),
        new Clip(ClipNames.Tapped, 1.5f).Scale("Head", 1, 0.3f, 0.3f, 0.3f, 1).Turn("Body", 0, 0, 360, 0, 0).MoveX("Body", 0, 0, -1, 0, 0),
    ];

    /// <summary>
    /// The bubbles rise 0.5 and do not return, which stays unseen because they have faded to 0 by
    /// then.
    /// </summary>
    public static readonly Clip[] Koi =
    [
        new Clip("swim", 0.9f).ScaleX("Tail", 1, 0.6f, 1).Turn("Fin", 0, 25, 0),
        new Clip("leap", 1).MoveY("Body", 0, 0.9f, 0).Turn("Body", 0, -40, 40, 0).Show("Bubbles", 1).MoveY("Bubbles", 0, 0.5f)
            .Fade("Bubbles", 1, 1, 0),
    ];
}
