namespace Ribbonbell.Game;

/// <summary>How one speaker of a <see cref="PR_VoiceBox"/> pulses.</summary>
public sealed record LaBaData(Node laBa_Tf, float duration, Vec2 toScale, int vibrato);

/// <summary>A speaker that a tap sets pulsing, and the next tap stills. It makes no sound of its own; it pulses again when its room comes back.</summary>
public class PR_VoiceBox : MyCollButton
{
    public const float PulseRest = 1;

    public bool isOpened;

    public List<LaBaData> laBas = [];

    Routine? pulse;
    Vec2[] rests = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        rests = [.. laBas.Select(speaker => speaker.laBa_Tf.LocalScale)];
        OnTap(() =>
        {
            isOpened = !isOpened;
            Pulse();
        });
        this.WhenEnabled(Pulse);
        this.WhenDisabled(() =>
        {
            pulse?.Stop();
            Still();
        });
    }

    void Pulse()
    {
        pulse?.Stop();
        Still();
        if (isOpened) pulse = Run(OpenVoiceBox());
    }

    void Still()
    {
        for (var i = 0; i < rests.Length; i++)
        {
            laBas[i].laBa_Tf.KillTweens();
            laBas[i].laBa_Tf.LocalScale = rests[i];
        }
    }

    IEnumerable<Wait> OpenVoiceBox()
    {
        while (true)
        {
            Still();
            foreach (var speaker in laBas) speaker.laBa_Tf.Punch(speaker.toScale, speaker.duration, speaker.vibrato);
            yield return Wait.Seconds(PulseRest);
        }
    }
}
