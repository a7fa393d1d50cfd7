using System.Diagnostics;

namespace QHelper.Core;

/// <summary>The game's messages for developers. A release build holds no call to it.</summary>
public static class QLogger
{
#if DEBUG
    private static readonly ILogger Logger = new DebugLogger();
#else
    private static readonly ILogger Logger = new NullLogger();
#endif

    [Conditional("DEBUG")]
    public static void Log(string message, string? area = null, SceneObject? sender = null) =>
        Logger.Log(message, area, sender);

    [Conditional("DEBUG")]
    public static void Log(object message, string? area = null, SceneObject? sender = null) =>
        Logger.Log(message, area, sender);

    [Conditional("DEBUG")]
    public static void LogWarning(string message, string? area = null, SceneObject? sender = null) =>
        Logger.LogWarning(message, area, sender);

    [Conditional("DEBUG")]
    public static void LogError(string message, string? area = null, SceneObject? sender = null) =>
        Logger.LogError(message, area, sender);
}
