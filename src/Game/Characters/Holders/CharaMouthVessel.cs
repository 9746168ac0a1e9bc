namespace Ribbonbell.Game;

/// <summary>Something that eats and drinks.</summary>
public interface ICharaMouseVessel
{
    void EatFood(Goods food);
}

/// <summary>What the mouths of characters and of dolls share: food shrinks into them, with a munch and a puff.</summary>
public abstract class MouthVessel() : CharaVessel(_MyTitleEnum.character_Mouth), ICharaMouseVessel
{
    static readonly SoundType[] Munches = [SoundType.eatFood1, SoundType.eatFood2];

    public virtual bool CanEatFood(FoodTitle? food) =>
        food is not null && Node.Find<CantEatTitle>()?.CantEat.Contains(food.foodType) != true;

    public override void PutInVessel(Goods goods)
    {
        goods.SetCanDrag(false);
        goods.StopMoving();
        goods.move_Tween = goods.Node.MoveTo(Node.XY, PutOnSeconds);
        goods.ScaleTo(Vec2.Zero, PutOnSeconds).Then(goods.RebuildAndInVessel);
        goods.ThisSortingOrder = MyConst.DragAddSorting;
        EatFood(goods);
        (goods as Food)?.EatFoodCall(this);
    }

    public virtual void EatFood(Goods food)
    {
        if (food is Cup) SoundType.drink.Play();
        else Munches.PlayAny();
        MyGlobal.Instance.Smoke_Food.Show(Node.Position, MyGlobal.Instance.ActiveScene_Tf);
    }
}

/// <summary>A mouth: food let go over it is eaten, and a cup held to it is drunk.</summary>
public sealed class CharaMouthVessel : MouthVessel
{
    const float ChewSeconds = 2, EnjoySeconds = 1.5f;

    public override bool CanEatFood(FoodTitle? food) => base.CanEatFood(food) && Chara is not { IsContent: true };
    public override bool CanInVessel(Goods goods) =>
        IsOpen && CanEatFood(goods.Node.Find<FoodTitle>()) && (Covers(goods, Node) || IsNear(goods));

    public override void EatFood(Goods food)
    {
        base.EatFood(food);
        if (Chara is { IsAsleep: false } character)
            character.ChangeFaceAMinites(CharacterFace.chi, ChewSeconds, () => character.Smile(EnjoySeconds));
    }
}
