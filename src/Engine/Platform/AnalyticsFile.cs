using System.Text.Json.Nodes;

namespace QHelper.Engine;

/// <summary>Keeps each event as one line of JSON in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string dataFolder, TimeProvider clock) : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    private readonly BoundedFile _file = new(Path.Combine(dataFolder, FileName));

    public void Record(string service, string eventName, JsonObject? details = null)
    {
        var line = new JsonObject { ["time"] = clock.GetUtcNow(), ["service"] = service, ["event"] = eventName };
        if (details is not null)
            line["details"] = details;
        _file.AppendLine(line.ToJsonString());
    }
}
