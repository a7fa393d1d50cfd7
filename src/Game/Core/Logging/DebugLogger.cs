/*
 * Builds one marked-up line per message and hands it, with the sender, to the engine's log at the
 * matching level. Plain messages keep their text uncoloured, while warnings and errors are
 * coloured first. Line then puts the bold prefix in front.
 */
namespace QHelper.Core;

/// <summary>Writes coloured lines to the engine's log.</summary>
public sealed class DebugLogger : ILogger
{
    private const string NAME = "MIRVOX";
    private const string TURQUOISE_BLUE = "#17c0eb";
    private const string ORANGE = "#ffA500";
    private const string YELLOW = "#fff200";
    private const string RED = "#ff4d4d";

    public void Log(string message, string? area, SceneObject? sender) => Engine.Log.Info(Line(area, message), sender);

    /// <summary>
    /// Interpolation makes an empty text of null and formats other objects, and the resulting
    /// string selects the overload above.
    /// </summary>
    public void Log(object message, string? area, SceneObject? sender) => Log($"{message}", area, sender);

    public void LogWarning(string message, string? area, SceneObject? sender) =>
        Engine.Log.Warning(Line(area, Colored(YELLOW, $" {message} ")), sender);

    public void LogError(string message, string? area, SceneObject? sender) =>
        Engine.Log.Error(Line(area, Colored(RED, $" {message} ")), sender);

    /// <summary>
    /// For the area "Shop" the prefix shows the bracketed name and then [Shop]; a null or empty
    /// area drops the second bracket but not the space before it.
    /// </summary>
    private static string Line(string? area, string message)
    {
        var areaPart = string.IsNullOrEmpty(area) ? "" : Colored(ORANGE, $"[{area}]");
        return $"<b>{Colored(TURQUOISE_BLUE, $"[{NAME}]")} {areaPart}</b> : {message}";
    }

    private static string Colored(string color, string text) => $"<color={color}>{text}</color>";
}
