namespace Ribbonbell.Game;

/// <summary>
/// Makes the prop on its node spray and sound while a finger holds it. Its particles run all the time, at rest making none.
/// </summary>
public class Spa_DragShowEffect : Component
{
    public required Particles part;
    public SoundType playSound = SoundType.none;

    float playRateOverTime, playRateOverDistance;
    Routine? trailStart;

    protected virtual void Spray(bool on)
    {
        trailStart?.Stop();
        (part.Rate, part.RateOverDistance) = (on ? playRateOverTime : 0, 0);

        // The jump from its resting place to the finger leaves no trail.
        if (on) trailStart = AfterSteps(1, () => part.RateOverDistance = playRateOverDistance);
    }

    protected override void OnStarted()
    {
        (playRateOverTime, playRateOverDistance) = (part.Rate, part.RateOverDistance);
        Spray(on: false);
        var goods = Node.Get<Goods>();
        goods.WhileHeld(Spray);
        goods.SoundWhileHeld(() => playSound);
    }
}

/// <summary>Makes the prop on its node leave a trail, and sound, while it is dragged.</summary>
public class DragPlayEffect : Spa_DragShowEffect
{
    protected override void Spray(bool on)
    {
        base.Spray(on);
        part.SetPlaying(on);
    }
}

/// <summary>A deletable toy that blows or sparkles, and sounds, while a finger holds it.</summary>
public class DragShowToy_P : DragPlayOnceSound_F
{
    public required Particles particle;

    protected override void OnStarted()
    {
        base.OnStarted();
        particle.Stop();
        this.WhileHeld(particle.SetPlaying);
    }
}
