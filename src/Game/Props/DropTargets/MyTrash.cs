namespace Ribbonbell.Game;

/// <summary>A pedal bin. Its lid is drawn standing open, and lies flat except while something is held over it.</summary>
public class MyTrash : Trash
{
    const float ShutSeconds = 0.1f, SwingSeconds = 0.2f;

    Tween? scaleY;

    public override void InHitSth_Drag() => SwingLid(1, SwingSeconds);
    public override void RemoveHitSth_Drag() => SwingLid(0, SwingSeconds);

    protected override void OnStarted() => SwingLid(0, ShutSeconds);

    void SwingLid(float open, float seconds)
    {
        scaleY?.Kill();
        scaleY = gaizi?.ScaleYTo(open, seconds);
    }
}
