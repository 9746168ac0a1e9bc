namespace Ribbonbell.Game;

/// <summary>
/// A basket that hands one thing to the finger that touches it, and lets several more fall about beside it at the same time.
/// </summary>
public abstract class ScatteringDispenser : DragToCreateSth
{
    /// <summary>Half the width of the basket, along which the others fall.</summary>
    public float collHalfWidth;

    protected abstract IEnumerable<Template> Scattered { get; }

    /// <summary>Called as each scattered thing is ready, before it falls.</summary>
    protected virtual void BeforeFalling() { }

    public override void ToCreateSth()
    {
        base.ToCreateSth();
        foreach (var template in Scattered)
        {
            var goods = GameObjectPool.Instance.CreateObject(template, startTouchPos_W, MyGlobal.Instance.ActiveScene_Tf).Get<Goods>();
            (goods.canRebuild, goods.startInVessel) = (false, false);
            var at = new Vec2(Node.X + World.Random.Between(-collHalfWidth, collHalfWidth), Node.Y);
            Run(Falling(goods, at));
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        collHalfWidth = this_Coll2D.Bounds.Width / 2;
    }

    IEnumerable<Wait> Falling(Goods goods, Vec2 at)
    {
        yield return Wait.Until(() => goods.isInit);
        BeforeFalling();
        goods.wasInVessels.Clear();
        goods.HitVessel(at);
    }
}

/// <summary>A basket of flowers: one for the finger, and the others of the list fall out beside it.</summary>
public sealed class UL_DragToCreateFlowers : ScatteringDispenser
{
    public List<Template> flowers = [];

    /// <summary>Another dispenser that is told each time one of these falls.</summary>
    public DragToCreateSth? parDragToCreate;

    protected override IEnumerable<Template> Scattered => flowers;

    protected override void BeforeFalling() => parDragToCreate?.onCreateSth?.Invoke();
}

/// <summary>A basket that lets <see cref="dropCount"/> more of what it makes fall out beside it.</summary>
public sealed class Aut_DragToCreate : ScatteringDispenser
{
    public int dropCount;

    protected override IEnumerable<Template> Scattered => Enumerable.Repeat(toCreate_Obj, dropCount);
}
