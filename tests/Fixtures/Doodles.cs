namespace Ribbonbell.Tests;

/// <summary>
/// Shapes as a small child draws them with a finger: wobbly, a little squashed and tilted, started anywhere, in strokes of their
/// own order. Each is a list of strokes of points, about one unit across, centred on the origin, with y up.
/// </summary>
static class Doodles
{
    public static readonly string[] Shapes = ["circle", "heart", "star", "house", "fish", "moon"];

    public static List<Vec2[]> Draw(string shape, int seed = 1)
    {
        var dice = new Dice(seed);
        List<Vec2[]> strokes = shape switch
        {
            "circle" => [Ring(0.5f, from: 200, wobble: 0.05f)],
            "heart" => Heart(),
            "star" => [Star()],
            "house" => [[(-0.42, 0.08), (-0.42, -0.5), (0.42, -0.5), (0.42, 0.08), (-0.42, 0.08)], [(-0.5, 0.05), (0, 0.5), (0.5, 0.05)]],
            "fish" => [Ring(0.36f, from: 180, wobble: 0.02f, squash: 0.6f, shift: (-0.14, 0)), [(0.2, 0), (0.5, 0.25), (0.5, -0.25), (0.2, 0)]],
            "moon" => [Moon()],
            _ => throw new ArgumentException($"No doodle of a {shape}."),
        };

        // A little tilt and squash, and a shaky finger.
        var (tilt, squash) = (float.DegreesToRadians(dice.Between(-8, 8)), dice.Between(0.88f, 1));
        return [.. strokes.Select(stroke => Smoothed(stroke).Select(p =>
            new Vec2(p.X * MathF.Cos(tilt) - p.Y * MathF.Sin(tilt), (p.X * MathF.Sin(tilt) + p.Y * MathF.Cos(tilt)) * squash)
            + new Vec2(dice.Between(-0.015f, 0.015f), dice.Between(-0.015f, 0.015f))).ToArray())];
    }

    /// <summary>The points in the form that the recognizer takes, from drawn strokes.</summary>
    public static Gesture AsGesture(List<Vec2[]> strokes) =>
        new(strokes.SelectMany((stroke, i) => stroke.Select(p => new GesturePoint(p.X, -p.Y, i))));

    static Vec2[] Ring(float radius, float from, float wobble, float squash = 1, Vec2 shift = default) =>
        [.. Enumerable.Range(0, 41).Select(i =>
        {
            var angle = float.DegreesToRadians(from - i * 9);
            var r = radius * (1 + wobble * MathF.Sin(3 * angle));
            return shift + new Vec2(r * MathF.Cos(angle), r * squash * MathF.Sin(angle));
        })];

    /// <summary>Two halves, each from the point at the bottom up to the dip at the top.</summary>
    static List<Vec2[]> Heart()
    {
        Vec2[] half = [.. Enumerable.Range(0, 21).Select(i =>
        {
            var t = MathF.PI * i / 20;
            var (x, y) = (16 * MathF.Pow(MathF.Sin(t), 3), 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
            return new Vec2(x, y) / 34;
        }).Reverse()];
        return [half, [.. half.Select(p => new Vec2(-p.X, p.Y))]];
    }

    static Vec2[] Star() => [.. Enumerable.Range(0, 11).Select(i =>
        Vec2.Towards(162 - i * 36) * (i % 2 == 0 ? 0.5f : 0.22f))];

    /// <summary>Round the outside from the bottom, then back along the inside.</summary>
    static Vec2[] Moon() =>
        [.. Enumerable.Range(0, 15).Select(i => Vec2.Towards(-60 - i * 17) * 0.5f),
         .. Enumerable.Range(1, 14).Select(i => new Vec2(0.2f, 0) + Vec2.Towards(100 + i * 11) * new Vec2(0.3f, 0.45f))];

    /// <summary>A finger reports a point every few pixels, corners included.</summary>
    static Vec2[] Smoothed(Vec2[] corners) =>
        [.. corners.Zip(corners.Skip(1)).SelectMany(side => Enumerable.Range(0, 6).Select(k => Vec2.Lerp(side.First, side.Second, k / 6f)))
            .Append(corners[^1])];
}
