namespace Ribbonbell.Game;

/// <summary>
/// The polish or pattern on one nail, painted with the finger along its way. It works only while its finger's page is shown; once
/// it is full, the nail keeps the picture, the player may save, and the canvas waits for the next choice with the brush off.
/// </summary>
public sealed class MeiJiaCustom : FillCanvas
{
    public const float Full = 0.95f;

    /// <summary>The layer that the player chose, 0 and 1 colours and 2 a pattern, and its picture; the manicure game gives them.</summary>
    public Func<int>? stepindex;
    public Func<Art?>? choice;

    /// <summary>The layer chosen at the last change of picture.</summary>
    public int index;

    /// <summary>The nail's colour layer (the parent's image) and its pattern layer (the parent's child "huawen").</summary>
    public Image? back, huawen;

    /// <summary>The page of the finger, the canvas's grandparent: the canvas works only while it is shown.</summary>
    public Node? parent;

    public Vec2? oldpos;
    public float distence = 1;

    public void ChoseSp()
    {
        if (parent is { ActiveInTree: false }) return;
        canuse = true;
        index = stepindex?.Invoke() ?? index;
        if (index == 2) huawen?.Node.Active = false;
        Picture = choice?.Invoke() ?? Picture;
        FitToPicture();
        tianchong = 0;
        Reset();
    }

    /// <summary>Starts the nail's picture afresh, with the brush as it was.</summary>
    public void Clear2()
    {
        tianchong = 0;
        Reset();
    }

    public void ClearSp()
    {
        canuse = false;
        Clear2();
    }

    public void CanUseTrue() => canuse = true;
    public void CanUseFalse() => canuse = false;

    protected override void OnCreated()
    {
        parent ??= Node.Parent?.Parent;
        back ??= Node.Parent?.Find<Image>();
        huawen ??= Node.Parent?.Find("huawen")?.Find<Image>();
        foreach (var (step, handler) in Handlers) MessageManager.Instance.AddAction(Channels.MeiJia, step, handler);
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.MeiJia, step, handler);
    }

    protected override void Brush()
    {
        if (!canuse || parent is { ActiveInTree: false } || Pointer is not { } pointer)
        {
            oldpos = null;
            return;
        }
        if (oldpos is { } last && Vec2.Distance(last, pointer) > distence) Stroke(last, pointer);
        ExecuteHandleAtPos(pointer);
        oldpos = pointer;
    }

    protected override void Judge()
    {
        if (tianchong <= Full) return;
        SoundType.stepstar.Play();
        MessageManager.Instance.DoAction(Channels.MeiJia, MeiJiaStep.ShowSave);
        MessageManager.Instance.DoAction(Channels.MeiJia, MeiJiaStep.EndTumo);
        if (index is 0 or 1) back?.Art = Picture;
        if (index == 2 && huawen is not null)
        {
            huawen.Node.Active = true;
            huawen.Art = Picture;
        }
        ClearSp();
    }

    (MeiJiaStep, CallBack)[] Handlers => field ??=
    [
        (MeiJiaStep.ChangeTarget, ChoseSp), (MeiJiaStep.ClearTumo, Clear2), (MeiJiaStep.CanuseTrue, CanUseTrue), (MeiJiaStep.CanuseFalse, CanUseFalse),
    ];
}
