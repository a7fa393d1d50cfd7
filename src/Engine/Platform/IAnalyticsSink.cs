using System.Text.Json.Nodes;

namespace QHelper.Engine;

/// <summary>Where the events of the analytics services end up.</summary>
public interface IAnalyticsSink
{
    void Record(string service, string eventName, JsonObject? details = null);
}
