namespace Ribbonbell.Game;

/// <summary>The special awards of the salon, by their number; none is given yet.</summary>
public sealed class SpecialAward : MonoSingleton<SpecialAward>
{
    public readonly Dictionary<int, int> allSprical = [];
}
