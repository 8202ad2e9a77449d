/*
 * Forwards each call to the LogHub of whichever engine context is current at that moment.
 */
using Engine.Core;

namespace Engine.Diagnostics;

/// <summary>The engine's log: information, warnings, errors and exceptions of the current context.</summary>
public static class Log
{
    private static LogHub Hub => EngineContext.Current.Service<LogHub>();

    /// <summary>
    /// Subscribe and unsubscribe under the same current context, since each looks the hub up
    /// afresh.
    /// </summary>
    public static event Action<LogEntry>? MessageLogged
    {
        add => Hub.MessageLogged += value;
        remove => Hub.MessageLogged -= value;
    }

    public static void Info(string text) => Hub.Write(LogType.Info, text);

    public static void Warning(string text) => Hub.Write(LogType.Warning, text);

    public static void Error(string text) => Hub.Write(LogType.Error, text);

    /// <summary>
    /// An exception never thrown has a null stack trace; empty text makes the hub omit it.
    /// </summary>
    public static void Exception(Exception exception) =>
        Hub.Write(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? string.Empty);
}
