namespace Ribbonbell.Game;

/// <summary>
/// The kitchen's oven, which every recipe that bakes brings in: a door that a tap opens and shuts at any time, a knob that slides
/// up and back, and a clock whose hands go once round while it ticks. The recipe puts its food in and shuts the door; the oven
/// times the bake, starts the food's own baking look, and says when it is over. Its timers are its own, so leaving the kitchen
/// ends them with it.
/// </summary>
public sealed class Macaron_Oven : MyCollButton
{
    /// <summary>The knob's heights, at rest and turned up.</summary>
    public const float KnobRest = -2.03f, KnobUp = 0.81f;

    /// <summary>From <see cref="Baking"/> to the answer, and to the clock gone.</summary>
    public const float BakeSeconds = 4, ClockGoneSeconds = 4.5f;

    const float KnobUpSeconds = 0.3f, ClockInSeconds = 0.5f, TurnSeconds = 3, HourDegrees = -30, MinuteDegrees = -360;
    const float Linger = 0.5f, ClockOutSeconds = 0.5f, ClockAside = 2.1f, DropSeconds = 1, LeaveSeconds = 1;

    /// <summary>The door's state: as built, and afterwards always as it looks.</summary>
    public bool isOpened;

    /// <summary>The clock, beside the oven under the same parent, with its hands "h" and "m".</summary>
    public required Node clockTf;

    /// <summary>Where the clock stands while it is shown: where it was built.</summary>
    public float clockTfShowPosXL;

    public required Node openedObj, closedObj, knobTf;

    /// <summary>Where a recipe parks its food while it bakes.</summary>
    public required Node macaronPoint;

    /// <summary>The glow inside while it bakes, if it has one.</summary>
    public Node? heat;

    readonly OwnedSound ticking = new();
    Node hourHand = null!, minuteHand = null!;
    Tween? knobTween, clockTween;
    float restY;
    bool ready;

    /// <summary>A bake is being timed.</summary>
    public bool IsBaking { get; private set; }

    protected override void OnCreated() => Ready();

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(() => OpenClosedOven(!isOpened, false));
    }

    protected override void OnDisabled() => ticking.Stop();

    void Ready()
    {
        if (ready) return;
        ready = true;
        (hourHand, minuteHand) = (clockTf["h"], clockTf["m"]);
        knobTf.LocalY = KnobRest;
        clockTfShowPosXL = clockTf.LocalX;
        restY = Node.LocalY;
        clockTf.Active = false;
        OpenClosedOven(isOpened, false);
    }

    /// <summary>Shows the door open or shut; the second argument is kept for the callers' sake and changes nothing.</summary>
    public void OpenClosedOven(bool isOpened, bool isInit)
    {
        if (ready && isOpened != this.isOpened) (isOpened ? SoundType.opkaoxiang : SoundType.clkaoxiang).Play();
        this.isOpened = isOpened;
        openedObj.Active = isOpened;
        closedObj.Active = !isOpened;
        MyVibration.Instance.TriggerLightImpact();
    }

    /// <summary>Drops in from above its place, bouncing; once it has landed the door opens.</summary>
    public void DropIn(float fromAbove, CallBack? landed = null)
    {
        Node.Active = true;
        Ready();
        Node.KillTweens();
        Node.LocalY = makeFood.MakeFoodCtrl.HalfHeight + fromAbove;
        Node.MoveLocalYTo(restY, DropSeconds).Eased(Ease.OutBounce).Then(() =>
        {
            OpenClosedOven(true, false);
            landed?.Invoke();
        });
    }

    /// <summary>Goes off to a world x, and is put away there.</summary>
    public void GoAway(float toX, CallBack? gone = null) =>
        Node.MoveXTo(toX, LeaveSeconds).Then(() =>
        {
            Node.Active = false;
            gone?.Invoke();
        });

    /// <summary>
    /// Times a bake: the knob goes up, the clock comes in, and while the hands go round and the knob creeps back the food takes on
    /// its baked look. Four seconds after the call the oven answers, while the clock is still leaving.
    /// </summary>
    public void Baking(CallBack? onFin)
    {
        Ready();
        IsBaking = true;
        var hidden = makeFood.MakeFoodCtrl.HalfWidth + ClockAside;
        clockTween?.Kill();
        knobTween?.Kill();
        clockTf.LocalX = hidden;
        hourHand.LocalAngle = minuteHand.LocalAngle = 0;
        clockTf.Active = true;
        if (heat is not null) heat.Active = true;
        knobTween = knobTf.MoveLocalYTo(KnobUp, KnobUpSeconds).Eased(Ease.Linear);
        clockTween = clockTf.MoveLocalXTo(clockTfShowPosXL, ClockInSeconds).Eased(Ease.OutBack).Then(() =>
        {
            ticking.Loop(SoundType.gclock);
            knobTween = knobTf.MoveLocalYTo(KnobRest, TurnSeconds).Eased(Ease.Linear);
            hourHand.TurnLocalTo(HourDegrees, TurnSeconds).Eased(Ease.Linear);
            minuteHand.TurnLocalTo(MinuteDegrees, TurnSeconds, wholeWay: true).Eased(Ease.Linear).Then(() => Rung(onFin));
            (Node.FindAbove<makeFood.MakeFoodCtrl>()?.nowFoodCtrl?.FoodItem as makeFood.IBakedFood)?.Bake();
        });
    }

    void Rung(CallBack? onFin)
    {
        ticking.Stop();
        SoundType.kaoxiangtime.Play();
        var hidden = makeFood.MakeFoodCtrl.HalfWidth + ClockAside;
        clockTween = clockTf.MoveXTo(hidden, ClockOutSeconds).Delayed(Linger).Then(() => clockTf.Active = false);
        After(Linger, () =>
        {
            IsBaking = false;
            if (heat is not null) heat.Active = false;
            onFin?.Invoke();
        });
    }
}
