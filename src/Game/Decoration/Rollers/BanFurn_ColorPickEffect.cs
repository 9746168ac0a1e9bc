namespace Ribbonbell.Game;

/// <summary>
/// Sparkles of the colour just picked, which fly from the picker into the plain-colour item with a swerve, and fade there. It is
/// lent by the pool, and goes back to it when it has faded.
/// </summary>
public sealed class BanFurn_ColorPickEffect : Component
{
    const float FlySeconds = 1, SwerveSeconds = 0.5f, Swerve = -50, FadeSeconds = 2;

    public required Particles ps;

    Routine? flight;

    /// <summary>Flies from where it stands into <paramref name="target"/>, sparkling in <paramref name="color"/> and a little white.</summary>
    public void PlayAnim(Node target, Color color)
    {
        flight?.Stop();
        ps.Colors = [color, color, Color.White];
        ps.Play();
        flight = Run(Fly(Node.LocalXY, target));
    }

    /// <summary>Where it is after <paramref name="t"/> seconds of a flight from <paramref name="start"/> to <paramref name="end"/>, in its parent.</summary>
    public static Vec2 At(Vec2 start, Vec2 end, float t)
    {
        var y = start.Y + (end.Y - start.Y) * Ease.Linear.At(t / FlySeconds);
        var x = t < SwerveSeconds
            ? start.X + (end.X + Swerve - start.X) * Ease.OutSine.At(t / SwerveSeconds)
            : end.X + Swerve * (1 - Ease.InQuart.At((t - SwerveSeconds) / (FlySeconds - SwerveSeconds)));
        return new(x, y);
    }

    // A routine, so that the flight ends when the pool takes the effect back early.
    IEnumerable<Wait> Fly(Vec2 start, Node target)
    {
        Vec2 End() => Node.Parent!.ToLocal(target.XY);
        for (var t = 0f; t < FlySeconds; t += World.StepSeconds)
        {
            Node.LocalXY = At(start, End(), t);
            yield return Wait.NextStep;
        }
        Node.LocalXY = End();
        ps.Stop();
        yield return Wait.Seconds(FadeSeconds);
        GameObjectPool.Instance.MyDestory(Node);
    }
}
