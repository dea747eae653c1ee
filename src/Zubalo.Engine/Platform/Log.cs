using Microsoft.Extensions.Logging;

namespace Zubalo.Engine.Platform;

/// <summary>The current world's log. An error is a mistake of ours, and fails any test that plays the game.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        World.Current.Services.Logger.Log(level, default, message, cause, static (text, _) => text);
}
