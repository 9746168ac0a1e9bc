namespace Ribbonbell.Tests;

/// <summary>Sounds that end by game time, with or without a speaker.</summary>
public sealed class MixerTests
{
    [Fact]
    public void AOneShotEndsOnGameTimeAndALoopIsMixedUntilStopped()
    {
        using var game = Play.Empty();
        var (mixer, clip) = (game.World.Mixer, SoundClip.Find("effects/click1")!);
        var once = mixer.Play("once", clip);
        Assert.Equal(clip.Seconds, game.Until(() => !once.IsPlaying), World.StepSeconds);

        var block = new float[2 * 4410];
        float Peak()
        {
            var blocks = Enumerable.Range(0, (int)(clip.Seconds * 10) + 1);
            return blocks.Max(_ =>
            {
                mixer.Mix(block);
                return block.Max();
            });
        }
        Assert.Equal(0, Peak());
        var loop = mixer.Play("loop", clip, loop: true);
        game.Step();
        Assert.All([Peak(), Peak(), Peak()], peak => Assert.InRange(peak, 0.05f, 1));
        loop.Stop();
        mixer.Mix(block);
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void SoundsThatPileUpAreNotCutFlat()
    {
        using var game = Play.Empty();
        var (mixer, clip, block) = (game.World.Mixer, SoundClip.Find("effects/click1")!, new float[2 * 4410]);
        float Peak(float volume)
        {
            mixer.Mix(block);
            mixer.Play("loud", clip, volume: volume);
            game.Step();
            mixer.Mix(block);
            return block.Max(Math.Abs);
        }
        var fullScale = 0.1f / Peak(0.1f);
        Assert.InRange(Peak(1.1f * fullScale), 0.9f, 0.999f);
    }
}
