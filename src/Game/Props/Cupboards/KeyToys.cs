namespace Ribbonbell.Game;

/// <summary>A locked box to carry about. Keys find it by its food tag, and once open it never locks again.</summary>
public sealed class KeyTarget : Food
{
    /// <summary>Its picture once it is unlocked.</summary>
    public required Art unLock;

    public bool islocked { get; private set; } = true;
    public OpenCloseShelf closeShelf => field ??= Node.Get<OpenCloseShelf>();

    public void Changestart()
    {
        islocked = false;
        Node["Closed"].Get<Sprite>().Art = Node["Opened"].Get<Sprite>().Art = unLock;
    }

    protected override void OnStarted()
    {
        closeShelf.SetCanUse(false);
        base.OnStarted();
    }
}

/// <summary>A key that unlocks one box, the first that it is held over for a moment.</summary>
public sealed class KeyToys : Food
{
    public FoodEnum[] foodEnums = [FoodEnum.key];

    /// <summary>What it is over, and for how long it has been.</summary>
    (Collider? Box, float Seconds) hover;

    /// <summary>It has been used.</summary>
    public bool can { get; private set; }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        if (can) return;
        var box = hitSth._HitSthOnDrag(this_Coll2D, foodEnums).FirstOrDefault();
        hover = (box, box == hover.Box ? hover.Seconds + World.StepSeconds : 0);
        if (box is not null && hover.Seconds >= Polls.Interval) Unlock(box.Node.Get<KeyTarget>());
    }

    protected override void OnEnabled()
    {
        canTouch = canMove = true;
        Log.Debug(Name);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchUp += () => hover = default;
    }

    void Unlock(KeyTarget box)
    {
        can = true;
        box.closeShelf.SetCanUse(true);
        box.closeShelf.ChangeState(true);
        box.Changestart();
        MyGlobal.Instance.Smoke_Food.Show(box.Node.Position, MyGlobal.Instance.ActiveScene_Tf);
        Log.Debug("ok");
    }
}
