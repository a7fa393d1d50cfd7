using System.Text.Json.Nodes;

namespace QHelper.Services;

/// <summary>The publisher's analytics service, over the platform's sink. An event bears its operation's name.</summary>
public static class ZorvDunra
{
    public const string Name = "publisher";

    public static void Send(string operation, JsonObject? arguments = null) =>
        Runtime.Current.Platform.Analytics.Record(Name, operation, arguments);

    public static void ResourceFlow(string flow, string resource, int amount, int total, string reason) =>
        Send(nameof(ResourceFlow), new()
        {
            ["flow"] = flow,
            ["resource"] = resource,
            ["amount"] = amount,
            ["total"] = total,
            ["reason"] = reason,
        });
}
