using System.Text.Json.Nodes;

namespace QHelper.Services;

/// <summary>
/// The analytics service of custom, progression and advertising events, over the platform's sink. As a component it
/// marks the service's object in the scene.
/// </summary>
public sealed class EventService : Component
{
    public const string Name = "events";

    public static void Initialize() => Record("initialize");

    /// <param name="value">A text, a number or a map of texts.</param>
    public static void Custom(string eventName, JsonNode? value = null)
    {
        var details = new JsonObject { ["name"] = eventName };
        if (value is not null)
            details["value"] = value;
        Record("custom", details);
    }

    public static void Progression(string kind, string category, string stage) =>
        Record("progression", new() { ["kind"] = kind, ["category"] = category, ["stage"] = stage });

    public static void Ad(string kind, string location) =>
        Record("ad", new() { ["kind"] = kind, ["location"] = location });

    private static void Record(string eventName, JsonObject? details = null) =>
        Runtime.Current.Platform.Analytics.Record(Name, eventName, details);
}
