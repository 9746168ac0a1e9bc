using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Ribbonbell.Desktop;

/// <summary>Keeps the audio device fed from the mixer, on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, BlockFrames = 512, BlocksAhead = 4, BlockBytes = BlockFrames * Channels * sizeof(float);

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool closing;

    Speaker(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder = new(() => Feed(mixer)) { Name = "Speaker", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no audio device.</summary>
    public static Speaker? Open(Mixer mixer, ILogger logger)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null) return new(stream, mixer);
        logger.LogInformation("There is no audio device; playing in silence.");
        return null;
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed(Mixer mixer)
    {
        var block = stackalloc float[BlockFrames * Channels];
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) >= BlocksAhead * BlockBytes)
            {
                Thread.Sleep(3);
                continue;
            }
            mixer.Mix(new(block, BlockFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
