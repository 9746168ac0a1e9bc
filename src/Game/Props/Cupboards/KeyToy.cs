namespace Ribbonbell.Game;

/// <summary>The lock of the cupboard beside it, which snaps shut whenever that is closed.</summary>
public sealed class Target : Component
{
    OpenCloseShelf closeShelf = null!;

    public void Open()
    {
        if (closeShelf.canUse || closeShelf.isOpened) return;
        MyGlobal.Instance.Smoke_Food.Show(Node.Position);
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
    /// <summary>The collider of the <see cref="Target"/> that it fits.</summary>
    public Collider target = null!;

    protected override bool Shuns(Vessel vessel) => vessel.Node.FindAbove<Target>() is not null;

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhileHeld(TryLock);
    }

    IEnumerable<Wait> TryLock()
    {
        do yield return Wait.Seconds(Polls.Interval);
        while (!target.Node.ActiveInTree || !target.Bounds.Overlaps(this_Coll2D.Bounds));
        target.Node.Get<Target>().Open();
    }
}
