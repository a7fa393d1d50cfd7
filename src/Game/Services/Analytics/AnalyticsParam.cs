namespace QHelper.Services;

/// <summary>A named value of a custom event.</summary>
public sealed record AnalyticsParam(string key, object? value)
{
    public override string ToString() => FormattableString.Invariant($"Key: {key}, Value: {value}");
}
