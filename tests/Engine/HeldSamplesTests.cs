namespace Ribbonbell.Tests;

/// <summary>
/// The decoded samples that every clip keeps are shared by the whole process, so a test of when they are let go runs alone: another
/// test playing the same clip meanwhile would keep it.
/// </summary>
[CollectionDefinition(nameof(HeldSamples), DisableParallelization = true)]
public sealed class HeldSamples;

[Collection(nameof(HeldSamples))]
public sealed class HeldSamplesTests
{
    const int BlockFrames = 512;

    [Fact]
    public void AShortClipNotPlayedSinceTheLastSwitchIsLetGoAndSoundsTheSameWhenPlayedAgain()
    {
        using var game = Play.Empty();
        var (mixer, clip) = (game.World.Mixer, SoundClip.Find("effects/beike")!);
        mixer.Mix(new float[2 * Mixer.SampleRate]);
        var first = Heard();
        Assert.True(clip.IsHeld);
        SoundClip.LetGoUnplayed();
        Assert.True(clip.IsHeld);
        SoundClip.LetGoUnplayed();
        Assert.False(clip.IsHeld);
        Assert.Equal(first, Heard());

        float[] Heard()
        {
            mixer.Play("shell", clip);
            game.Step();
            var heard = new float[2 * (Mixer.DelayFrames + BlockFrames)];
            mixer.Mix(heard);

            // The rest of the clip is decoded on another thread; until it is, its voice waits for it, and would be heard next time.
            Assert.True(SpinWait.SpinUntil(() => clip.IsDecoded, TimeSpan.FromSeconds(10)));
            mixer.Mix(new float[2 * Mixer.SampleRate]);
            return heard;
        }
    }
}
