/*
 * Hands each message to Engine.Current, so a call on a thread without an engine throws
 * InvalidOperationException instead of logging.
 */
namespace Orvane.Platform;

/// <summary>The engine log of this thread's engine.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Write(LogLevel.Error, message);
}
