namespace QHelper.Gameplay;

/// <summary>A fighter's own stats, which can change without touching the designer's numbers.</summary>
public sealed class StatsController(IEnumerable<StatValuePair> pairs)
{
    private readonly List<Stat> _stats = [.. pairs.Select(pair => new Stat(pair))];

    public StatsController(StatsContainer container, int level) : this(container.GetStats(level))
    {
    }

    public IReadOnlyList<Stat> List => _stats;

    /// <summary>The first stat of a type. A missing one is added with the value 0.</summary>
    public Stat GetStat(StatType type)
    {
        foreach (var stat in _stats)
        {
            if (stat.Type == type)
                return stat;
        }

        _stats.Add(new Stat(type, 0));
        return _stats[^1];
    }

    public float GetCurrentValue(StatType type) => GetStat(type).CurrentValue;

    public void AddAddition(StatType type, float value) => GetStat(type).AddAddition(value);

    public void AddFactor(StatType type, float factor) => GetStat(type).AddFactor(factor);
}
