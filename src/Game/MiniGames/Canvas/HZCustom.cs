namespace Ribbonbell.Game;

/// <summary>
/// A part of a make-up that is painted on: lipstick, eyeshadow or eyebrows. It paints where the tip of the tool in the player's
/// hand is, and along the way from where it was; once it is full, the make-up is put on the model, the game may go on, and the
/// canvas waits for the next choice with the brush off.
/// </summary>
public sealed class HZCustom : FillCanvas
{
    const float GuideAlpha = 0.4f;

    /// <summary>Which part it paints, as the step that chooses it: lipstick, eyeshadow or eyebrows.</summary>
    public HuaZhuangStep step = HuaZhuangStep.ChangeKouHong;

    /// <summary>The coverage above which the part is complete.</summary>
    public float max = 0.98f;

    /// <summary>The picture that the player chose for this part; the make-up game gives it.</summary>
    public Func<Art?>? choice;

    /// <summary>What the make-up game shows on its model once the part is complete.</summary>
    public CallBack? onModel;

    /// <summary>The tip of the tool in the player's hand, while there is one; the make-up game gives it.</summary>
    public Node? tip;

    /// <summary>A guide while the part is painted, and the finished picture afterwards: the sibling named "bg".</summary>
    public Image? bg;

    /// <summary>How far the tip of the tool is from the finger, on the screen.</summary>
    public Vec2 offset;

    /// <summary>The last brush point on the screen; none at first.</summary>
    public Vec2? oldpos;

    /// <summary>Screen pixels that the brush must move before the way from its last point is painted.</summary>
    public float distence = 1;

    public void ChoseSp()
    {
        var guide = step == HuaZhuangStep.ChangeMeiMao ? GuideAlpha : 0;
        Picture = choice?.Invoke() ?? Picture;
        if (bg is not null)
        {
            if (step != HuaZhuangStep.ChangeKouHong) bg.Art = Picture;
            bg.Alpha = guide;
            bg.FitToArt();
        }
        FitToPicture();
        tianchong = 0;
        Reset();
    }

    public void ClearSp()
    {
        canuse = false;
        tianchong = 0;
        Reset();
    }

    public void CanUseTrue() => canuse = true;
    public void CanUseFalse() => canuse = false;

    protected override void OnStarted()
    {
        bg ??= Node.Parent?.Find("bg")?.Find<Image>();
        if (step is HuaZhuangStep.ChangeMeiMao or HuaZhuangStep.ChangeKouHong) brushShape = BrushShape.Flat;
        foreach (var (key, handler) in Handlers) MessageManager.Instance.AddAction(Channels.HuaZhuang, key, handler);
        base.OnStarted();
        ChoseSp();
    }

    protected override void OnDestroyed()
    {
        foreach (var (key, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.HuaZhuang, key, handler);
    }

    protected override void Brush()
    {
        if (!canuse || Pointer is not { } pointer)
        {
            oldpos = null;
            return;
        }
        // The way from the last point is painted where the tool's tip went, so that a quick stroke leaves no gaps under it.
        var brush = tip.Exists() && ScreenOf(tip.XY) is { } end ? end : pointer + offset;
        if (oldpos is { } last && Vec2.Distance(last, brush) > distence) Stroke(last, brush);
        ExecuteHandleAtPos(brush);
        oldpos = brush;
    }

    protected override void Judge()
    {
        if (tianchong <= max) return;
        SoundType.stepstar.Play();
        onModel?.Invoke();
        if (Node.FindAbove<HostedGame>() is { } game)
            game.ShowEffect(step == HuaZhuangStep.ChangeKouHong ? MyGlobal.Instance.Star1 : MyGlobal.Instance.MyStepStar, game.Node);
        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.ShowYes);
        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.HideAllPart);
        bg?.Alpha = 1;
        ClearSp();
    }

    (HuaZhuangStep, CallBack)[] Handlers => field ??=
        [(step, ChoseSp), (HuaZhuangStep.BeginTumo, CanUseTrue), (HuaZhuangStep.EndTumo, CanUseFalse)];
}
