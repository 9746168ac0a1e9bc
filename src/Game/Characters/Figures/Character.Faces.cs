/*
 * Plays the clip on the face rig that bears the name of a CharacterFace value, and reads the
 * present face back from the rig, so IsAsleep and IsContent need no field of their own.
 */
namespace Ribbonbell.Game;

// The face rig and its voices.
public partial class Character
{
    const string EyeShadowSlot = "yanying", EyeShadowStem = "Bs_yanyiing_";
    const int EyeShadows = 9;
    const float SmileSeconds = 1;

    static readonly SoundType[] GirlCheers = [SoundType.happy1, SoundType.happy2, SoundType.happy3];
    static readonly SoundType[] BoyCheers = [SoundType.boyhappy1, SoundType.boyhappy2, SoundType.boyhappy3];

    public Rig face_UAC { get; private set; } = null!;

    public bool IsAsleep => GetNowFace() == CharacterFace.shui;

    /// <summary>Asleep or already happy: it neither starts to smile nor eats.</summary>
    public bool IsContent => GetNowFace() is CharacterFace.shui or CharacterFace.kaixin;

    /// <summary>
    /// A clip name that is no CharacterFace counts as moren.
    /// </summary>
    public override CharacterFace GetNowFace() => Enum.TryParse<CharacterFace>(face_UAC.Current, out var face) ? face : CharacterFace.moren;

    /// <summary>
    /// Ends on moren, whatever face came before.
    /// </summary>
    public void Smile(float seconds = SmileSeconds) =>
        ChangeFaceAMinites(CharacterFace.kaixin, seconds, () => ChangeFace(CharacterFace.moren));

    /// <summary>Puts on a random eye shadow. One that was put on stays.</summary>
    public void ShowZhuangRong(bool show)
    {
        // TakeOverFace is called first, so it runs even when show is false.
        if (!TakeOverFace() || !show) return;
        // Next leaves out its upper bound, so the number runs from 1 to 9.
        var look = EyeShadowStem + World.Random.Next(1, EyeShadows + 1);
        if (face_UAC.Root.Find(EyeShadowSlot)?.Child(look) is not null) face_UAC.ShowOnly(EyeShadowSlot, look);
    }

    protected override float ShowFace(CharacterFace face, bool needhappy)
    {
        if (face == CharacterFace.kaixin && needhappy && MyGlobal.Instance.IsInPlayRoom) (isboy ? BoyCheers : GirlCheers).PlayAny();
        return face_UAC.Loop(face.ToString()).Clip.Seconds;
    }
}
