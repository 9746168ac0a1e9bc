/*
 * Passes each line to the logger of the world that is current at the moment of the call.
 */
using Microsoft.Extensions.Logging;

namespace Ribbonbell.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Debug(string text) => Write(LogLevel.Debug, text);
    public static void Info(string text) => Write(LogLevel.Information, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>
    /// The text travels as an argument, so braces in it are not taken for placeholders.
    /// </summary>
    static void Write(LogLevel level, string text) => World.Current.Logger.Log(level, "{Text}", text);
}
