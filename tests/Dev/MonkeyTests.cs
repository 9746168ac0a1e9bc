/*
 * Plays at random from fixed seeds and checks that runs end without a fault and that a repeated
 * seed gives an equal result.
 */
namespace Ribbonbell.Tests;

/// <summary>Short runs of random play.</summary>
public sealed class MonkeyTests
{
    const int ShortRun = 400;

    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    [InlineData(103)]
    public void AShortRunIsClean(int seed) => Assert.Null(Monkey.Run(seed, ShortRun).Fault);

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        var run = Monkey.Run(104, ShortRun);
        Assert.Equal(run, Monkey.Run(104, ShortRun));
        Assert.Null(run.Fault);
    }
}
