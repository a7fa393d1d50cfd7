using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The account has reached a level, and was given its rewards.</summary>
public readonly record struct AccountLevelUpSignal(int level, IReadOnlyList<RewardData> rewards);
