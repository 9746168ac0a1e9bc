using NVorbis;

namespace Ribbonbell.Tests;

/// <summary>The rooms' tunes play on and on: where one comes round to its start, the music must not stop for a breath.</summary>
public sealed class TuneTests
{
    const int WindowsPerSecond = 100;
    const int WindowsEachSide = WindowsPerSecond / 2;
    const double QuietBelowMedianDb = 20;
    const int LongestQuietWindows = 10;

    public static TheoryData<string> Tunes =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Assets.Folder, "sound", "music"), "*.ogg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Assets.Folder, file).Replace('\\', '/')).Order(),
    ];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void ATuneComesRoundToItsStartWithoutFallingSilent(string tune)
    {
        var levels = WindowLevels(Path.Combine(Assets.Folder, tune));
        var quiet = levels.Order().ElementAt(levels.Length / 2) - QuietBelowMedianDb;

        var aroundTheSeam = levels[^WindowsEachSide..].Concat(levels[..WindowsEachSide]);
        var (run, longest) = (0, 0);
        foreach (var level in aroundTheSeam) longest = Math.Max(longest, run = level < quiet ? run + 1 : 0);
        Assert.True(longest < LongestQuietWindows, $"{tune} falls silent for {longest * 10} ms where it loops.");
    }

    /// <summary>The loudness of each 10 ms of a recording, in dB, its channels together.</summary>
    static double[] WindowLevels(string file)
    {
        using var reader = new VorbisReader(file);
        var window = new float[reader.SampleRate / WindowsPerSecond * reader.Channels];
        var levels = new List<double>();
        while (reader.ReadSamples(window, 0, window.Length) == window.Length)
            levels.Add(10 * Math.Log10(window.Average(sample => (double)sample * sample) + 1e-12));
        return [.. levels];
    }
}
