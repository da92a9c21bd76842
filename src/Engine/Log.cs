/*
 * Passes each message to the current world's Write with its level; an exception goes through Error
 * as its whole ToString text, not just its message.
 */
namespace Vudozadude.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Write(LogLevel.Error, message);

    public static void Exception(Exception error) => Error(error.ToString());
}
