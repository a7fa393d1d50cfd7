using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>The stats and the price of one level.</summary>
public record struct StatLevelInfo
{
    public required List<StatValuePair> stats;
    public Currency cost;
}
