using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Rewards that are granted together, and how their card is headed. The empty record has none.</summary>
public record struct BundleSettings : IChecked
{
    /// <summary>A card has room for no more.</summary>
    private const int MostRewards = 3;

    public BundleType type;
    public string? title;
    public Sprite? icon;

    public List<RewardData> rewards { readonly get => field ?? []; set; }

    public readonly bool HasReward(RewardType rewardType) => rewards.Exists(reward => reward.type == rewardType);

    /// <summary>The first reward of a type, or else an empty one.</summary>
    public readonly RewardData GetReward(RewardType rewardType) => rewards.Find(reward => reward.type == rewardType);

    public readonly int GetRewardAmount(RewardType rewardType) => GetReward(rewardType).GetAmount();

    readonly void IChecked.Check(ContentCheck check)
    {
        check.That(type != BundleType.Undefined, nameof(type), type, "is no bundle");
        check.That(rewards.Count <= MostRewards, nameof(rewards), $"can hold at most {MostRewards} rewards");
    }
}
