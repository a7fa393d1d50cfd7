using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>Stats and prices by level, counted from 1: a table with a row for each, or a growth formula.</summary>
public sealed class StatsContainer : Asset, IChecked
{
    [Authored] private readonly bool _useFormula;
    [Authored] private readonly List<StatValuePair> _statBases = [];
    [Authored] private readonly List<StatValuePair> _statFactors = [];
    [Authored] private readonly Currency _costBase;
    [Authored] private readonly float _costFactor = 1;
    [Authored] private readonly List<StatLevelInfo> _levels = [];

    /// <summary>The same stats at every level.</summary>
    public static StatsContainer Of(params StatValuePair[] stats) =>
        new() { _levels = { new() { stats = [.. stats] } } };

    /// <summary>A table repeats its first and last rows beyond its ends. An empty one gives no stats.</summary>
    public StatLevelInfo Get(int level) =>
        _useFormula ? Grown(level - 1) : _levels.Count > 0 ? _levels.GetClamped(level - 1) : new() { stats = [] };

    public List<StatValuePair> GetStats(int level) => Get(level).stats;

    public StatValuePair GetStat(int level, StatType type) => First(GetStats(level), type);

    public float GetStatValue(int level, StatType type) => GetStat(level, type).value;

    public Currency GetCost(int level) => Get(level).cost;

    public void Check(ContentCheck check) =>
        check.That(_useFormula || _levels.Count > 0, "levels", "needs at least one row");

    private static StatValuePair First(List<StatValuePair> pairs, StatType type) =>
        pairs.Find(pair => pair.type == type);

    private StatLevelInfo Grown(int steps)
    {
        return new StatLevelInfo
        {
            stats = _statBases.ConvertAll(stat =>
                stat with { value = Grow(stat.value, First(_statFactors, stat.type).value) }),
            cost = _costBase with { amount = Grow(_costBase.amount, _costFactor) },
        };

        float Grow(float value, float factor) => MathF.Ceiling(MathF.Pow(factor, steps) * value);
    }
}
