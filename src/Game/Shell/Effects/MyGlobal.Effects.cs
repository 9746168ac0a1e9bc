namespace Ribbonbell.Game;

// The templates that all rooms share. Make instances of them through the pool.
public sealed partial class MyGlobal
{
    const float HeartStepSeconds = 0.5f, HeartRestScale = 6, HeartFullScale = 18;

    /// <summary>The sparkle on special items of the catalogue.</summary>
    public Template? specialStar;

    /// <summary>The big heart, which waits off screen.</summary>
    public Node? aixin;

    /// <summary>A garment lying on the floor.</summary>
    public Template floorClothes => World.Templates["FloorClothes"];

    public Template Smoke_Food => EffectNamed("Smoke_Food");
    public Template BigSmoke_Effect => EffectNamed("bigSmoke");
    public Template BigerSmoke_Effect => EffectNamed("biggerSmoke");
    public Template ChangeClothes_Effect => EffectNamed("ChangeClothes");
    public Template ShowSpecial_Effect => EffectNamed("ShowSpecial");
    public Template HotSmoke_Effect => EffectNamed("HotSmoke");
    public Template StarColor_Effect => EffectNamed("StarColor_");
    public Template SmokeChara_Effect => EffectNamed("Smoke_Chara");
    public Template Smoke_HuaZhuang => EffectNamed("Smoke_HuaZhuang");
    public Template UnlockStarEffect => EffectNamed("unlockStar");
    public Template BuLing => EffectNamed("BuLing");
    public Template Star1 => EffectNamed("star1");
    public Template MyStepStar => EffectNamed("MyStepStar");
    public Template Magicstar => EffectNamed("magicstar");
    public Template Smoke => EffectNamed("creatsmoke");
    public Template Clothstar => EffectNamed("clothstar");

    /// <summary>The big heart rises into view, turns round and swells over the whole screen.</summary>
    public void ShowAiXin(Action? action)
    {
        var heart = aixin ?? throw new ContentException("The scene has no big heart.");
        var rest = heart.LocalPosition;
        new Sequence(heart)
            .Append(heart.MoveLocalYTo(0, HeartStepSeconds).Eased(Ease.Linear))
            .Call(() => SoundType.marrystep1.Play())
            .Append(heart.SwivelTo(180, HeartStepSeconds).Eased(Ease.Linear))
            .Append(heart.ScaleTo(HeartFullScale, HeartStepSeconds))
            .Then(() => (heart.LocalPosition, heart.LocalScale, heart.Swivel) = (rest, Vec2.One * HeartRestScale, 0))
            .Then(action);
    }

    Template EffectNamed(string name) => World.Templates["Effect/" + name];
}
