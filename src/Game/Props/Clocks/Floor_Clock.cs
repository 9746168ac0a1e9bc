namespace Ribbonbell.Game;

/// <summary>A wall clock whose hands show the time of day, and go round as it passes.</summary>
public class Floor_Clock : Component
{
    /// <summary>How long each hand takes for a twelfth of the dial.</summary>
    const float HourSeconds = 3600, MinuteSeconds = 300, SecondSeconds = 5;

    public required Node hTf, mTf;
    public Node? sTf;

    readonly List<Tween> turns = [];

    protected override void OnEnabled()
    {
        Stop();
        var now = World.Clock.GetLocalNow();
        Set(hTf, -(now.Minute * 0.5f + now.Hour % 12 * 30), HourSeconds);
        Set(mTf, -6f * now.Minute, MinuteSeconds);
        if (sTf is not null) Set(sTf, -6f * now.Second, SecondSeconds);
    }

    // A tween goes on while its node is hidden, so the hands are stopped here and set afresh when they are shown.
    protected override void OnDisabled() => Stop();

    void Set(Node hand, float degrees, float seconds)
    {
        hand.LocalAngle = degrees;
        turns.Add(hand.TurnBy(-30, seconds).Eased(Ease.Linear).Looped(style: Loop.Incremental));
    }

    void Stop()
    {
        foreach (var turn in turns) turn.Kill();
        turns.Clear();
    }
}
