namespace Ribbonbell.Game.Cafe;

/// <summary>
/// What a guest leaves on its table after a meal, with a sponge beside it. Each wiping step fades and shrinks the dirt; once it has
/// gone, the table is clean, the mark's own sponge goes, a sparkle shows and a while later the mark is gone with all it held.
/// </summary>
public sealed class Floor1_FoodDirty : Component
{
    const float FadeStep = 0.01f, ShrinkStep = 0.005f, FirstScale = 0.3f, GrowSeconds = 0.5f, GoneSeconds = 7;

    /// <summary>The dirt, and the sparkle of a clean table.</summary>
    public required Node dirty, cleandPs;

    public Floor1_CleanSponge tarSponge = null!;
    public bool isCleanFin;

    /// <summary>One wiping step, which answers whether the mark is now clean; none once it is.</summary>
    public Func<bool>? onCleaning;

    /// <summary>The table is clean; heard once.</summary>
    public CallBack? onCleanFin;

    public Sprite dirtySR => dirty.Get<Sprite>();

    /// <summary>The move that cleans the mark: its own sponge rubbed over it, as a finger or a guiding hand makes it.</summary>
    public Move Wipe => Move.Rub(tarSponge.Node, over: Node, Floor1_CleanSponge.Wiping);

    protected override void OnCreated()
    {
        tarSponge = Node.AllBelow<Floor1_CleanSponge>(inactiveToo: true).First();
        tarSponge.parDirty = Node;
        onCleaning += OnCleaning;
    }

    // A clean mark whose time ran out while the cafe was away is gone when the child comes back.
    protected override void OnEnabled()
    {
        if (isCleanFin) Node.Destroy();
    }

    /// <summary>The mark comes up on the table.</summary>
    public void ShowDirty()
    {
        isCleanFin = false;
        dirty.LocalScale = Vec2.One * FirstScale;
        dirty.ScaleTo(1, GrowSeconds);
    }

    public bool OnCleaning()
    {
        dirtySR.Alpha -= FadeStep;
        dirty.LocalScale -= Vec2.One * ShrinkStep;
        return dirtySR.Alpha <= 0;
    }

    public void CleanFin()
    {
        onCleaning -= OnCleaning;
        isCleanFin = true;
        var clean = onCleanFin;
        onCleanFin = null;
        clean?.Invoke();
        tarSponge.CollectSponge(isDrop: tarSponge.touchOn);
        cleandPs.Active = true;
        SoundType.stepstar.Play();
        After(GoneSeconds, Node.Destroy);
    }
}

/// <summary>
/// The sponge that lies by a dirty mark and wiggles now and then. Held, it wipes every mark under it, a step each frame; let go, it
/// flies back beside its own mark. When its own mark is clean it goes: dropped out of the finger that holds it, or at once.
/// </summary>
public sealed class Floor1_CleanSponge : Goods
{
    const float Reach = 0.1f, HomeSeconds = 0.5f, WiggleSeconds = 1, FallSpeed = 10, GoneSeconds = 5, BackScale = 0.1f, BackTurn = 0.2f;
    static readonly Vec2 WiggleBy = (0.3, -0.2);

    /// <summary>
    /// How the sponge is rubbed over a mark. A sponge wipes even while it is held still, so any stroke will do: a fresh mark is clean
    /// after a hundred steps.
    /// </summary>
    public static readonly Rubbing Wiping = new(Width: 1, Seconds: 2.5f, Start: 0.05f, Keep: 0.02f);

    public Node? parDirty;
    public bool isHintSponge = true;

    Routine? sequence;
    Tween? wiggle;
    int pause;

    public override void InitAll()
    {
        base.InitAll();
        pause = World.Random.Next(5, 8);
        RestartWiggle();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (isInit && !touchOn && canTouch) RestartWiggle();
    }

    public override void MouseDown()
    {
        base.MouseDown();
        StopWiggle();
    }

    /// <summary>Unlike other props it keeps its place in front, and goes into no container: it flies home.</summary>
    public override void MouseUp()
    {
        ScaleTo(startScale, BackScale);
        TurnUpright(BackTurn);
        DragMoveCam?.canMove = false;
        if (isUpHitAllVessel) ToHitAllVessel();
    }

    public override void ToHitAllVessel()
    {
        SetCanDrag(false);
        var home = startParent.Exists() ? startParent.ToWorld(startPosL.XY) : startPosL.XY;
        move_Tween = Node.MoveTo(home, HomeSeconds).Then(() =>
        {
            if (startParent.Exists()) Node.SetParent(startParent);
            ThisSortingOrder = startSortingOrder;
            SetCanDrag(true);
            RestartWiggle();
        });
    }

    /// <summary>Every mark under the sponge takes a wiping step.</summary>
    public override void OnTouchDrag()
    {
        var marks = World.Physics.Ray(Node.XY, Vec2.Down, Reach).Select(hit => hit.Collider.Node.Find<Floor1_FoodDirty>())
            .OfType<Floor1_FoodDirty>().Distinct().ToList();
        foreach (var mark in marks)
            if (mark.onCleaning is { } step && step()) mark.CleanFin();
    }

    /// <summary>The sponge goes: out of the finger, off the bottom of the screen, or at once.</summary>
    public void CollectSponge(bool isDrop)
    {
        StopWiggle();
        if (!isDrop)
        {
            Node.Active = false;
            return;
        }
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        SetCanDrag(false);
        KillTweens();
        var bottom = -2 - SceneProperty.Instance.HalfScreenHeight_World;
        moveY_Tween = Node.MoveYTo(bottom, Math.Max(World.StepSeconds, (Node.Y - bottom) / FallSpeed)).Eased(Ease.InQuad);
        Node.Find<Particles>()?.Stop();
        After(GoneSeconds, Node.Destroy);
    }

    /// <summary>It lies on its spot whenever it starts to wiggle, so a wiggle cut short, as by a game over the room, is forgotten.</summary>
    void RestartWiggle()
    {
        StopWiggle();
        if (Node.Parent == startParent) Node.LocalXY = startPosL.XY;
        if (isHintSponge) sequence = Run(Wiggling());
    }

    void StopWiggle()
    {
        sequence?.Stop();
        wiggle?.Kill();
    }

    IEnumerable<Wait> Wiggling()
    {
        while (true)
        {
            yield return Wait.Seconds(pause);
            wiggle = Node.MoveLocalTo(startPosL.XY + WiggleBy, WiggleSeconds).Eased(Ease.InOutSine).Looped(2, Loop.Yoyo);
            yield return Wait.Seconds(2 * WiggleSeconds);
        }
    }
}
