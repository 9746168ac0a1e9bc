namespace Ribbonbell.Game;

/// <summary>The cloth panel of the dress design: it shows the cloth that was chosen, and is painted only where it is told to be.</summary>
public sealed class PaintFuZhuang : FillCanvas
{
    /// <summary>The cloth pictures, by cloth.</summary>
    public List<Art> allsp = [];

    /// <summary>Which cloth the player chose; the dress-design game gives it.</summary>
    public Func<int>? cloth;

    public void ClearSp()
    {
        if (cloth?.Invoke() is { } chosen && chosen >= 0 && chosen < allsp.Count) Picture = allsp[chosen];
        FitToPicture();
        tianchong = 0;
        Reset();
    }

    /// <summary>Paints one spot at a screen point.</summary>
    public void Point(Vec2 screen) => ExecuteHandleAtPos(screen);

    protected override void OnStarted()
    {
        MessageManager.Instance.AddAction(Channels.FuZhuang, FuZhuangStep.ShowOnUI, ClearSp);
        base.OnStarted();
    }

    protected override void OnDestroyed() => MessageManager.Existing?.RemoveAction(Channels.FuZhuang, FuZhuangStep.ShowOnUI, ClearSp);
}
