namespace Ribbonbell.Game;

/// <summary>
/// A gramophone on a toy, which may be one that can be deleted. A tap sets its record turning, lowers the tone arm and plays its tune
/// in place of the music; the next tap lifts the arm, stops the record and plays the tune of a gramophone at rest. Taps while the arm
/// moves are ignored.
/// </summary>
public class LiuShengJi : Component
{
    public const float ArmSeconds = 0.5f, TurnSeconds = 5, ArmLifted = 25;

    public required Node yuanpan, zhizhen;
    public Particles? particle;

    public bool isturnning;
    public bool canclick = true;

    Toys? toys_;
    Tween? rotatetween, zhizhentween;

    protected override void OnStarted()
    {
        toys_ = Node.Parent?.Get<Toys>();
        toys_?.OnTap(Click);

        // A gramophone that is left with its room stops; one that stands still is left alone, and so is the music.
        this.WhenDisabled(() =>
        {
            if (isturnning) Stop(0);
        });
    }

    public void Click()
    {
        if (!canclick) return;
        canclick = false;
        if (isturnning) Stop(ArmSeconds);
        else
        {
            AudioManager.Instance.PlayMusic(SoundType.liushengji);
            particle?.Play();
            isturnning = true;
            rotatetween?.Kill();
            rotatetween = yuanpan.TurnBy(-360, TurnSeconds).Eased(Ease.Linear).Looped();
            zhizhentween?.Kill();
            zhizhentween = zhizhen.TurnLocalTo(0, ArmSeconds).Eased(Ease.Linear).Then(() => canclick = true);
        }
    }

    void Stop(float seconds)
    {
        AudioManager.Instance.PlayMusic(SoundType.BgNormal);
        particle?.Stop();
        isturnning = false;
        rotatetween?.Kill();
        zhizhentween?.Kill();
        zhizhentween = zhizhen.TurnLocalTo(ArmLifted, seconds).Eased(Ease.Linear).Then(() => canclick = true);
        if (seconds == 0) zhizhentween.Complete();
    }
}
