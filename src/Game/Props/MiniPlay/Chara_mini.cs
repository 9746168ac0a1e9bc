/*
 * Leaves dragging to a MiniLeash, which clamps the doll to the house's regions and, instead of a
 * fall to the ground line, puts it back.
 */
namespace Ribbonbell.Game;

/// <summary>A doll of the doll's house.</summary>
public sealed class Chara_mini : Goods, ICharaVesselPar
{
    readonly MiniLeash leash;

    public Chara_mini()
    {
        leash = new(this);
        hitTitles = [.. MiniPlayVessel.Surfaces, _MyTitleEnum.justCharacter_mini];
        hitCharaTitles = [];
    }

    public Node This_Tran => Node;

    /// <summary>
    /// Built at first use and then kept, hidden holders included, so one added later is not found.
    /// </summary>
    public ILookup<_MyTitleEnum, CharaVessel> ChildCharaVesselDic =>
        field ??= Node.AllBelow<CharaVessel>(inactiveToo: true).ToLookup(holder => holder.Mytitle);

    public override void MouseDown()
    {
        base.MouseDown();
        leash.Lift();
    }

    public override void SetPosition(Vec3 position) => leash.MoveTo(position);
    public override void DropInGroundLine(Vec2 point) => leash.PutBack();
}
