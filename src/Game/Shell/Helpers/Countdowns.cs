/*
 * Counts time down in whole seconds and reports through callbacks. CountDown_C runs a routine that
 * counts world steps, so a pause only halts the counting while the routine idles on until it is
 * resumed or stopped. MyCountDown wraps one such clock and carries its pause over from one run to
 * the next. CountDown instead runs on its component and waits a second at a time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>Counts whole seconds down, and tells of each one and of the end.</summary>
/// <param name="defCleanEvent">Whether stopping also forgets the callbacks.</param>
public sealed class CountDown_C(bool defCleanEvent)
{
    static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public Action<TimeSpan>? onSetTextValue;
    public Action? onCDFin;

    TimeSpan leftTime;
    Routine? cdCoro;

    /// <summary>Counting, and not paused.</summary>
    public bool IsCding { get; private set; }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A countdown belongs to no object: it counts until it ends or is stopped.")]
    public void StartCD(TimeSpan time)
    {
        if (IsCding) StopCD();
        // A paused countdown has IsCding false and so skips StopCD above, yet its routine is still
        // alive and must be stopped here.
        cdCoro?.Stop();
        (IsCding, leftTime) = (true, time);
        cdCoro = CoroutineUtils.StartCoroutine_z(Count());
        onSetTextValue?.Invoke(time);
    }

    public void StopCD()
    {
        cdCoro?.Stop();
        (IsCding, leftTime) = (false, TimeSpan.Zero);
        if (defCleanEvent) CleanAllEvent();
    }

    /// <summary>
    /// Paused or stopped, it starts again from the sum; while counting, the new time is told only
    /// with the next second.
    /// </summary>
    public void AddCD(TimeSpan addTime)
    {
        leftTime += addTime;
        if (!IsCding) StartCD(leftTime);
    }

    public void PauseCD(bool isPause) => IsCding = !isPause;
    public TimeSpan GetLeftCD() => leftTime;
    public void SetLeftCD(TimeSpan time) => leftTime = time;
    public void CleanAllEvent() => (onSetTextValue, onCDFin) = (null, null);

    IEnumerable<Wait> Count()
    {
        // Steps count only while unpaused, and a pause holds the loop even at zero. A start from
        // 2.5 seconds tells 2.5, 1.5, 0.5 and -0.5, and ends after three seconds.
        for (var steps = 0; !IsCding || leftTime > TimeSpan.Zero;)
        {
            yield return Wait.NextStep;
            if (!IsCding || ++steps % World.StepsPerSecond != 0) continue;
            leftTime -= Second;
            var mine = cdCoro;
            onSetTextValue?.Invoke(leftTime);
            // The callback may have stopped or restarted the countdown; this routine must then end
            // before it acts on the new run's state.
            if (mine is { IsRunning: false }) yield break;
        }

        // Stopped first, so that the callback may start it again.
        var finished = onCDFin;
        StopCD();
        finished?.Invoke();
    }
}

/// <summary>A countdown on an object, told in days, hours, minutes and seconds.</summary>
public sealed class CountDown : Component
{
    TimeSpan left;

    public event Action? onSetTextValue, onCountDownFinished;

    public double leftTotalSeconds => left.TotalSeconds;
    public int leftDays => left.Days;
    public int leftHours => left.Hours;
    public int leftMinutes => left.Minutes;
    public int leftSeconds => left.Seconds;

    public void GetCountTime(TimeSpan leftTime)
    {
        left = leftTime;
        StopRoutines();
        Run(Count());
    }

    IEnumerable<Wait> Count()
    {
        for (onSetTextValue?.Invoke(); left > TimeSpan.Zero; onSetTextValue?.Invoke())
        {
            // Lowered before the wait, so between calls the time already reads a second less than
            // was last told. From 3 seconds, listeners read 3, 2, 1 and 0.
            left -= TimeSpan.FromSeconds(1);
            yield return Wait.Seconds(1);
        }
        onCountDownFinished?.Invoke();
    }
}

/// <summary>A countdown that keeps its callbacks and stays paused when it is started again.</summary>
public sealed class MyCountDown
{
    public Action? onStepSecond, onFinished;

    readonly CountDown_C clock = new(defCleanEvent: false);

    public MyCountDown() => (clock.onSetTextValue, clock.onCDFin) = (_ => onStepSecond?.Invoke(), () => onFinished?.Invoke());

    public TimeSpan leftTime => clock.GetLeftCD();
    public bool isPause { get; private set; }

    public void StartCountDown(int second) => StartCountDown(TimeSpan.FromSeconds(second));

    public void StartCountDown(TimeSpan time)
    {
        clock.StartCD(time);
        if (isPause) clock.PauseCD(true);
    }

    public void PauseCountDown(bool pause) => clock.PauseCD(isPause = pause);
    /// <summary>
    /// Sets the time directly, because AddCD would set a paused clock running again.
    /// </summary>
    public void AddTime(TimeSpan time) => clock.SetLeftCD(leftTime + time);
    public void StopCountDown() => clock.StopCD();
}
