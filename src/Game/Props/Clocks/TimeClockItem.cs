namespace Ribbonbell.Game;

/// <summary>A digital clock on the wall, whose colon blinks: it shows for the first half of every second.</summary>
public class TimeClockItem : Component
{
    const float ColonSeconds = 0.5f;

    public DigitalFace? face;

    long lastSecond = -1;
    Routine? hideColon;

    protected override void OnEnabled()
    {
        var now = World.Clock.GetLocalNow();
        face?.Show(now.Hour, now.Minute, withColon: false);
        lastSecond = now.ToUnixTimeSeconds();
    }

    protected override void Update()
    {
        var now = World.Clock.GetLocalNow();
        if (now.ToUnixTimeSeconds() == lastSecond) return;
        lastSecond = now.ToUnixTimeSeconds();
        face?.Show(now.Hour, now.Minute);
        hideColon?.Stop();
        hideColon = After(ColonSeconds, () => face?.Show(now.Hour, now.Minute, withColon: false));
    }
}
