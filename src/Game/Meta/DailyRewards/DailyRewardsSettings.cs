using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The rewards of the calendar, by day.</summary>
public sealed class DailyRewardsSettings : IChecked
{
    public const int Days = 7;

    [Authored]
    private readonly List<RewardData> _rewards = [];

    /// <param name="day">Counted from 1.</param>
    public RewardData GetReward(int day) => _rewards[day - 1];

    void IChecked.Check(ContentCheck check) =>
        check.That(_rewards.Count >= Days, "rewards", $"needs a reward for each of the {Days} days");
}
