/*
 * Static logging calls for game code pass through one private write, which hands the message to
 * the current engine's logger and then to the subscribers of an event.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace WispBrawlers.Platform;

/// <summary>The run's log.</summary>
public static class Log
{
    /// <summary>
    /// Looked up for each message, so outside a run logging is dropped instead of needing an
    /// engine.
    /// </summary>
    static ILogger Logger => Engine.IsRunning ? Engine.Current.Services.Logger : NullLogger.Instance;

    /// <summary>Raised for each message, on the thread that wrote it.</summary>
    public static event Action<string>? Written;

    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warn(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    static void Write(LogLevel level, string message, Exception? error)
    {
        // The message is the state itself, so braces in it are not parsed as a template.
        Logger.Log(level, default, message, error, static (text, _) => text);
        // Subscribers get the text at every level, even with no engine running, but not the
        // exception.
        Written?.Invoke(message);
    }
}
