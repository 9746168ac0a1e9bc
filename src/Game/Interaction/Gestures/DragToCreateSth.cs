namespace Ribbonbell.Game;

/// <summary>A basket or box that never runs out: touching it puts a new prop into the finger.</summary>
public class DragToCreateSth : TouchItem
{
    public required Template toCreate_Obj;

    /// <summary>A prop has been made, and is not yet in the finger.</summary>
    public Action<Goods>? onJustCreateSth;

    /// <summary>The new prop is in the finger, or has been dropped.</summary>
    public CallBack? onCreateSth;

    public DragToCreateSth() => canMove = true;

    /// <summary>It keeps the finger from panning the room, but stays where it is.</summary>
    public override void DragMove() { }

    public virtual void ToCreateSth()
    {
        var goods = GameObjectPool.Instance.CreateObject(toCreate_Obj, startTouchPos_W, MyGlobal.Instance.ActiveScene_Tf).Get<Goods>();
        goods.canRebuild = goods.startInVessel = false;
        onJustCreateSth?.Invoke(goods);
        CoroutineUtils.StartCoroutine_z(DelayToInvoke.DelayToInvokeUntil(() => HandOver(goods), () => goods.isInit));
    }

    protected override void OnStarted() => MyOnTouchDown += ToCreateSth;

    void HandOver(Goods goods)
    {
        if (FingerID < 0) goods.HitVessel();
        else
        {
            TouchFrame.Instance.AddTouchItem_Down(goods, FingerID);
            TouchFrame.Instance.RemoveTouchItem_Up(this);
        }
        onCreateSth?.Invoke();
    }
}
