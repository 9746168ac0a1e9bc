/*
 * Builds a character's face from a rig that all share and sprites of her own. Make creates the rig
 * with the common Clips, then hangs her parts on the bones named in OwnParts. The clips hide or
 * move those same bones by name, so the names must agree between the drawings, OwnParts and the
 * clips. Pull is the base of most expressions, and Sad builds on it.
 */
using static Ribbonbell.Game.CharacterFace;

namespace Ribbonbell.Content;

/// <summary>The face that all characters share: a clip for each expression, over each one's own eyes, brows and smile.</summary>
public static class Faces
{
    static readonly string[] OwnParts = ["Cheeks", "Brows", "Eyes", "Mouth"];

    /// <summary>
    /// Clips take their names from CharacterFace values. Pull hides "Eyes" first, so ku1, which
    /// lists "Eyes" again, and bukaixin, which adds Blink, rely on the later track to bring them
    /// back.
    /// </summary>
    static readonly Clip[] Clips =
    [
        Blink(nameof(moren)),
        Pull(kaixin, 0.6f, "HappyEyes", "Laugh").ScaleY("Laugh", 1, 0.75f, 1).MoveY("HappyEyes", 0, 0.025f, 0)
            .MoveY("Brows", 0.02f, 0.04f, 0.02f),
        Pull(chi, 0.5f, "HappyEyes", "Chew").Show("Bite", 1, 0, 0).Show("Chew", 0, 1, 1)
            .ScaleY("Bite", 0.6f, 1.1f, 0.4f, 0.4f, 0.4f, 0.4f, 0.6f)
            .MoveY("Chew", 0, 0, 0.02f, -0.02f, 0).ScaleX("Blush", 1, 1.06f, 1),
        Pull(shui, 2.8f, "ShutEyes", "Snore", "Bubble").Scale("Snore", 0.8f, 1.3f, 0.8f).Scale("Bubble", 1.3f, 0.3f, 1.3f),
        Pull(huazhuang, 1.6f, "ShutEyes", "Lashes", "Pout", "LSparkle", "RSparkle").Scale("Pout", 1, 0.8f, 1.1f, 1)
            .Scale("LSparkle", 0, 1.4f, 0, 1, 0).Scale("RSparkle", 1.2f, 0, 1.4f, 0, 1.2f),
        Sad(bukaixin, 3, "Frown").And(Blink("")).MoveY("Frown", 0, -0.02f, 0),
        Sad(ku1, 1.2f, "Eyes", "Brimming", "Quiver").ScaleY("Brimming", 1, 1.15f, 1, 1.15f, 1)
            .MoveX("Quiver", 0, 0.015f, -0.015f, 0.015f, -0.015f, 0),
        Sad(ku2, 0.8f, "TightEyes", "Streams", "Wail").ScaleY("Streams", 0.85f, 1.05f, 0.85f).ScaleY("Wail", 1, 0.7f, 1.1f, 0.8f, 1),
        Sad(ku3, 0.9f, "ShutEyes", "LTear", "RTear", "Wail").Scale("Wail", 0.8f, 1, 0.8f).And(Tear("LTear", -1)).And(Tear("RTear", 1)),
    ];

    public static Node Make(CastMember who)
    {
        var rig = new Rig("cast/face", Clips);
        var face = Group("Face").With(rig);
        // Leah's eyes are the sprite "cast/features/leah#Eyes" on the bone "Eyes". A part that her
        // drawing lacks is skipped.
        foreach (var part in OwnParts.Where(Drawing.Load(who.Features).HasGroup)) rig[part].Add(new Sprite($"{who.Features}#{part}"));
        return face;
    }

    static Clip Blink(string name)
    {
        // Twenty-five open keys, one shut, one open: the blink comes near the end, and the last
        // key matches the first, so a repeat does not jump.
        float[] open = [.. Enumerable.Repeat(1f, 25), 0, 1];
        return new Clip(name, 3.6f).Show("Eyes", open).Show("ShutEyes", [.. open.Select(shown => 1 - shown)]);
    }

    /// <summary>An expression that shows some parts in place of the character's own eyes and mouth.</summary>
    static Clip Pull(CharacterFace face, float seconds, params string[] parts) =>
        parts.Aggregate(new Clip(face.ToString(), seconds).Show("Eyes", 0).Show("Mouth", 0), (clip, part) => clip.Show(part, 1));

    /// <summary>
    /// Pull leaves the character's own brows showing, so they are hidden here to make way for
    /// "SadBrows".
    /// </summary>
    static Clip Sad(CharacterFace face, float seconds, params string[] parts) =>
        Pull(face, seconds, [.. parts, "SadBrows"]).Show("Brows", 0);

    /// <summary>
    /// It has no name or length because it is only joined to another clip with And. Steady sideways
    /// movement and a quickening fall bend the path; side −1 ends at −0.45 across and 0.5 down.
    /// </summary>
    static Clip Tear(string bone, int side) => new Clip("", 0)
        .MoveX(bone, 0, side * 0.45f).Eased(Ease.Linear).MoveY(bone, 0, -0.5f).Eased(Ease.InQuad).Fade(bone, 1, 1, 1, 0);
}
