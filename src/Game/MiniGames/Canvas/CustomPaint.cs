namespace Ribbonbell.Game;

/// <summary>
/// The facial mask, painted on a customer's face with a brush and later wiped off with a towel. It follows the customer's head
/// while it is painted; once it is full it says so in every frame of a count, until the wiping begins, and once it is wiped away
/// it says so once and is put away.
/// </summary>
public sealed class CustomPaint : FillCanvas
{
    public const float Full = 0.99f;

    /// <summary>Wiping mode: painting takes the mask away.</summary>
    public bool cachu;

    /// <summary>The canvas still counts: until the wiping is complete.</summary>
    public bool panding = true;

    /// <summary>Following the head has begun.</summary>
    public bool isstart;

    /// <summary>The customer's figure, and its head bone, which the facial-mask game gives it.</summary>
    public Node? myarmature, bone1;

    /// <summary>How far below the head bone the canvas sits, in the figure's units.</summary>
    public float offset;

    /// <summary>Where the canvas last followed the head to.</summary>
    public Vec2 worldpos;

    /// <summary>If set, shows the finished picture once it is complete.</summary>
    public Image? bg;

    protected override bool Counts => panding;

    public void BeginTumo()
    {
        (isstart, canuse) = (true, true);
        bone1 ??= myarmature?.Subtree().FirstOrDefault(node => node.Name == "tou");
        if (bone1 is not null) worldpos = bone1.XY;
    }

    public void EndTumo() => canuse = false;

    public void BeginClear()
    {
        BeginTumo();
        ClearSp();
        Wiping = cachu = true;
    }

    public void EndClear()
    {
        canuse = false;
        Surface?.Node.Active = false;
        Wiping = false;
    }

    /// <summary>Empties the mask; the facial-mask game calls it after giving the canvas the colour that was chosen.</summary>
    public void ClearSp()
    {
        tianchong = 0;
        Reset();
    }

    protected override void OnStarted()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Instance.AddAction(Channels.MianMo, step, handler);
        base.OnStarted();
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.MianMo, step, handler);
    }

    protected override void Brush()
    {
        if (isstart && bone1.Exists())
        {
            var figure = myarmature ?? bone1.Parent ?? bone1;
            Node.XY = worldpos = figure.ToWorld(figure.ToLocal(bone1.XY) - new Vec2(0, offset));
        }
        if (canuse && Pointer is { } pointer) ExecuteHandleAtPos(pointer);
    }

    protected override void Judge()
    {
        if (tianchong <= Full) return;
        if (bg is not null) (bg.Art, bg.Alpha) = (Picture, 1);
        if (!cachu)
        {
            MessageManager.Instance.DoAction(Channels.MianMo, MianMoStep.StepWait);
            return;
        }
        if (!panding) return;
        MessageManager.Instance.DoAction(Channels.MianMo, MianMoStep.EndClear);
        MessageManager.Instance.DoAction(Channels.MianMo, MianMoStep.Cleared);
        panding = false;
        Log.Debug("end");
    }

    (MianMoStep, CallBack)[] Handlers => field ??=
    [
        (MianMoStep.BeginTumo, BeginTumo), (MianMoStep.EndTumo, EndTumo), (MianMoStep.BeginClear, BeginClear), (MianMoStep.EndClear, EndClear),
    ];
}
