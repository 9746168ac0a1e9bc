namespace Ribbonbell.Game;

/// <summary>On a prop that is laid out inside a container: has that container count and place it when the room starts.</summary>
public sealed class StartGetInVessel : Component
{
    protected override void OnStarted() => AfterSteps(1, () =>
    {
        var goods = Node.Get<Goods>();
        goods.parentVessel?.InVessel(goods);
    });
}
