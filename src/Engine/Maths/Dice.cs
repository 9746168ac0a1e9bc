namespace Ribbonbell.Engine;

/// <summary>The world's seeded source of chance: the same seed plays the same game.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Next(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public int Next(int limit) => Next(0, limit);
    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    public float Between((float Min, float Max) range) => Between(range.Min, range.Max);
    public bool Chance(float probability) => random.NextSingle() < probability;
    public Vec2 Inside(Box box) => new(Between(box.Min.X, box.Max.X), Between(box.Min.Y, box.Max.Y));
    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];
}
