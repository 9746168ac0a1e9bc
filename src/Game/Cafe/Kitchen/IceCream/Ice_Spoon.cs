namespace Ribbonbell.Game;

/// <summary>
/// The scoop. It fills only while it digs in the tub, over any number of tries, and once full, the moment it touches the cone it lets
/// go of the finger and lays its scoop exactly in its place there. Let go before that, it falls and comes back with what it holds.
/// Held still in the tub it fills in a second; drawn through it, it fills by the way that it goes, so that a quick scoop fills as
/// much as a slow one along the same way.
/// </summary>
public sealed class Ice_Spoon : TouchItem
{
    /// <summary>How long it must dig to be full.</summary>
    public const float FillSeconds = 1;

    /// <summary>How far it must be drawn through the ice to be full, however quickly.</summary>
    public const float FillDistance = 2;

    const float SlideSeconds = 0.5f, TiltSeconds = 0.3f, Dig = 15, FallSeconds = 0.5f, Reach = 0.1f, Aside = 3.5f;

    public Sprite iceSR = null!;
    public Node spoonPoint = null!;
    public Vec3 startPosL;

    /// <summary>The scoop is on the cone.</summary>
    public bool isFin;

    public event CallBack? onTouchDrag;

    Tween? rotateTween, moveYTween;

    /// <summary>How full it is, from 0 to 1; null once it is full.</summary>
    float? filled;

    bool digging;
    Vec2 lastPoint;
    IceCreamCtrl iceCreamCtrl = null!;

    public Ice_Spoon() => canMove = true;

    public bool IsFull { get; private set; }

    /// <summary>A finger can take it up.</summary>
    public bool IsReady => Node.ActiveInTree && canTouch && !isFin;

    public override void OnTouchDrag() => onTouchDrag?.Invoke();

    public void Init()
    {
        iceSR = Node["ice"].Get<Sprite>();
        spoonPoint = Node["point"];
        startPosL = Node.LocalPosition;
        iceCreamCtrl = Node.FindAbove<IceCreamCtrl>()!;
        iceSR.Art = iceCreamCtrl.iceSprs[iceCreamCtrl.iceID];
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
        iceSR.Node.LocalScale = Vec2.Zero;
        filled = 0;
        onTouchDrag += HitPan;
    }

    public void ShowSpoon() => Node.MoveLocalXTo(startPosL.X, SlideSeconds).Eased(Ease.OutBack).Then(() => canTouch = true);

    void TouchDown()
    {
        MyVibration.Instance.TriggerVibrate();
        moveYTween?.Kill();
        offset = Node.XY - startTouchPos_W.XY;
        lastPoint = spoonPoint.XY;
    }

    void TouchUp()
    {
        digging = false;
        Tilt(0);
        canTouch = false;
        moveYTween = Tweens.Value(Node, () => Node.LocalY, y => Node.LocalY = y, Ice_SnackTopple.FallTo, FallSeconds).Eased(Ease.InQuad).Then(() =>
        {
            canTouch = true;
            Node.LocalPosition = (makeFood.MakeFoodCtrl.HalfWidth + Aside, startPosL.Y, startPosL.Z);
            if (!isFin) ShowSpoon();
        });
    }

    void Tilt(float degrees)
    {
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(degrees, TiltSeconds);
    }

    bool Touches(Collider collider) => World.Physics.Ray(spoonPoint.XY, Vec2.Down, Reach).Exists(hit => hit.Collider == collider);

    /// <summary>Each frame that the finger holds it: in the tub, it fills by the time or by the way gone, whichever is more.</summary>
    void HitPan()
    {
        if (filled is not { } share) return;
        var (point, on) = (spoonPoint.XY, Touches(iceCreamCtrl.icePanColl2D));
        var moved = (point - lastPoint).Length;
        lastPoint = point;
        if (on != digging) Tilt(on ? Dig : 0);
        digging = on;
        if (!on) return;

        share = Math.Min(1, share + Math.Max(World.StepSeconds / FillSeconds, moved / FillDistance));
        filled = share;
        iceSR.Node.LocalScale = Vec2.One * Ease.InQuad.At(share);
        if (share >= 1) Full();
    }

    void Full()
    {
        IsFull = true;
        onTouchDrag -= HitPan;
        filled = null;
        digging = false;
        Tilt(0);
        Hub.ShowStepStar(Node.Position);
        onTouchDrag += HitTong;
    }

    void HitTong()
    {
        var cone = iceCreamCtrl.iceCream;
        if (!Touches(cone.Coll2D)) return;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        moveYTween?.Kill();
        canTouch = false;
        onTouchDrag -= HitTong;
        var place = cone.iceColl2D.Node;
        Node.MoveTo(Node.XY + (place.XY - iceSR.Node.XY), SlideSeconds).Then(Arrive);
    }

    void Arrive()
    {
        isFin = true;
        iceSR.Node.Active = false;
        var place = iceCreamCtrl.iceCream.iceColl2D;
        place.Node.Get<Sprite>().Enabled = true;
        place.Enabled = false;
        Hub.ShowStepStar(place.Node.Position);
        iceCreamCtrl.ShowSnack();
        Node.MoveLocalXTo(makeFood.MakeFoodCtrl.HalfWidth + Aside, SlideSeconds).Then(() => Node.Active = false);
    }

    makeFood.MakeFoodCtrl Hub => Node.FindAbove<makeFood.MakeFoodCtrl>()!;
}
