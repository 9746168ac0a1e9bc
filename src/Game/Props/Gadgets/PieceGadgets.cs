namespace Ribbonbell.Game;

/// <summary>
/// A seat on long ropes that swings while something sits in it. It hangs still while the decoration editor places its piece, and
/// swings only once placing is over.
/// </summary>
public sealed class Floor_RopeChair_Rotate : Component
{
    const float FirstLegShare = 0.7f;

    public required Vessel chairVessel;

    /// <summary>Where the ropes hang from, which turns.</summary>
    public required Node rotatePoint;

    /// <summary>Degrees to each side.</summary>
    public float rotateZ = -5;

    /// <summary>Seconds from one side to the other.</summary>
    public float duration = 2;

    public bool isBorderHide { get; private set; }

    Tween? rotateTween;

    protected override void OnStarted()
    {
        this.WhilePlaced(placing =>
        {
            isBorderHide = !placing;
            if (placing) Stop();
            else Decide();
        });
        chairVessel.onChildAddedFin += _ => Decide();
        chairVessel.onChildRemoved += _ => Stop();
    }

    void Decide()
    {
        if (!isBorderHide || chairVessel.itemCount == 0) return;
        rotateTween?.Kill();
        rotateTween = rotatePoint.TurnLocalTo(rotateZ, duration * FirstLegShare).Eased(Ease.InOutSine).Then(() =>
            rotateTween = rotatePoint.TurnLocalTo(-rotateZ, duration).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo));
    }

    void Stop()
    {
        rotateTween?.Kill();
        rotatePoint.LocalAngle = 0;
    }
}

/// <summary>A carpet that floats up and down above its piece, and lies still while the decoration editor places that piece.</summary>
public sealed class Floor_FlyingCarpet : Component
{
    const float FloatHeight = 1.1f, FloatSeconds = 2;

    public required Node carpet;

    Tween moveYTween = null!;

    public bool IsFloating => moveYTween.IsPlaying;

    protected override void OnStarted()
    {
        moveYTween = carpet.MoveLocalYTo(FloatHeight, FloatSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo).Kept().Pause();
        this.WhilePlaced(placing =>
        {
            if (placing) moveYTween.Rewind();
            else moveYTween.Restart();
        });
    }
}

/// <summary>A toy car to sit in: it drives while somebody or something rides in it, and idles when it is empty.</summary>
public sealed class Floor_ToyCarVessel : Chair
{
    public required Rig armature;
    public string idleName = ClipNames.Idle, runName = "run";

    protected override void OnStarted()
    {
        base.OnStarted();
        onChildAddedFin += _ => armature.Loop(runName);
        onChildRemoved += _ =>
        {
            if (itemCount == 0) armature.Loop(idleName);
        };
    }
}

/// <summary>A bed in a piece of furniture, whose sleeper's dreams stop while the decoration editor places it.</summary>
public sealed class Floor_BedVessel : Bed_Vessel
{
    Node? Dreams => Node.Find("Z_Particle");

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhilePlaced(placing => Dreams?.Active = !placing && needparticle && itemCount > 0);
    }
}

/// <summary>
/// A stand whose float climbs its pole once something has landed on it, and then rides up and down for ever; taking the last thing
/// off stops it where it is.
/// </summary>
public sealed class Floor_PoleVessel : Vessel
{
    /// <summary>What climbs.</summary>
    public required Node floatTf;

    /// <summary>Its lowest and highest local heights.</summary>
    public float minY, maxY;

    /// <summary>Seconds from the bottom to the top.</summary>
    public float duration = 3;

    Tween? moveYTween;

    protected override void OnStarted()
    {
        base.OnStarted();
        onChildAddedFin += _ => Rise();
        onChildRemoved += _ => moveYTween?.Kill();
    }

    void Rise()
    {
        moveYTween?.Kill();
        var seconds = duration * (maxY - floatTf.LocalY) / (maxY - minY);
        moveYTween = floatTf.MoveLocalYTo(maxY, seconds).Eased(Ease.InOutSine).Then(() =>
            moveYTween = floatTf.MoveLocalYTo(minY, duration).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo));
    }
}

/// <summary>A hob: while a pan stands on it, the spot where food cooks on the hob itself is hidden, or else shut to food.</summary>
public sealed class Floor_PanVessel : Vessel
{
    /// <summary>The spot that a pan blocks.</summary>
    public required Vessel foodVessel;

    /// <summary>Hides the spot, rather than shutting it to food.</summary>
    public bool isHideTar = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        Block(itemCount > 0);
        onChildAddedFin += _ => Block(true);
        onChildRemoved += _ => Block(false);
    }

    void Block(bool blocked)
    {
        if (isHideTar)
        {
            foodVessel.Node.Active = !blocked;
            return;
        }
        foodVessel.SetVesselCanUse(!blocked);
        foreach (var goods in foodVessel.Node.AllBelow<Goods>()) goods.SetCanDrag(!blocked);
    }
}
