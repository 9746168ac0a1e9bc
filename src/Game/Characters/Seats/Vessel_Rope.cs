/*
 * Hangs a character beside a rope, leaning and with one arm raised. HowDoInVessel sets the pose
 * when she is put in and again when she returns from the tray; LetGo frees her arms when she
 * leaves by either way.
 */
namespace Ribbonbell.Game;

/// <summary>
/// A rope that a character hangs from by one hand. Its first two children mark the highest and lowest place for her feet.
/// </summary>
public class Vessel_Rope : Vessel, ICharaVessel_LoadScene
{
    const float LeanAngle = 22, ArmAngle = 80, FromRope = 0.15f;

    public float duration = 0.3f;

    public Vessel_Rope() => (Mytitle, pointCount, onlyInclude, putInEase) = (_MyTitleEnum.justCharacter, 2, true, Ease.Unset);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var (node, top, bottom) = (goods.Node, Node.Children[0], Node.Children[1]);
        var side = node.LocalX >= top.LocalX ? 1 : -1;
        node.LocalZ = top.LocalZ;
        goods.StopMoving();
        goods.rotateTween?.Kill();
        // Math.Clamp throws if the bottom mark is above the top one. With marks at 1 and 3, feet
        // at 5 come down to 3, and feet at 2 stay.
        goods.move_Tween = node.MoveLocalTo(new Vec2(side * FromRope, Math.Clamp(node.LocalY, bottom.LocalY, top.LocalY)), duration);
        goods.rotateTween = node.TurnLocalTo(-side * LeanAngle, duration);
        if (goods is not Character character) return;

        var hand = side > 0 ? character.lArm_Hand : character.rArm_Hand;
        // While this is set, Reach and Swing leave the arm alone; LetGoOfRope clears it.
        hand.isHang = true;
        hand.TurnArm(-side * ArmAngle, duration);
    }

    public void BackBan(Goods character) => LetGo(character);
    public void BackScene(Goods character) => HowDoInVessel(character, character.Node.Position);

    protected override void OnCreated() => onChildRemoved += LetGo;

    static void LetGo(Goods goods)
    {
        if (goods is not Character character) return;
        // Both hands are asked, since LetGoOfRope does nothing for one that is not hanging.
        character.lArm_Hand.LetGoOfRope();
        character.rArm_Hand.LetGoOfRope();
    }
}
