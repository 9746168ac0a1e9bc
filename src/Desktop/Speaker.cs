using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
        SDL_AudioStream* stream;
        using (new QuietAlsa())
            stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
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

    /// <summary>
    /// While the device is looked for, keeps ALSA from printing to the terminal each step of its search that finds no sound card:
    /// where there is none, the one line that matters is the game's own.
    /// </summary>
    readonly struct QuietAlsa : IDisposable
    {
        readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int> setHandler;

        public QuietAlsa()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
            if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export)) return;
            setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)export;
            setHandler(&Ignore);
        }

        /// <summary>Gives ALSA back its own handler, so that a fault in play is still told.</summary>
        public void Dispose()
        {
            if (setHandler is not null) setHandler(null);
        }

        // ALSA passes the message's arguments after its format; a handler that reads none of them may leave them out.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
    }
}
