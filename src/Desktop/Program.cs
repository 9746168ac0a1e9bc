/*
 * Parses the command line and hands its options to Run, which opens a host and its town, then runs
 * frames until the world is asked to quit.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Ribbonbell.Desktop;

// Left out, this is null, and the host falls back to SDL's preference folder.
var data = new Option<string?>("--data") { Description = "Keep the save and the photos in this folder", HelpName = "DIR" };
data.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: "" }]) given.AddError("--data needs a folder.");
});
var verbose = new Option<bool>("--verbose") { Description = "Print the debug log" };
var command = new RootCommand("Ribbonbell, a pretend-play wedding town.") { data, verbose };
command.SetAction(given => Run(given.GetValue(data), given.GetValue(verbose)));
// With no termination timeout the library leaves SIGINT and SIGTERM to Run's own handlers, and
// faults that Run does not catch surface unhandled.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });

static int Run(string? dataFolder, bool verbose)
{
    using var logging = Host.ConsoleLog(verbose ? LogLevel.Debug : LogLevel.Information);
    try
    {
        using var host = new Host(dataFolder, logging.CreateLogger("Ribbonbell"));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        Town.Open(host.World);
        while (!host.World.QuitRequested) host.Frame();
        return 0;

        void Quit(PosixSignalContext signal)
        {
            // Cancelling the default termination lets the loop end and the host be disposed.
            signal.Cancel = true;
            // The handler runs on another thread, so the quit is posted to the world.
            host.World.Post(host.World.Quit);
        }
    }
    catch (Exception fault) when (fault is NoDisplayException or ContentException)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
}
