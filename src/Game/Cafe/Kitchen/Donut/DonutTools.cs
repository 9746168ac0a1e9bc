namespace Ribbonbell.Game;

/// <summary>
/// The ring mould. Carried onto the dough it leaves the finger, presses a ring out of the ball and carries the centre away; let go
/// anywhere else it slides back to its place. From the moment it cuts it takes no finger.
/// </summary>
public sealed class Do_CircleMould : Ice_SnackTopple
{
    const float BackSeconds = 0.5f, OverSeconds = 0.8f, PressSeconds = 0.5f, HoldSeconds = 0.5f, RiseSeconds = 0.5f, AwaySeconds = 0.8f;
    const float Above = 2.58f, Pressed = 1.1f, CentreBelow = -1.01f, Aside = 1;
    const int CentreOrder = -2;

    Node startPar = null!;
    Vec2 startPos;
    Tween? moveTween;
    bool isInit;

    public override Move Work => new(Node, tarColl2D.Node);

    /// <summary>Its own start waits for the recipe, which calls <see cref="Init"/>.</summary>
    protected override void Bind() { }

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        base.Bind();
        tarColl2D = FoodPart(tarObjName).Get<Collider>();
        (startPar, startPos) = (Node.Parent!, Node.XY);
        onTouchDrag += HitDonut;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        moveTween?.Kill();
    }

    public override void TouchUp()
    {
        moveTween?.Kill();
        moveTween = Node.MoveTo(startPos, BackSeconds).Then(() => Node.SetParent(startPar));
    }

    void HitDonut()
    {
        if (!IsOnTarget) return;
        onTouchDrag -= HitDonut;
        SetCanDrag(false);
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        moveTween?.Kill();
        CutDough();
    }

    void CutDough()
    {
        var (recipe, donut) = ((DonutCtrl)fmCtrl, Food);
        var at = donut.LocalXY;
        moveTween = Node.MoveLocalTo(at + new Vec2(0, Above), OverSeconds).Then(() =>
            moveTween = Node.MoveLocalYTo(at.Y + Pressed, PressSeconds).Then(() =>
            {
                donut["dough/dough_01"].Active = false;
                donut["dough/donut_01"].Active = true;
                MyVibration.Instance.TriggerLightImpact();
                moveTween = Node.MoveLocalYTo(at.Y + Above, RiseSeconds).Delayed(HoldSeconds).Then(() =>
                {
                    isFin = true;
                    moveTween = Node.MoveLocalXTo(-makeFood.MakeFoodCtrl.HalfWidth - Aside, AwaySeconds).Delayed(HoldSeconds).Then(() =>
                    {
                        Node.Active = false;
                        recipe.ShowStove();
                    });
                });
                After(HoldSeconds, () => TakeCentre(donut["dough/dough_inside"]));
            }));
    }

    /// <summary>The cut-out centre goes up inside the mould.</summary>
    void TakeCentre(Node centre)
    {
        centre.Active = true;
        centre.SetParent(Node);
        centre.LocalXY = (0, CentreBelow);
        foreach (var sprite in centre.Subtree().Select(node => node.Find<Sprite>()).OfType<Sprite>()) sprite.Order = CentreOrder;
    }
}

/// <summary>
/// The oil bottle. Oil rises in the pan and grows clear only while the bottle pours over it, two seconds in all; let go, over the pan
/// or not, the oil waits where it is. Full, the bottle goes, the oil bubbles, and the ring comes to be fried.
/// </summary>
public sealed class Do_OilBottle : Ice_SnackTopple
{
    /// <summary>How long it pours to fill the pan.</summary>
    public const float PourSeconds = 2;

    const float TiltSeconds = 0.3f, Tilt = 45, FadeSeconds = 0.8f, StartScale = 0.2f, UpOnTray = 0.3f, NextAfter = 1;

    Particles? part;
    Node oil = null!;
    Tween? growTween, fadeTween, rotateTween;

    public override Move Work => Move.HoldUntilDone(Node, tarColl2D.Node, PourSeconds + UpOnTray);

