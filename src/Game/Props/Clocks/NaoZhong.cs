namespace Ribbonbell.Game;

/// <summary>An alarm clock to carry about, whose face shows the hours and minutes of the day.</summary>
public class NaoZhong : Toys_F
{
    public DigitalFace? face;
    public int hour, minute;

    // The face is kept up while the clock is shown, and catches up when it comes back with its room.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(CheckTime());
    }

    IEnumerable<Wait> CheckTime()
    {
        while (true)
        {
            var now = World.Clock.GetLocalNow();
            (hour, minute) = (now.Hour, now.Minute);
            face?.Show(hour, minute);
            yield return Wait.Seconds(1);
        }
    }
}
