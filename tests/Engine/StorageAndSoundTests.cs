/*
 * Checks what Storage leaves on disk after rapid writes, a failing disk and names that point
 * outside its folder, and how long the mixer keeps a sound going. Game time moves through the Play
 * that the class holds, while sound is pulled block by block with Mix.
 */
namespace Ribbonbell.Tests;

public sealed class StorageAndSoundTests : IDisposable
{
    readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNewestBackgroundWriteIsOnDiskAtQuit()
    {
        using (var storage = new Storage(game.World, game.Folder))
            for (byte i = 1; i <= 50; i++)
                storage.Write("save", [i]);

        Assert.Equal([50], File.ReadAllBytes(Path.Combine(game.Folder, "save")));
    }

    [Fact]
    public void AWriteCutShortIsReportedAndLeavesTheOldFileWhole()
    {
        game.World.Storage.WriteNow("save", [1, 2, 3]);
        bool? worked = null;

        // FullDisk puts down the first byte and then throws, so the write breaks off halfway; its
        // result has reached the callback once a step has run.
        new Storage(game.World, game.Folder, new FullDisk(), background: false).Write("save", [4, 5, 6], result => worked = result);
        game.Step();

        Assert.False(worked);
        Assert.Equal([1, 2, 3], game.World.Storage.Read("save"));
    }

    [Fact]
    public void NoNameLeadsOutOfTheFolder()
    {
        var inner = new Storage(game.World, Path.Combine(game.Folder, "inner"));
        game.World.Storage.WriteNow("secret", [1]);

        Assert.Null(inner.Read("../secret"));
        Assert.Null(inner.Read(Path.Combine(game.Folder, "secret")));
        Assert.False(inner.WriteNow("../inner-too/x", [1]));
    }

    [Fact]
    public void AOneShotEndsOnGameTimeAndALoopIsMixedUntilStopped()
    {
        var (mixer, clip) = (game.World.Mixer, SoundClip.Find("effects/click1")!);
        var once = mixer.Play("once", clip);
        Assert.Equal(clip.Seconds, game.Until(() => !once.IsPlaying), World.StepSeconds);

        var block = new float[2 * 4410];
        float Peak()
        {
            // A block is counted as a tenth of a second: a clip of 0.25 seconds gets 2 + 1 = 3
            // blocks, so the peak covers all of it wherever the loop stands.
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
        // This block after the stop is thrown away; silence is demanded only from the next one on.
        mixer.Mix(block);
        Assert.Equal(0, Peak());
    }

    sealed class FullDisk : Disk
    {
        public override void Write(string path, byte[] bytes)
        {
            base.Write(path, bytes[..1]);
            throw new IOException("No space left on device");
        }
    }
}
