namespace QHelper.Core;

/// <summary>Where the game's own messages go. The area is the writer's name, the sender the object concerned.</summary>
public interface ILogger
{
    void Log(string message, string? area, SceneObject? sender);

    void Log(object message, string? area, SceneObject? sender);

    void LogWarning(string message, string? area, SceneObject? sender);

    void LogError(string message, string? area, SceneObject? sender);
}
