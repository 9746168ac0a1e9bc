/*
 * Food that a MiniLeash holds inside the doll's house, with shelves, other food and mouths as
 * further targets.
 */
namespace Ribbonbell.Game;

/// <summary>A morsel for the dolls of the doll's house.</summary>
public sealed class Food_mini : Food
{
    readonly MiniLeash leash;

    public Food_mini()
    {
        leash = new(this);
        hitTitles = [.. MiniPlayVessel.Surfaces, _MyTitleEnum.shelf_mini, _MyTitleEnum.food_mini];
        hitCharaTitles = [_MyTitleEnum.character_Mouth];
    }

    public override void MouseDown()
    {
        base.MouseDown();
        // Lift changes parent and sorting order, so the leash must have noted the old ones by now.
        leash.Lift();
    }

    public override void SetPosition(Vec3 position) => leash.MoveTo(position);
    public override void DropInGroundLine(Vec2 point) => leash.PutBack();
}
