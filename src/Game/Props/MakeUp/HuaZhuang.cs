using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A lipstick or a brush: rested on a face, it makes that face up and hops into the character's hand.</summary>
public class HuaZhuang : Toys
{
    const float ProbeSeconds = 0.2f, Reach = 1, AdmireSeconds = 4;

    public SoundType dragPlaySound = SoundType.none;

    /// <summary>Letting go drops it; not so once it has been handed to the character.</summary>
    public bool isHitAllVessel;

    /// <summary>The tip that must touch the face.</summary>
    Node huaZhuangPoint => field ??= Node["huaZhuangPoint"];

    public override void ToHitAllVessel()
    {
        if (isHitAllVessel) base.ToHitAllVessel();
    }

    /// <summary>The front-most head within reach whose face is awake and not being made up.</summary>
    public CharaVessel? HitTouOnDrag()
    {
        var head = DontDestory.Instance.AllCharaVesselDic.GetValueOrDefault(_MyTitleEnum.characters_Tou)?
            .Where(head => head.IsLive && Vec2.Distance(head.HitPointTf.XY, huaZhuangPoint.XY) < Reach)
            .Where(head => head.Chara?.GetNowFace() is not (null or CharacterFace.huazhuang or CharacterFace.shui))
            .MinBy(head => head.Node.Z);
        if (head is not null) SoundType.huaZhuang.Play();
        return head;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var effect = Node.GetBelow<Particles>().Node;
        effect.Active = false;
        OnPress(() => isHitAllVessel = true);
        this.WhileHeld(held => effect.Active = held);
        this.WhileHeld(HitTou);
        this.SoundWhileHeld(() => dragPlaySound);
    }

    IEnumerable<Wait> HitTou() => Polls.UntilResting(HitTouOnDrag, head => MakeUp(head, head.Chara!), ProbeSeconds);

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A made-up face goes back to plain after its time, even when the room is switched meanwhile.")]
    void MakeUp(CharaVessel head, Character character)
    {
        SoundType.huaZhuang.Play();
        MyGlobal.Instance.Smoke_HuaZhuang.Show(head.HitPointTf.Position);
        character.ShowZhuangRong(true);
        var faceSeconds = character.ChangeFace(CharacterFace.huazhuang);
        character.canChangeFace = false;

        // Timed on the persistent host: a character that was hidden meanwhile would otherwise keep this face for good.
        CoroutineUtils.After(character, faceSeconds + AdmireSeconds, () => WaitChange(character));

        isHitAllVessel = false;
        TouchFrame.Instance.fingerCount--;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        hitSth._HitHand(character.ChildCharaVesselDic[_MyTitleEnum.characters_hand].First().Node, this);
        if (parentVessel is null) HitVessel();
    }

    static void WaitChange(Character character)
    {
        if (character.IsDestroyed) return;
        character.canChangeFace = true;
        character.ChangeFace(CharacterFace.moren, needhappy: true);
        character.ShowZhuangRong(false);
    }
}
