using Microsoft.Extensions.Logging;
using Ribbonbell.Desktop;

namespace Ribbonbell.Dev;

/// <summary>The real program with its window and speaker, on a data folder of its own that is gone afterwards.</summary>
public static class RealWindow
{
    public static void Run(string name, Action<Host> play)
    {
        var folder = Directory.CreateTempSubdirectory($"ribbonbell-{name}-").FullName;
        using (var logging = Host.ConsoleLog(LogLevel.Warning))
        using (var host = new Host(folder, logging.CreateLogger("Ribbonbell")))
            play(host);
        Directory.Delete(folder, recursive: true);
    }
}
