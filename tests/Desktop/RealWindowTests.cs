/*
 * Starts the built program as a process of its own on a virtual X screen and judges it by its
 * pixels, its output, its exit code and its save file. A rehearsal in a Play inside the test
 * supplies the pictures to expect and the place to click. Start launches the program, Await polls
 * until the screen matches, and Terminate ends it and returns its standard output. They share the
 * program field, which a test must set before it calls Await or Terminate.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class RealWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ribbonbell-window-").FullName;
    Process? program;

    public void Dispose()
    {
        // This also runs after a failed test, when the program may still be going. The folder is
        // deleted only once the program has ended and can write nothing more to it.
        program?.Kill();
        program?.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickOnStartLeadsToTheMapAndSigtermKeepsTheSave(bool withOpenGl)
    {
        using var screen = new VirtualScreen(960, 540);
        using var rehearsal = Play.AtTitle();
        var (title, button) = (Picture(rehearsal, screen), rehearsal.World.Camera!.WorldToScreen(rehearsal.Where("StartButton")) / 2);
        rehearsal.Tap("StartButton");
        rehearsal.UntilIn(SceneNameType.SelectRoom);
        rehearsal.Wait(2);
        var map = Picture(rehearsal, screen);

        program = Start(screen.Display, ["--data", folder], withOpenGl);
        Await("the title screen", () => screen.Likeness(title) > 0.85f);
        Assert.NotEqual("", screen.Xdotool("search", "--name", "^Ribbonbell$"));
        // The condition itself clicks, so a click that the program does not take is repeated until
        // the title has gone.
        Await("the click to be taken", () =>
        {
            // The place was halved to fit this screen, and X counts y from the top where the
            // camera counts from the bottom: a halved y of 150 is clicked at 540 - 150 = 390.
            screen.Xdotool("mousemove", (int)button.X, screen.Height - (int)button.Y, "click", 1, "sleep", 0.5);
            return screen.Likeness(title) < 0.5f;
        });
        Await("the map", () => screen.Likeness(map) > 0.85f);

        // With the earlier save gone, the file read below can only have been written after this
        // point, so Terminate must run before it is read.
        File.Delete(Path.Combine(folder, SaveReadInfo.Key));
        Assert.Equal(!withOpenGl, Terminate().Contains("drawing on the processor"));
        Assert.Equal(1, SaveText.Read(File.ReadAllText(Path.Combine(folder, SaveReadInfo.Key)))!.OpenGameTimes);
    }

    [Fact]
    public void AnUnwritableDataFolderGivesOneWarningAndPlayGoesOn()
    {
        using var screen = new VirtualScreen(960, 540);
        using var rehearsal = Play.AtTitle();
        var (title, inTheWay) = (Picture(rehearsal, screen), Path.Combine(folder, "file"));
        File.WriteAllText(inTheWay, "");

        // A folder cannot be made below a plain file, so every attempt to create this one fails.
        program = Start(screen.Display, ["--data", Path.Combine(inTheWay, "data")]);
        Await("the title screen", () => screen.Likeness(title) > 0.85f);

        Assert.Single(Terminate().Split('\n'), line => line.StartsWith("warn"));
    }

    [Fact]
    public void WithoutASoundCardTheTerminalShowsOnlyTheGamesOwnLine()
    {
        using var screen = new VirtualScreen(960, 540);
        using var rehearsal = Play.AtTitle();
        var title = Picture(rehearsal, screen);

        program = Start(screen.Display, ["--data", folder], audio: "alsa");
        Await("the title screen", () => screen.Likeness(title) > 0.85f);

        var printed = Terminate();
        // Terminate reads only standard output and returns once the program has ended, so the
        // whole of standard error is still there to read.
        Assert.DoesNotContain("ALSA", program.StandardError.ReadToEnd());
        // A machine with a sound card does not print this, and then there is nothing more to
        // check.
        if (printed.Contains("no audio device")) Assert.Single(printed.Split('\n'), line => line.Contains("audio"));
    }

    [Theory]
    [InlineData("--verbose", "needs a display")]
    [InlineData("--nonsense", "Usage:")]
    public void WhatCannotStartSaysWhyAndFails(string option, string message)
    {
        program = Start(display: null, [option]);
        Assert.Contains(message, program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd());
        program.WaitForExit();
        Assert.NotEqual(0, program.ExitCode);
    }

    /// <summary>
    /// Captured at the screen's own size, because Likeness compares pixels at equal coordinates.
    /// </summary>
    static SKBitmap Picture(Play game, VirtualScreen screen) =>
        SKBitmap.Decode(game.World.Camera!.Capture(screen.Width, screen.Height).ToPng());

    /// <summary>
    /// Unless audio is given, turning OpenGL off also names a sound driver that does not exist, so
    /// that run has to manage without either.
    /// </summary>
    static Process Start(string? display, string[] options, bool withOpenGl = true, string? audio = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Ribbonbell.dll"), .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = audio ?? (withOpenGl ? "dummy" : "none-such") },
        };
        if (!withOpenGl) start.Environment["SDL_OPENGL_LIBRARY"] = "none-such";
        return Process.Start(start)!;
    }

    void Await(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // Standard error is read only after the exit, since reading to its end would block
            // while the program runs.
            if (program!.HasExited) Assert.Fail($"The game ended while waiting for {what}: {program.StandardError.ReadToEnd()}");
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(120), $"Gave up waiting for {what}.");
        }
    }

    /// <summary>Ends the program as the system would at shutdown, and answers what it printed.</summary>
    string Terminate()
    {
        // Process.Kill would end the program at once and leave it no chance to save, so the signal
        // is sent by the kill command.
        Process.Start("kill", ["-TERM", $"{program!.Id}"]).WaitForExit();
        // Reading comes before waiting: a program blocked on a full pipe would never exit.
        var printed = program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        Assert.Equal(0, program.ExitCode);
        Assert.DoesNotContain("fail:", printed);
        return printed;
    }
}
