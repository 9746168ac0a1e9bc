namespace Ribbonbell.Game;

/// <summary>The sound table: where the clip of each <see cref="SoundType"/> is, by the member's name.</summary>
public sealed record SoundPathInfo
{
    /// <summary>Sounds without words.</summary>
    public Dictionary<string, string> soundsPathDic_n { get; init; } = [];

    public Dictionary<string, string> soundsPathDic_zh { get; init; } = [];
    public Dictionary<string, string> soundsPathDic_en { get; init; } = [];

    /// <summary>Every sound of the English game. Where a name has both, its English clip wins.</summary>
    public Dictionary<string, string> InEnglish() => soundsPathDic_en.UnionBy(soundsPathDic_n, entry => entry.Key).ToDictionary();
}
