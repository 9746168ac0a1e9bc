namespace Ribbonbell.Game;

/// <summary>Picks which of a slot's pictures a figure wears.</summary>
public class SetDBDisplayIndex(string slotName, int displayIndex) : Component
{
    protected override void OnStarted()
    {
        var rig = Node.GetBelow<Rig>();
        rig.ShowOnly(slotName, rig[slotName].Children[displayIndex].Name);
    }
}

/// <summary>A decoration that rides along on a bone of a figure.</summary>
public class FitDBBonePos(Rig armature, string boneName) : Component
{
    Vec2 offset;

    Node Bone => field ??= armature[boneName];

    protected override void OnStarted() => offset = Node.XY - Bone.XY;
    protected override void AfterUpdate() => Node.XY = Bone.XY + offset;
}

/// <summary>Eyes that blink every few seconds, and sometimes twice.</summary>
public class EyeBlink(Sprite eye_SR, Art closeEye_Spr) : Component
{
    const float BlinkSeconds = 0.2f, ShortestStare = 2, LongestStare = 4, DoubleBlinkChance = 0.25f;

    Art? openEye_Spr;

    /// <summary>Both eyes: what lists the pictures in use may find it in the middle of a blink.</summary>
    public override IEnumerable<Art> Pictures => (openEye_Spr ?? eye_SR.Art) is { } open ? [closeEye_Spr, open] : [closeEye_Spr];

    protected override void OnEnabled()
    {
        eye_SR.Art = openEye_Spr ??= eye_SR.Art;
        Run(Blink());
    }

    IEnumerable<Wait> Blink()
    {
        while (true)
        {
            if (!World.Random.Chance(DoubleBlinkChance)) yield return Wait.Seconds(World.Random.Between(ShortestStare, LongestStare));
            eye_SR.Art = closeEye_Spr;
            yield return Wait.Seconds(BlinkSeconds);
            eye_SR.Art = openEye_Spr;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
