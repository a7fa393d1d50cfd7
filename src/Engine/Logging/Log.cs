using System.Diagnostics;

namespace QHelper.Engine;

/// <summary>The engine's log. The context of an entry is the object that it concerns.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(LogType.Info, message, "", context);

    public static void Warning(string message, object? context = null) => Write(LogType.Warning, message, "", context);

    public static void Error(string message, object? context = null) =>
        Write(LogType.Error, message, new StackTrace(skipFrames: 1).ToString(), context);

    /// <summary>Logs a caught exception. A <see cref="FatalException"/> ends the run after this frame.</summary>
    public static void Exception(Exception exception, object? context = null)
    {
        if (exception is FatalException fatal)
        {
            Runtime.Current.Fail(fatal);
            return;
        }

        var cause = exception.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        var message = $"{exception.GetType().Name}: {exception.Message}";
        Write(LogType.Exception, message, exception.StackTrace + cause, context);
    }

    /// <summary>Calls the game's code so that an exception is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception, subject);
        }
    }

    private static void Write(LogType type, string message, string stackTrace, object? context) =>
        Runtime.Current.Write(new LogEntry(type, message, stackTrace, context));
}
