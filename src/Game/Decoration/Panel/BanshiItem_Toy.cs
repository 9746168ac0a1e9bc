namespace Ribbonbell.Game;

/// <summary>
/// A picture in the catalogue from which a toy or a food is pulled: it comes out into the finger as a thing of its own, to be carried,
/// played with, eaten or binned, and counts against nothing.
/// </summary>
public class BanshiItem_Toy : BanshiItem_Furniture
{
    const float OutOfSight = -500;

    /// <summary>The goods made at the latest press.</summary>
    public Goods? toy_TCT { get; private set; }

    protected override bool IsPrepared => toy_TCT is { } goods && goods.Exists();

    // Its rules listen to fingers only once it has started.
    protected override bool IsReady => toy_TCT!.isInit;

    protected override void CreateToyTCInstance()
    {
        if (BanFurn.Instance.Entry(furnitureType) is not { } entry) return;
        toy_TCT = GameObjectPool.Instance.CreateObject(World.Templates[BanFurn.TemplateOf(entry)], new Vec3(OutOfSight, 0, 0),
            MyGlobal.Instance.ActiveScene_Tf).Get<Goods>();
        toy_TCT.canRebuild = toy_TCT.startInVessel = false;
    }

    protected override void ToyTCOutBanShi()
    {
        var goods = toy_TCT!;
        goods.startTouchPos_W = goods.touchPos_W = touchPos_W with { Z = goods.Node.Z };
        goods.touchPos = touchPos;
        goods.Node.XY = touchPos_W.XY;
        goods.Node.Active = true;
        (goods.touchOn, goods.FingerID) = (true, FingerID);
        goods.MyOnTouchDown?.Invoke();
        goods.offset = Vec2.Zero;
    }

    protected override void ToyTCDrag()
    {
        FollowFinger(toy_TCT!);
        toy_TCT!.MyOnTouchDrag?.Invoke();
    }

    /// <summary>It drops, lands or is binned by its own rules.</summary>
    protected override void ToyTCMouseUp()
    {
        var goods = toy_TCT!;
        toy_TCT = null;
        (goods.touchOn, goods.FingerID) = (false, -1);
        goods.MyOnTouchUp?.Invoke();
    }

    protected override void ToyTCCollect()
    {
        if (toy_TCT is { } goods && goods.Exists()) GameObjectPool.Instance.MyDestory(goods.Node);
        toy_TCT = null;
    }
}
