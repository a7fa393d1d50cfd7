using QHelper.Storage;

namespace QHelper.Services;

/// <summary>How the rewards are shown.</summary>
public sealed class RewardSettings : IChecked
{
    [Authored]
    private readonly List<RewardResource> _rewardResources = [];

    public RewardResource? GetRewardResources(RewardType type) =>
        _rewardResources.Find(resource => resource.type == type);

    void IChecked.Check(ContentCheck check)
    {
        foreach (var (type, count) in _rewardResources.CountBy(resource => resource.type))
            check.That(count == 1, "rewardResources", type, "is listed more than once");
    }
}
