namespace QHelper.Gameplay;

/// <summary>One stat and its value.</summary>
public record struct StatValuePair(StatType type, float value);
