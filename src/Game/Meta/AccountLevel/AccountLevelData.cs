using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One account level: the rewards for reaching it, and the experience that leads on to the next.</summary>
public sealed class AccountLevelData : IChecked
{
    public int level;
    public int goal;
    public List<RewardData> rewards = [];

    void IChecked.Check(ContentCheck check) => check.Positive(nameof(goal), goal);
}
