/*
 * Finds how a reward type is shown by searching an authored list; a type without an entry gives
 * null, and the check asks for unique types because a second entry would never be found.
 */
using QHelper.Storage;

namespace QHelper.Services;

/// <summary>How the rewards are shown.</summary>
public sealed class RewardSettings : IChecked
{
    [Authored]
    private readonly List<RewardResource> _rewardResources = [];

    public RewardResource? GetRewardResources(RewardType type) =>
        _rewardResources.Find(resource => resource.type == type);

    void IChecked.Check(ContentCheck check) =>
        check.Unique("rewardResources", _rewardResources.Select(resource => resource.type));
}
