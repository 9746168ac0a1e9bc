namespace Ribbonbell.Game;

/// <summary>
/// A kitchen tool: lifted off its recipe's tray, it works only while its tip is over its target on the food, and let go it falls off
/// the screen and comes back to the tray. Its origin is its tip. A tool that was made from the free decoration panel has no tray,
/// and goes back to the pool after each fall.
/// </summary>
public abstract class Ice_SnackTopple : TouchItem, IReused
{
    public const float FallTo = -10, FallSeconds = 0.5f;

    /// <summary>How far down from the tip a tool feels for its target.</summary>
    public const float Reach = 0.1f;

    /// <summary>The name of the part of the food that it works on.</summary>
    public string tarObjName = "";

    public Collider tarColl2D = null!;
    public Node toHitPoint = null!;

    /// <summary>Raised in every step in which the tool is held.</summary>
    public event CallBack? onTouchDrag;

    /// <summary>Its place on the tray.</summary>
    public Vec3 startPosL;

    /// <summary>Its work is done: after its last fall the tray stays away.</summary>
    public bool isFin;

    public makeFood.IFMItemCtrl fmCtrl = null!;
    public bool havePan;

    /// <summary>It was pulled out of the free decoration's panel, and belongs to no recipe.</summary>
    bool fromPanel;

    protected Tween? moveYTween;
    bool hooked, wasHeld, bound;

    protected Ice_SnackTopple() => canMove = true;

    /// <summary>The move that does its work, as the guiding hand shows it and the driver makes it.</summary>
    public abstract Move Work { get; }

    /// <summary>Its work, when a finger can take it up for that now.</summary>
    public Move? NextMove => bound && Node.ActiveInTree && canTouch && !isFin && (!havePan || !fmCtrl.SnackPan.IsMoving) ? Work : null;

    /// <summary>Its row in its recipe's table: the row that brings it in is done once it is.</summary>
    public GameStep Step => new(Node.Name, () => NextMove, () => isFin);

    /// <summary>The kitchen of this visit, which the tool's room holds.</summary>
    protected makeFood.MakeFoodCtrl Hub => Node.FindAbove<MakeFoodScene>()?.makeFoodCtrl
        ?? throw new InvalidOperationException($"{Node.Path} is in no kitchen.");

    /// <summary>The food being made.</summary>
    protected Node Food => fmCtrl.FoodItem.Coll2D.Node;

    /// <summary>What it is carried under: its recipe, or for a tool with no tray, the layer that it was made on.</summary>
    Node carrier = null!;

    public override void OnTouchDrag() => onTouchDrag?.Invoke();

    protected override void OnStarted()
    {
        if (!hooked)
        {
            hooked = true;
            MyOnTouchDown += () => TouchDown();
            MyOnTouchUp += () => TouchUp();
        }
        Bind();
        bound = true;
    }

    /// <summary>A pooled tool that is lent again works on the food of this visit, not on the one that it was made for.</summary>
    public void OnReused()
    {
        (isFin, wasHeld) = (false, false);
        canTouch = true;
        if (Node.ActiveInTree) Bind();
    }

    /// <summary>Finds the recipe, the tray, the food and the target. It runs when the tool first starts and at each reuse.</summary>
    protected virtual void Bind()
    {
        fmCtrl = Hub.nowFoodCtrl ?? throw new InvalidOperationException($"{Node.Path} started before a recipe.");
        havePan = Node.IsWithin(fmCtrl.SnackPan.Node);
        fromPanel = !Node.IsWithin(fmCtrl.ThisTf);
        carrier = havePan ? fmCtrl.ThisTf : Node.Parent!;
        startPosL = Node.LocalPosition;
        toHitPoint = Node.Find("point") ?? Node;

        // A finger that lifted before it could be handed over lets go of a new tool where it was made.
        if (fromPanel) After(Hands.HandOverSeconds, () =>
        {
            if (!wasHeld && !touchOn) TouchUp();
        });
    }

    /// <summary>A pouring tool taken up tilts to pour, in place of any tilt under way, and its stream starts.</summary>
    protected Tween TiltToPour(Tween? tilting, float degrees, float seconds, Particles? stream)
    {
        tilting?.Kill();
        var tilt = Node.TurnLocalTo(degrees, seconds);
        if (stream is not null)
        {
            stream.Node.Active = true;
            stream.Play();
        }
        return tilt;
    }

    public virtual void TouchDown()
    {
        wasHeld = true;
        MyVibration.Instance.TriggerVibrate();
        moveYTween?.Kill();
        offset = fromPanel ? Vec2.Zero : Node.XY - startTouchPos_W.XY;
        Node.SetParent(carrier);
        if (havePan) fmCtrl.SnackPan.ShowHidePan(false);
    }

    /// <summary>Falls off the screen, and cannot be caught on the way.</summary>
    public virtual void TouchUp()
    {
        SetCanDrag(false);
        moveYTween?.Kill();
        moveYTween = Tweens.Value(Node, () => Node.LocalY, y => Node.LocalY = y, FallTo, FallSeconds).Eased(Ease.InQuad).Then(DropDownFin);
    }

    void DropDownFin()
    {
        SetCanDrag(true);
        if (fromPanel)
        {
            GameObjectPool.Instance.MyDestory(Node);
            return;
        }
        Node.SetParent(fmCtrl.SnackPan.Node);
        Node.LocalPosition = startPosL;
        if (!isFin) fmCtrl.SnackPan.ShowHidePan(true);
    }

    /// <summary>Whether its tip is over its target.</summary>
    protected bool IsOnTarget => Hits(toHitPoint.XY, tarColl2D);

    /// <summary>Whether a short ray down from a point meets a collider.</summary>
    protected bool Hits(Vec2 from, Collider target) => World.Physics.Ray(from, Vec2.Down, Reach).Exists(hit => hit.Collider == target);

    /// <summary>The first part of the food with that name, anywhere below it.</summary>
    protected Node FoodPart(string name) =>
        Food.Subtree().FirstOrDefault(node => node.Name == name) ?? throw new ContentException($"{Food.Path} has no \"{name}\".");

    /// <summary>The usual end of a tool whose work is a paused tween: it falls away, a star bursts and the next tool comes.</summary>
    protected void Finish()
    {
        isFin = true;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        AfterLastFall();
    }

    /// <summary>Once its last fall is over, the tool goes, a star bursts on its target and the recipe brings in the next one.</summary>
    protected void AfterLastFall()
    {
        var (hub, recipe, target) = (Hub, fmCtrl, tarColl2D);
        moveYTween?.Then(() =>
        {
            Node.Active = false;
            Finished(hub, recipe, target);
        });
    }

    /// <summary>What a finished tool does once it has gone: most burst a star on their target and bring in the next tool.</summary>
    protected virtual void Finished(makeFood.MakeFoodCtrl hub, makeFood.IFMItemCtrl recipe, Collider target)
    {
        hub.ShowStepStar(target.Bounds.Center.WithZ(0));
        recipe.ShowNextSnack(1);
    }
}

/// <summary>How long a panel waits before it hands a new tool the finger that pulled it out.</summary>
static class Hands
{
    public const float HandOverSeconds = 0.1f;
}
