namespace Ribbonbell.Game;

/// <summary>
/// The scoop. It fills only while it digs in the tub, over any number of tries, and once full, the moment it touches the cone it lets
/// go of the finger and lays its scoop exactly in its place there. Let go before that, it falls and comes back with what it holds.
/// </summary>
public sealed class Ice_Spoon : TouchItem
{
    /// <summary>How long it must dig to be full.</summary>
    public const float FillSeconds = 1;

    const float SlideSeconds = 0.5f, TiltSeconds = 0.3f, Dig = 15, FallSeconds = 0.5f, Reach = 0.1f, Aside = 3.5f;

    public Sprite iceSR = null!;
    public Node spoonPoint = null!;
    public Vec3 startPosL;

    /// <summary>The scoop is on the cone.</summary>
    public bool isFin;

    public event CallBack? onTouchDrag;

    Tween? scaleTween, rotateTween, moveYTween;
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
        scaleTween = iceSR.Node.ScaleTo(1, FillSeconds).Eased(Ease.InQuad).Pause().Then(Full);
        onTouchDrag += HitPan;
    }

    public void ShowSpoon() => Node.MoveLocalXTo(startPosL.X, SlideSeconds).Eased(Ease.OutBack).Then(() => canTouch = true);

    void TouchDown()
    {
        MyVibration.Instance.TriggerVibrate();
        moveYTween?.Kill();
        offset = Node.XY - startTouchPos_W.XY;
    }

    void TouchUp()
    {
        if (scaleTween is { IsPlaying: true }) scaleTween.Pause();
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

    void HitPan()
    {
        if (scaleTween is not { } filling) return;
        var on = Touches(iceCreamCtrl.icePanColl2D);
        if (filling.IsPlaying && !on)
        {
            filling.Pause();
            Tilt(0);
        }
        else if (filling.IsPaused && on)
        {
            filling.Play();
            Tilt(Dig);
        }
    }

    void Full()
    {
        IsFull = true;
        onTouchDrag -= HitPan;
        scaleTween = null;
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
