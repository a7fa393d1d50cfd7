using QHelper.Gameplay;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>A character's stats, and the cost of the next level, at each of its levels.</summary>
public sealed class CharacterData : IChecked
{
    [Authored] private readonly CharacterType _type;
    [Authored] private readonly StatsContainer _stats = new();

    public CharacterType Type => _type;

    public List<StatValuePair> GetStats(int level) => _stats.GetStats(level);

    public float GetStatValue(int level, StatType type) => _stats.GetStatValue(level, type);

    public Currency GetCost(int level) => _stats.GetCost(level);

    void IChecked.Check(ContentCheck check) => check.Amount("stats.cost", GetCost(1));
}
