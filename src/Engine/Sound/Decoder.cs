using System.Runtime.InteropServices;
using NVorbis;

namespace Ribbonbell.Engine;

/// <summary>
/// Reads an Ogg recording's samples from the start, interleaved. Where the system has the Xiph decoder it is used, which decodes
/// into buffers of its own and so leaves nothing behind for the collector, however long a tune plays; elsewhere a managed one.
/// </summary>
public abstract partial class Decoder : IDisposable
{
    public int Channels { get; protected init; }
    public int SampleRate { get; protected init; }

    /// <summary>How many frames the recording has, as its file says.</summary>
    public long Frames { get; protected init; }

    public static Decoder Open(string file) => Xiph.IsThere ? new Xiph(file) : new Managed(file);

    /// <summary>Fills the span with the next frames unless the recording ends first, and answers how many it wrote.</summary>
    public abstract int Read(Span<float> interleaved);

    public abstract void Dispose();

    sealed class Managed : Decoder
    {
        readonly VorbisReader reader;

        public Managed(string file)
        {
            reader = new(file);
            (Channels, SampleRate, Frames) = (reader.Channels, reader.SampleRate, reader.TotalSamples);
        }

        public override int Read(Span<float> interleaved) => reader.ReadSamples(interleaved) / Channels;

        public override void Dispose() => reader.Dispose();
    }

    sealed unsafe partial class Xiph : Decoder
    {
        const string Library = "libvorbisfile.so.3";

        /// <summary>Room for the library's record of an open file, which is under a kilobyte on 64-bit systems.</summary>
        const int RecordBytes = 4096;

        /// <summary>A gap in the data, which the library steps over.</summary>
        const int Hole = -3;

        public static readonly bool IsThere = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

        void* record = NativeMemory.AllocZeroed(RecordBytes);

        public Xiph(string file)
        {
            if (Open(file, record) != 0)
            {
                NativeMemory.Free(record);
                throw new ContentException($"{file} is not an Ogg Vorbis recording.");
            }
            var info = Info(record, -1);
            (Channels, SampleRate, Frames) = (info->Channels, (int)info->Rate, Total(record, -1));
        }

        public override int Read(Span<float> interleaved)
        {
            var (wanted, done) = (interleaved.Length / Channels, 0);
            while (done < wanted)
            {
                float** channels;
                int section;
                var frames = (int)ReadFloat(record, &channels, wanted - done, &section);
                if (frames == Hole) continue;
                if (frames <= 0) break;
                var into = interleaved[(done * Channels)..];
                for (var frame = 0; frame < frames; frame++)
                    for (var channel = 0; channel < Channels; channel++)
                        into[frame * Channels + channel] = channels[channel][frame];
                done += frames;
            }
            return done;
        }

        public override void Dispose()
        {
            if (record is null) return;
            Clear(record);
            NativeMemory.Free(record);
            record = null;
        }

        [StructLayout(LayoutKind.Sequential)]
        struct StreamInfo
        {
            public int Version, Channels;
            public nint Rate;
        }

        [LibraryImport(Library, EntryPoint = "ov_fopen", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int Open(string path, void* record);

        [LibraryImport(Library, EntryPoint = "ov_info")]
        private static partial StreamInfo* Info(void* record, int link);

        [LibraryImport(Library, EntryPoint = "ov_pcm_total")]
        private static partial long Total(void* record, int link);

        [LibraryImport(Library, EntryPoint = "ov_read_float")]
        private static partial nint ReadFloat(void* record, float*** channels, int frames, int* section);

        [LibraryImport(Library, EntryPoint = "ov_clear")]
        private static partial int Clear(void* record);
    }
}
