/*
 * Runs an Xvfb server whose screen is dumped in a file, so that a test can see and operate a real
 * window without a monitor. The constructor starts the server and learns its display, which
 * programs under test and Xdotool are then given. Likeness reads the file directly, and Dispose
 * stops the server before deleting its folder.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>An X server of our own, whose pixels are a file.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ribbonbell-screen-").FullName;
    readonly Process server;

    public VirtualScreen(int width, int height)
    {
        (Width, Height) = (width, height);
        // Told to use -displayfd, the server picks a free display number itself and prints it when
        // it is ready, so reading that line also waits for the start.
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }
    public int Width { get; }
    public int Height { get; }

    public string Xdotool(params object[] words)
    {
        var start = new ProcessStartInfo("xdotool", words.Select(word => $"{word}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The share of a grid of samples at which the screen shows what a picture of its size does.</summary>
    public float Likeness(SKBitmap picture)
    {
        const int Spacing = 16;
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        // The dump is in the xwd format: a header that begins with its own length, then 12 bytes
        // for each colour counted at byte 76, then the pixels. A header of 160 bytes and 256
        // colours put them at 3232.
        var pixels = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        // A screen of 960 by 540 gives 60 by 33 samples. Each pixel is four bytes, blue first, and
        // matches if its three differences add up to less than 30.
        return (from y in Enumerable.Range(0, Height / Spacing)
                from x in Enumerable.Range(0, Width / Spacing)
                let at = pixels + 4 * Spacing * (y * Width + x)
                let wanted = picture.GetPixel(x * Spacing, y * Spacing)
                let difference = Math.Abs(dump[at] - wanted.Blue)
                    + Math.Abs(dump[at + 1] - wanted.Green) + Math.Abs(dump[at + 2] - wanted.Red)
                select difference < 30 ? 1f : 0).Average();
    }

    public void Dispose()
    {
        Process.Start("kill", [$"{server.Id}"]).WaitForExit();
        server.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }
}
