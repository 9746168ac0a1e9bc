namespace Ribbonbell.Game;

/// <summary>A strip of pictures that slides along in passes for ever, starting each pass from the same place.</summary>
public sealed class ScrollingStrip(Node strip, float leftx, float resetx)
{
    ValueTween? pass;
    bool active = true;

    /// <summary>Starts the first pass, which lasts <paramref name="first"/> seconds; every later one lasts <paramref name="later"/>.</summary>
    public ScrollingStrip Start(float first, float later)
    {
        Pass(first, later);
        return this;
    }

    public void Stop()
    {
        active = false;
        pass?.Kill();
    }

    void Pass(float seconds, float later)
    {
        if (!active) return;
        pass = strip.MoveLocalXTo(leftx, seconds);
        pass.Eased(Ease.Linear).Then(() =>
        {
            strip.LocalX = resetx;
            Pass(later, later);
        });
    }
}

/// <summary>A toy screen whose strip of nail patterns slides by for ever, and whose sparkle a tap switches on and off.</summary>
public class ZhiJiaTV : Toys_F
{
    const float PassSeconds = 5;

    public required Node Open, target1;
    public float leftx, resetx;

    ScrollingStrip? one;

    public bool isactive { get; private set; } = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(Click);
        one = new ScrollingStrip(target1, leftx, resetx).Start(PassSeconds, PassSeconds);
        this.WhenDestroyed(Stop);
    }

    public void Click() => Open.Active = !Open.Active;

    void Stop()
    {
        isactive = false;
        one?.Stop();
    }
}

/// <summary>
/// A board of nail patterns on the wall whose two strips slide by half a pass apart, and whose lights a tap switches on and off.
/// </summary>
public class ClickZhijia : MyCollButton
{
    const float FirstSeconds = 5, PassSeconds = 10;

    public required Node Open, target1, target2;
    public float leftx, resetx;

    ScrollingStrip? one, two;

    public bool isactive { get; private set; } = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(Click);
        one = new ScrollingStrip(target1, leftx, resetx).Start(FirstSeconds, PassSeconds);
        two = new ScrollingStrip(target2, leftx, resetx).Start(PassSeconds, PassSeconds);
        this.WhenDestroyed(() =>
        {
            isactive = false;
            one.Stop();
            two.Stop();
        });
    }

    public void Click() => Open.Active = !Open.Active;
}
