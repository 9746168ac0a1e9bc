/*
 * Adding food starts one sizzle loop and hangs steam on that food; taking goods off or disabling
 * the grill stops the sound once itemCount is zero.
 */
namespace Ribbonbell.Game;

/// <summary>A grill, which sizzles while there is food on it and leaves that food steaming.</summary>
public class BarbecueVessel : Vessel
{
    readonly OwnedSound sizzle = new();

    public SoundType soundType = SoundType.none;

    public BarbecueVessel() => Mytitle = _MyTitleEnum.food;

    protected override void OnCreated()
    {
        onChildAdded += Cook;
        onChildRemoved += _ => QuietenIfEmpty();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        QuietenIfEmpty();
    }

    void Cook(Goods goods)
    {
        if (goods is not Food food) return;
        if (!sizzle.IsPlaying) sizzle.Loop(soundType);

        var steam = MyGlobal.Instance.HotSmoke_Effect;
        // Food that still has active steam gets no second cloud when it is put on again.
        if (food.Node.Children.Any(child => child.Active && steam.Name.EndsWith(child.Name, StringComparison.Ordinal))) return;
        var smoke = steam.Show(food.this_Coll2D.Bounds.Center.WithZ(food.Node.Z), food.Node);
        smoke.LocalScale = Vec2.One;
        // Rebuilding the food hides its steam, but only while that steam still hangs on this food.
        food.onFoodRebuild += _ => { if (smoke.Parent == food.Node) smoke.Active = false; };
    }

    void QuietenIfEmpty()
    {
        if (itemCount == 0) sizzle.Stop();
    }
}
