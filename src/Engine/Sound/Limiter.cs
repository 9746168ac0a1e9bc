namespace Ribbonbell.Engine;

/// <summary>
/// Keeps the mix under a ceiling, reckoned between the samples as well as on them: just before a peak that would pass it the gain
/// comes down smoothly, and afterwards it comes back up over a tenth of a second. Whatever stays under the ceiling, as each clip
/// does on its own, passes unchanged, only <see cref="DelayFrames"/> later.
/// </summary>
sealed class Limiter
{
    /// <summary>−3.3 dB: above the peaks of every clip, and far enough under −3 dB that a meter's reading stays below it.</summary>
    public const float Ceiling = 0.684f;

    /// <summary>The samples on each side from which a point between two of them is found.</summary>
    const int Reach = 12;

    /// <summary>Points between two samples at which the wave is looked at: a quarter, a half and three quarters of the way.</summary>
    const int Between = 3;

    /// <summary>Two milliseconds in which the gain comes down before a peak.</summary>
    const int AttackFrames = 88;

    public const int DelayFrames = Reach + AttackFrames - 1;

    const int RingFrames = 128, Mask = RingFrames - 1;

    static readonly double ReleasePerFrame = Math.Exp(-1 / (0.1 * Mixer.SampleRate));

    /// <summary>For each point between two samples, the weights of the 2 × Reach samples around it: a windowed sinc.</summary>
    static readonly float[][] Weights = [.. Enumerable.Range(1, Between).Select(point =>
    {
        var weights = Enumerable.Range(0, 2 * Reach).Select(tap =>
        {
            var distance = tap - Reach + 1 - point / (Between + 1.0);
            var sinc = Math.Abs(distance) < 1e-9 ? 1 : Math.Sin(Math.PI * distance) / (Math.PI * distance);
            return sinc * (0.42 + 0.5 * Math.Cos(Math.PI * distance / Reach) + 0.08 * Math.Cos(2 * Math.PI * distance / Reach));
        }).ToArray();
        return weights.Select(weight => (float)(weight / weights.Sum())).ToArray();
    })];

    /// <summary>How far the wave can go between samples beyond the largest of those that it is found from.</summary>
    static readonly float Overshoot = Weights.Max(weights => weights.Sum(Math.Abs));

    readonly float[] left = new float[RingFrames], right = new float[RingFrames], larger = new float[RingFrames];
    readonly float[] wanted = new float[AttackFrames];
    readonly double[] eased = new double[AttackFrames];
    double easedSum = AttackFrames, released = 1;
    float lastBetween;
    long taken;
    int slot, unlimited = AttackFrames;

    public Limiter()
    {
        Array.Fill(wanted, 1);
        Array.Fill(eased, 1);
    }

    /// <summary>Takes in interleaved stereo samples, and gives back in their place those of <see cref="DelayFrames"/> before.</summary>
    public void Apply(Span<float> stereo)
    {
        for (var at = 0; at + 1 < stereo.Length; at += 2)
        {
            var now = taken++;
            (left[now & Mask], right[now & Mask]) = (stereo[at], stereo[at + 1]);
            larger[now & Mask] = Math.Max(Math.Abs(stereo[at]), Math.Abs(stereo[at + 1]));

            // The sample Reach back, and the wave on each side of it.
            var middle = now - Reach;
            var between = PeakBetween(now - 2 * Reach + 1);
            var peak = Math.Max(larger[middle & Mask], Math.Max(lastBetween, between));
            lastBetween = between;

            // The gain is the least wanted over the attack, let rise slowly, and averaged over the attack: so it never passes what
            // any sample within the attack after it wants, and it changes without a click.
            slot = (slot + 1) % AttackFrames;
            wanted[slot] = peak > Ceiling ? Ceiling / peak : 1;
            unlimited = peak > Ceiling ? 0 : unlimited + 1;
            released = Math.Min(unlimited >= AttackFrames ? 1 : Least(wanted), 1 - (1 - released) * ReleasePerFrame);
            if (released > 1 - 1e-9) released = 1;
            var leaving = eased[slot];
            eased[slot] = released;
            easedSum = slot == 0 ? eased.Sum() : easedSum + released - leaving; // summed afresh now and then, so that it never drifts
            var gain = (float)Math.Min(1, easedSum / AttackFrames);

            var output = now - DelayFrames;
            (stereo[at], stereo[at + 1]) = (left[output & Mask] * gain, right[output & Mask] * gain);
        }
    }

    /// <summary>
    /// The largest value, in either channel, at the points between the samples in the middle of those from first on; or, where it
    /// cannot reach the ceiling, no more than that.
    /// </summary>
    float PeakBetween(long first)
    {
        var nearby = 0f;
        for (var tap = 0; tap < 2 * Reach; tap++) nearby = Math.Max(nearby, larger[(first + tap) & Mask]);
        if (nearby * Overshoot <= Ceiling) return nearby;
        var peak = 0f;
        foreach (var weights in Weights)
        {
            var (l, r) = (0f, 0f);
            for (var tap = 0; tap < weights.Length; tap++)
            {
                var index = (first + tap) & Mask;
                l += weights[tap] * left[index];
                r += weights[tap] * right[index];
            }
            peak = Math.Max(peak, Math.Max(Math.Abs(l), Math.Abs(r)));
        }
        return peak;
    }

    static float Least(float[] values)
    {
        var least = values[0];
        foreach (var value in values) least = Math.Min(least, value);
        return least;
    }
}