    protected override void Bind()
    {
        base.Bind();
        tarColl2D = ((DonutCtrl)fmCtrl).stovePanColl2D;
        part = Node.FindBelow<Particles>(inactiveToo: true);
        oil = tarColl2D.Node["oil"];
        oil.Active = true;
        oil.Opacity = 0;
        oil.LocalScale = Vec2.One * StartScale;
        growTween?.Kill();
        fadeTween?.Kill();
        growTween = oil.ScaleTo(1, PourSeconds).Eased(Ease.Linear).Pause().Then(PutFinish);
        fadeTween = oil.FadeTo(1, FadeSeconds).Pause();
        onTouchDrag -= PutOil;
        onTouchDrag += PutOil;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        if (part is not null)
        {
            part.Node.Active = true;
            part.Play();
        }
        Turn(Tilt);
    }

    /// <summary>Falls back to the tray, and the oil stops rising, wherever the bottle was let go.</summary>
    public override void TouchUp()
    {
        base.TouchUp();
        Pour(false);
        part?.Stop();
        Turn(0);
    }

    void Turn(float degrees)
    {
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(degrees, TiltSeconds);
    }

    void Pour(bool on)
    {
        foreach (var tween in new[] { growTween, fadeTween })
            if (tween is { IsAlive: true })
            {
                if (on && tween.IsPaused) tween.Play();
                else if (!on && tween.IsPlaying) tween.Pause();
            }
    }

    void PutOil()
    {
        if (growTween is { IsAlive: true }) Pour(IsOnTarget);
    }

    void PutFinish()
    {
        onTouchDrag -= PutOil;
        isFin = true;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        var (hub, recipe, pan) = (Hub, (DonutCtrl)fmCtrl, tarColl2D);
        moveYTween?.Then(() =>
        {
            Node.Active = false;
            hub.ShowStepStar(pan.Bounds.Center.WithZ(0));
            pan.Node["bubble"].Active = true;
            recipe.After(NextAfter, recipe.ShowDonutSnack);
        });
    }
}

/// <summary>
/// The skimmer. Carried to the donut in the oil, it hooks it and lifts it out, and the donut catches up with the finger; then the
/// finger carries the donut on the skimmer onto the dish. Let go on the way, the skimmer goes back to its place with what it holds,
/// and taken up again it carries the donut straight on.
/// </summary>
public sealed class Do_Spoon : Ice_SnackTopple
{
    const float Aside = 5, SlideSeconds = 0.8f, TurnBackSeconds = 0.3f, BackSeconds = 0.5f;
    const float HookSeconds = 0.5f, SettleSeconds = 0.3f, LiftTo = 2, LiftSeconds = 0.5f, CatchUpSpeed = 10, CaughtUp = 0.1f;
    const float LaySeconds = 0.5f, DropSeconds = 0.6f;
    const int CarriedOrder = 5;

    static readonly Vec2 Hooking = (3.58, -1.69);

    /// <summary>Where the skimmer holds the donut, from the donut's middle.</summary>
    public static readonly Vec2 Holding = (3.11, -0.9);

    public Donut donut = null!;
    public Collider donutPanColl2D = null!;

    /// <summary>Where the skimmer is taken to reach under the donut, and where it lays it on the dish.</summary>
    public required Node hookAim, dishAim;

    float restAngle;
    Tween? rotateTween, moveTween;
    Vec2 grip;
    Phase phase;

    enum Phase { Reaching, Lifting, CatchingUp, Carrying, Done }

    public override Move Work => phase == Phase.Reaching ? new(Node, hookAim) : new(Node, dishAim);

    /// <summary>It has hooked the donut.</summary>
    public bool Hooked => phase > Phase.Reaching;

    public Move? HookMove => phase == Phase.Reaching ? NextMove : null;
    public Move? CarryMove => phase == Phase.Carrying ? NextMove : null;

    protected override void Bind()
    {
        base.Bind();
        var recipe = (DonutCtrl)fmCtrl;
        (donut, donutPanColl2D) = (recipe.donut, recipe.donutPan.Node.Get<Collider>());
        tarColl2D = donut.Coll2D;
        restAngle = Node.LocalAngle;
        var restX = startPosL.X;
        SetCanDrag(false);
        Node.LocalX = makeFood.MakeFoodCtrl.HalfWidth + Aside;
        moveTween = Node.MoveLocalXTo(restX, SlideSeconds).Eased(Ease.OutBack).Then(() => SetCanDrag(true));
    }

    public override void TouchDown()
    {
        MyVibration.Instance.TriggerVibrate();
        if (phase == Phase.Reaching)
        {
            offset = Node.XY - startTouchPos_W.XY;
            Node.SetParent(fmCtrl.ThisTf);
            KillMoves();
        }
        else if (phase == Phase.Carrying)
        {
            grip = donut.Node.XY - startTouchPos_W.XY;
            KillMoves();
        }
    }

