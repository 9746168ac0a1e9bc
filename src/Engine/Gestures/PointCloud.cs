namespace Ribbonbell.Engine;

/// <summary>What a drawing was taken for, and how sure that is, from 0 to 1.</summary>
public readonly record struct Recognition(string Class, float Score)
{
    public const string NoMatch = "No match";
}

/// <summary>
/// Names a drawing after the template whose cloud of points lies closest to its own. Each point of one cloud is paired greedily
/// with the nearest unpaired point of the other, from several starting points and both ways round, so stroke order and direction
/// do not matter.
/// </summary>
public static class PointCloud
{
    /// <summary>
    /// The root-mean-square distance between paired points, as a share of the shape's size, at which a drawing scores nothing. A
    /// child's wobbly heart scores about 0.85 against a neat one, and a circle at most 0.77 against any of the other shapes.
    /// </summary>
    const float Reach = 0.5f;

    public static Recognition Classify(Gesture candidate, IEnumerable<Gesture> templates)
    {
        var (best, nearest) = ((Gesture?)null, float.PositiveInfinity);
        foreach (var template in templates)
        {
            var distance = Distance(candidate, template);
            if (distance < nearest) (best, nearest) = (template, distance);
        }
        return best is null || best.Name.Length == 0 || float.IsInfinity(nearest)
            ? new(Recognition.NoMatch, 0)
            : new(best.Name, Math.Max(0, 1 - nearest / 2));
    }

    /// <summary>How far apart two drawings are, each way round: 0 for the same shape, 2 or more for shapes nobody would confuse.</summary>
    public static float Distance(Gesture a, Gesture b)
    {
        if (a.Cloud.Length == 0 || b.Cloud.Length == 0) return float.PositiveInfinity;
        var step = (int)Math.Floor(Math.Sqrt(Gesture.CloudSize));
        var (there, back) = (float.PositiveInfinity, float.PositiveInfinity);
        for (var start = 0; start < Gesture.CloudSize; start += step)
            (there, back) = (Math.Min(there, Matched(a.Cloud, b.Cloud, start)), Math.Min(back, Matched(b.Cloud, a.Cloud, start)));
        return (there + back) / Reach;
    }

    /// <summary>The weighted root-mean-square distance of greedy pairs; the points paired first weigh most, since they had the most choice.</summary>
    static float Matched(Vec2[] from, Vec2[] to, int start)
    {
        var n = from.Length;
        Span<bool> taken = stackalloc bool[n];
        var (sum, weights) = (0f, 0f);
        for (var k = 0; k < n; k++)
        {
            var point = from[(start + k) % n];
            var (index, closest) = (-1, float.PositiveInfinity);
            for (var j = 0; j < n; j++)
            {
                if (taken[j]) continue;
                var d = Vec2.Distance(point, to[j]);
                if (d < closest) (index, closest) = (j, d);
            }
            taken[index] = true;
            var weight = 1 - (float)k / n;
            (sum, weights) = (sum + weight * closest * closest, weights + weight);
        }
        return MathF.Sqrt(sum / weights);
    }
}
