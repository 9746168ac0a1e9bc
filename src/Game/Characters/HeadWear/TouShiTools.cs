namespace Ribbonbell.Game;

// Tools for authors who lay head-wear out by eye. Each does its one job and removes itself.

/// <summary>Turns a picture that was placed on a head into head-wear that sits just there.</summary>
public sealed class CreateTouShiEdit : Component
{
    const int InFront = 30, Behind = -15;

    public TouShiBaseEnum baseTouType;
    public List<TouShiEnum> touShiTypes = [];
    public Node? backHair;

    public void CreTouShi()
    {
        var (point, sprite) = (new Node("Point"), Node.Get<Sprite>());
        Node.With(point);
        point.XY = Node.Parent![$"{baseTouType}Pos"].XY;
        sprite.Order = backHair is null ? 0 : InFront;
        if (backHair?.Find<SortingGroup>() is { } group) group.Order = Behind;
        else backHair?.Get<Sprite>().Order = Behind;

        var wear = backHair is null ? new TouShi() : new TouShi_WithBackHair { backHair = backHair };
        (wear.baseTouType, wear.touShiTypes) = (baseTouType, [.. touShiTypes]);
        Node.With(new SortingGroup(InFront), new BoxCollider(sprite.LocalBounds), wear);
        Destroy();
    }
}

/// <summary>Snaps head-wear that lies under a head to where it is worn.</summary>
public sealed class ChangeTouShi_Edit : Component
{
    protected override void OnStarted()
    {
        var wear = Node.Get<TouShi>();
        Node.FindAbove<CharaTouVessel>()?.PutInVessel(wear);
        wear.move_Tween?.Complete();
        Destroy();
    }
}

/// <summary>Moves a node's origin without moving what it shows.</summary>
public sealed class Repos : Component
{
    /// <summary>The new local position.</summary>
    public Vec3 asd;

    public void CreTouShi()
    {
        if (!Node.Active) return;
        var places = Node.Children.Select(child => (child, child.Position)).ToList();
        Node.LocalPosition = asd;
        foreach (var (child, place) in places) child.Position = place;
        Destroy();
    }
}
