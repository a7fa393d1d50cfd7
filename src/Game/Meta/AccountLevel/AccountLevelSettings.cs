/*
 * Looks up the goal and rewards of an account level in an authored list, which the content check
 * holds to be non-empty and numbered 1, 2, 3 and on without gaps.
 */
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The account levels, of which the last repeats for ever.</summary>
public sealed class AccountLevelSettings : IChecked
{
    public int experiencePerFinishedLevel;

    [Authored] private readonly List<AccountLevelData> _data = [];

    /// <summary>
    /// With three entries, levels 3 and 7 both give the third and level 2 the second, while level 0
    /// matches none and gets a blank entry.
    /// </summary>
    public AccountLevelData GetData(int level) =>
        level >= _data.Count ? _data[^1] : _data.Find(entry => entry.level == level) ?? new AccountLevelData();

    public int GetGoal(int level) => GetData(level).goal;

    public List<RewardData> GetRewards(int level) => GetData(level).rewards;

    void IChecked.Check(ContentCheck check)
    {
        check.Positive(nameof(experiencePerFinishedLevel), experiencePerFinishedLevel);
        check.That(_data.Count > 0, "data", "needs at least one level");
        foreach (var (index, entry) in _data.Index())
            check.That(entry.level == index + 1, $"data[{index}].level", entry.level, $"must be {index + 1}");
    }
}
