/*
 * Implements ILogger with empty bodies, so callers need no null test.
 */
namespace QHelper.Core;

/// <summary>Discards every message.</summary>
public sealed class NullLogger : ILogger
{
    public void Log(string message, string? area, SceneObject? sender)
    {
    }

    /// <summary>
    /// The object is not formatted here, so its ToString does not run.
    /// </summary>
    public void Log(object message, string? area, SceneObject? sender)
    {
    }

    public void LogWarning(string message, string? area, SceneObject? sender)
    {
    }

    public void LogError(string message, string? area, SceneObject? sender)
    {
    }
}
