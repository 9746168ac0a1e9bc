namespace Ribbonbell.Engine;

/// <summary>
/// A tune decoded on a thread of its own a little ahead of where it is played, through a ring of a second's samples. A tune that
/// loops starts again in the decoder, so that the loop is seamless. Should the decoder fall behind, a read waits for it
/// rather than leave a gap: the speaker has blocks queued to cover the wait.
/// </summary>
sealed class Streamed : Reading
{
    const int RingFrames = Mixer.SampleRate, ChunkFrames = 4096;

    /// <summary>Decoded before the first read, so that the start is never late.</summary>
    const int HeadStartFrames = Mixer.SampleRate / 4;

    const int IdleMilliseconds = 20;

    readonly float[] ring = new float[2 * RingFrames];
    readonly string file;
    Decoder decoder;
    readonly float[] chunk;
    readonly int channels;
    readonly bool loop;
    readonly SemaphoreSlim roomMade = new(0), decoded = new(0);
    long written, read, passed;
    volatile bool finished, closed;

    public Streamed(string file, bool loop)
    {
        (this.file, decoder, this.loop) = (file, Decoder.Open(file), loop);
        channels = decoder.Channels;
        chunk = new float[ChunkFrames * channels];
        while (!finished && Volatile.Read(ref written) < HeadStartFrames) finished = !Decode();
        Task.Factory.StartNew(Feed, TaskCreationOptions.LongRunning);
    }

    public override bool Ended => finished && Volatile.Read(ref written) == read;

    public override int Read(Span<float> stereo)
    {
        var frames = 0;
        while (frames < stereo.Length / 2)
        {
            var ready = (int)Math.Min(Volatile.Read(ref written) - read, stereo.Length / 2 - frames);
            if (ready == 0 && finished) break;
            if (ready == 0)
            {
                decoded.Wait(IdleMilliseconds);
                continue;
            }
            for (var i = 0; i < ready; i++, frames++)
            {
                var at = (int)((read + i) % RingFrames) * 2;
                (stereo[2 * frames], stereo[2 * frames + 1]) = (ring[at], ring[at + 1]);
            }
            Volatile.Write(ref read, read + ready);
            if (roomMade.CurrentCount == 0) roomMade.Release();
        }
        return frames;
    }

    public override void Close()
    {
        closed = true;
        roomMade.Release();
    }

    void Feed()
    {
        try
        {
            while (!closed && !finished)
            {
                if (RingFrames - (Volatile.Read(ref written) - Volatile.Read(ref read)) < ChunkFrames) roomMade.Wait(IdleMilliseconds);
                else finished = !Decode();
            }
        }
        finally
        {
            // A file that cannot be read on ends the tune there.
            finished = true;
            decoded.Release();
            decoder.Dispose();
        }
    }

    /// <summary>
    /// Decodes a chunk into the ring; false at the end of a tune that does not loop. The end is where the file says, which the decoder
    /// may run a little beyond.
    /// </summary>
    bool Decode()
    {
        var frames = (int)Math.Min(decoder.Read(chunk), decoder.Frames - passed);
        passed += frames;
        if (frames <= 0)
        {
            if (!loop || decoder.Frames == 0) return false;
            // A seek back would decode the start a little differently; a fresh decoder gives the very samples of the first time.
            decoder.Dispose();
            (decoder, passed) = (Decoder.Open(file), 0);
            return true;
        }
        var first = Volatile.Read(ref written);
        for (var i = 0; i < frames; i++)
        {
            var at = (int)((first + i) % RingFrames) * 2;
            (ring[at], ring[at + 1]) = (chunk[i * channels], chunk[(i + 1) * channels - 1]);
        }
        Volatile.Write(ref written, first + frames);
        if (decoded.CurrentCount == 0) decoded.Release();
        return true;
    }
}
