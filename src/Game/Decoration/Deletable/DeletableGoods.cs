namespace Ribbonbell.Game;

/// <summary>A toy that can be deleted while the room is being decorated.</summary>
public class Toys_F : Toys
{
    public Toys_F() => MakeDeletable();
}

/// <summary>A deletable toy that is hung up by its handle.</summary>
public class Toys_F_CustomOriginPoint : Toys_F, ICustomOrigin
{
    /// <summary>The kind of container that its handle seeks.</summary>
    public _MyTitleEnum specialVesselType;

    public Node OriginPoint => field ??= Node["originPoint"];

    public override void HitVessel()
    {
        if (!DropTarget.HangByGrip(this, OriginPoint, specialVesselType)) base.HitVessel();
    }
}

/// <summary>Deletable food.</summary>
public class Food_F : Food
{
    public Food_F() => MakeDeletable();
}

/// <summary>A deletable cut piece of food.</summary>
public class FoodCut_F : Food_Cut
{
    public FoodCut_F() => MakeDeletable();
}

/// <summary>A deletable cup.</summary>
public class Cup_F : Cup
{
    public Cup_F() => MakeDeletable();
}

/// <summary>A deletable cup that fills when it is held at a water machine.</summary>
public class Cup_PickWater_F : Cup_F
{
    const float PollSeconds = 0.2f;

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhileHeld(() => Polls.Twice(() => hitSth._HitSthOnDrag(this_Coll2D, [FoodEnum.waterMachine]), FillAt, PollSeconds));
    }

    void FillAt(Collider machine) => Kettle.Fill(this_Coll2D, machine.Node.Get<FoodTitle>().foodName);
}

/// <summary>Deletable head-wear.</summary>
public class TouShi_F : TouShi
{
    public TouShi_F() => MakeDeletable();
}

/// <summary>A deletable loose garment.</summary>
public class UndressedClothes_F : UndressedClothes
{
    public UndressedClothes_F() => MakeDeletable();
}

/// <summary>A deletable make-up toy.</summary>
public class HuaZhuang_F : HuaZhuang
{
    public HuaZhuang_F() => MakeDeletable();
}

/// <summary>A deletable food that tips over while it is carried.</summary>
public class DragRotateFood_F : UL_DragRotateFood
{
    public DragRotateFood_F() => MakeDeletable();
}

/// <summary>Deletable wings for a character's back.</summary>
public class CharaWing_F : CharaWing
{
    public CharaWing_F() => MakeDeletable();
}
