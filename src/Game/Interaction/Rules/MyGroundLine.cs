namespace Ribbonbell.Game;

/// <summary>The floor of last resort, for a prop that no container takes.</summary>
public sealed class MyGroundLine : MonoSingleton<MyGroundLine>
{
    public const string ColliderName = "GroundLine";

    const float UprightSeconds = 0.5f;

    /// <summary>The height of the floor line below a point, or the point's own if there is none.</summary>
    public float PointFromGround(Vec2 point) =>
        World.Physics.Ray(point, Vec2.Down).Where(hit => hit.Node.Name == ColliderName).Select(hit => (float?)hit.Point.Y).FirstOrDefault()
        ?? HiddenFloor(point) ?? point.Y;

    /// <summary>A room hidden behind a game still has its floor, for whatever was still on its way down when the game opened.</summary>
    static float? HiddenFloor(Vec2 point) =>
        MyGlobal.Instance.ActiveScene_Tf is { Active: false } room
        && room.Child(ColliderName)?.Find<Collider>()?.Cast(point, Vec2.Down) is { } distance
            ? point.Y - distance
            : null;

    public void DropDown(Goods goods) => DropDown(goods, goods.Node.Position);

    public void DropDown(Goods goods, Vec3 dropPos)
    {
        goods.parentVessel?.Uncount(goods);
        goods.Node.SetParent(ScenePlayItem.Instance?.GroundPar ?? MyGlobal.Instance.ActiveScene_Tf);
        goods.ThisSortingOrder = 0;
        goods.TurnUpright(UprightSeconds);

        var landY = Math.Max(PointFromGround(dropPos), MyGlobal.Instance.rightDownRange?.Y ?? float.MinValue);
        goods.Node.Z = landY;
        goods.hitSth.DropAnim_Nomal(goods, new(dropPos.X, landY, landY), null);
    }
}