    public override void TouchUp()
    {
        if (phase == Phase.Reaching)
        {
            KillMoves();
            rotateTween = Node.TurnLocalTo(restAngle, TurnBackSeconds);
            moveTween = Node.MoveLocalTo(startPosL.XY, BackSeconds);
        }
        else if (phase == Phase.Carrying) Back();
    }

    public override void OnTouchDrag()
    {
        if (phase == Phase.Reaching && IsOnTarget) HitDonutFin();
        else if (phase == Phase.Carrying) HitDonutDish();
    }

    void KillMoves()
    {
        rotateTween?.Kill();
        moveTween?.Kill();
        donut.KillMove();
    }

    void HitDonutFin()
    {
        phase = Phase.Lifting;
        canTouch = false;
        canMove = false;
        KillMoves();
        Node.SetParent(donut.Node);
        Node.Get<SortingGroup>().Enabled = false;
        rotateTween = Node.TurnLocalTo(0, HookSeconds);
        moveTween = Node.MoveLocalTo(Hooking, HookSeconds).Then(() =>
            moveTween = Node.MoveLocalTo(Holding, SettleSeconds).Then(() =>
                moveTween = donut.MoveTo((0, LiftTo), LiftSeconds, local: true).Then(CatchUp)));
    }

    /// <summary>Out of the oil, the donut comes to the finger that holds the skimmer, a little each step, or back if it has let go.</summary>
    void CatchUp()
    {
        phase = Phase.CatchingUp;
        donut.Node.SetParent(fmCtrl.ThisTf);
    }

    protected override void Update()
    {
        if (phase != Phase.CatchingUp) return;
        if (!touchOn)
        {
            Caught();
            Back();
            return;
        }
        var to = touchPos_W.XY + offset - Node.LocalXY * donut.Node.WorldScale.X;
        var (from, step) = (donut.Node.XY, CatchUpSpeed * World.StepSeconds);
        donut.Follow(Vec2.Distance(from, to) <= step ? to : from + (to - from).Normalized * step);
        if (Vec2.Distance(donut.Node.XY, to) <= CaughtUp) Caught();
    }

    void Caught()
    {
        phase = Phase.Carrying;
        canTouch = true;
        grip = donut.Node.XY - touchPos_W.XY;
        donut.Node.Get<SortingGroup>().Order = CarriedOrder;
    }

    /// <summary>Brings the donut back so that the skimmer rests in its place.</summary>
    void Back() => moveTween = donut.MoveTo(startPosL.XY - Node.LocalXY * donut.Node.LocalScale.X, BackSeconds, local: true);

    void HitDonutDish()
    {
        donut.Follow(touchPos_W.XY + grip);
        if (!Hits(donut.Node.XY, donutPanColl2D)) return;
        InDonutDish();
    }

    void InDonutDish()
    {
        phase = Phase.Done;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        canTouch = false;
        KillMoves();
        var (dish, recipe, hub) = (donutPanColl2D.Node, (DonutCtrl)fmCtrl, Hub);
        moveTween = donut.MoveTo(dish["donutPoint"].XY, LaySeconds).Then(() =>
        {
            donut.Node.SetParent(dish);
            donut.Node.Get<SortingGroup>().Order = 0;
            isFin = true;
            hub.ShowStepStar(donut.Coll2D.Bounds.Center.WithZ(0));
            Node.SetParent(recipe.Node);
            moveTween = Node.MoveLocalYTo(FallTo, DropSeconds).Then(() =>
            {
                Node.Get<SortingGroup>().Enabled = true;
                Node.Active = false;
                recipe.StartSnack();
            });
        });
    }
}

/// <summary>A shaker whose sprinkles land in sizes of their own, each between the two ends of its range.</summary>
public sealed class Do_SnackSpillSize : Ice_SnackSpill
{
    public (float Least, float Most) randomScale = (0.1f, 1);

    protected override void CreateSprinkles(Particle particle, Vec2 at)
    {
        base.CreateSprinkles(particle, at);
        if (tarPar.Children.LastOrDefault() is { } sprinkle)
            sprinkle.LocalScale = Vec2.One * World.Random.Between(randomScale.Least, randomScale.Most);
    }
}
