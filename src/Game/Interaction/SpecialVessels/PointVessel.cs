namespace Ribbonbell.Game;

/// <summary>A board on which each piece has a place of its own, and glides there wherever it is put down.</summary>
public class PointVessel : Vessel
{
    const float GlideSeconds = 1;

    /// <summary>The pieces, and in the same order their places.</summary>
    public Node[] alltrans = [], allpoint = [];

    public PointVessel() => onlyInclude = true;

    public override void HowDoInVessel(Goods goods, Vec3 dropPos) { }

    protected override void OnCreated() => onChildAdded += goods =>
    {
        if (!SendToPlace(goods)) Unplaced(goods);
    };

    /// <summary>Something was put on the board whose place is taken, or that has none here.</summary>
    protected virtual void Unplaced(Goods goods) { }

    bool SendToPlace(Goods goods)
    {
        if (allpoint.Where((point, i) => alltrans[i] == goods.Node && point.Children.Count == 0).FirstOrDefault() is not { } place)
            return false;
        goods.StopMoving();
        goods.rotateTween?.Kill();
        goods.Node.SetParent(place);
        goods.move_Tween = goods.Node.MoveLocalTo(Vec2.Zero.WithZ(0), GlideSeconds);
        goods.rotateTween = goods.Node.TurnLocalTo(0, GlideSeconds);
        return true;
    }
}

/// <summary>A label by which a <see cref="CustomTitleTarget"/> knows its goods.</summary>
public sealed class CustomTitle : Component
{
    public string thisTitle = "";
}

/// <summary>Tells when goods with its label enter or leave the container beside it.</summary>
public sealed class CustomTitleTarget : Component
{
    public string thisTitle = "";
    public Action<bool>? isTitleIn;

    protected override void OnCreated()
    {
        var vessel = Node.Get<Vessel>();
        vessel.onChildAdded += goods => Tell(goods, isIn: true);
        vessel.onChildRemoved += goods => Tell(goods, isIn: false);
    }

    void Tell(Goods goods, bool isIn)
    {
        if (goods.Node.Find<CustomTitle>()?.thisTitle == thisTitle) isTitleIn?.Invoke(isIn);
    }
}
