namespace Ribbonbell.Game;

/// <summary>The lock of the cupboard beside it, which snaps shut whenever that is closed.</summary>
public sealed class Target : Component
{
    OpenCloseShelf closeShelf = null!;

    public void Open()
    {
        if (closeShelf.canUse || closeShelf.isOpened) return;
        GameObjectPool.Instance.CreateObject(MyGlobal.Instance.Smoke_Food, Node.Position);
        (closeShelf.canUse, closeShelf.isOpened) = (true, true);
        closeShelf.ChangeOpenClose(true);
    }

    protected override void OnStarted()
    {
        closeShelf = Node.Get<OpenCloseShelf>();
        closeShelf.canUse = false;
        closeShelf.onOpenCloseShelf += open => closeShelf.canUse &= open;
    }
}

/// <summary>A key that opens its lock when it is held against it. It cannot be locked in.</summary>
public sealed class KeyToy : Toys
{
    const float PollSeconds = 0.5f;

    /// <summary>The collider of the <see cref="Target"/> that it fits.</summary>
    public Collider target = null!;

    Routine? poll;

    protected override bool Shuns(Vessel vessel) => vessel.Node.FindAbove<Target>() is not null;

    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchDown += () => poll = Run(TryLock());
        MyOnTouchUp += () => poll?.Stop();
    }

    IEnumerable<Wait> TryLock()
    {
        do yield return Wait.Seconds(PollSeconds);
        while (!target.Node.ActiveInTree || !target.Bounds.Overlaps(this_Coll2D.Bounds));
        target.Node.Get<Target>().Open();
    }
}
