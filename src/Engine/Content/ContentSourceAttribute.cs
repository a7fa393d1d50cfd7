namespace QHelper.Engine;

/// <summary>Says where the assets of a type are found when other data names them.</summary>
/// <param name="location">A table of named assets such as "Colours.json", or a folder such as "Maps/".</param>
/// <param name="noun">What one of them is called in a fault: <c>no item named "Grap"</c>.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentSourceAttribute(string location, string noun) : Attribute
{
    public string Location { get; } = location;
    public string Noun { get; } = noun;
    public bool IsTable => Location.EndsWith(".json", StringComparison.Ordinal);
}
