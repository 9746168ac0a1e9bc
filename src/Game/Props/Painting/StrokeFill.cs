namespace Ribbonbell.Game;

/// <summary>Fills in a quick stroke with dabs along the way, so that it leaves a line with no gaps.</summary>
public static class StrokeFill
{
    /// <summary>Dabs every <paramref name="spacing"/> from one point towards another, past the first and up to the second.</summary>
    public static void Between(Vec2 from, Vec2 to, float spacing, Action<Vec2> dab)
    {
        var distance = Vec2.Distance(from, to);
        if (distance <= spacing) return;
        var direction = (to - from).Normalized;
        for (var k = 1; k <= (int)(distance / spacing); k++) dab(from + direction * (k * spacing));
    }
}
