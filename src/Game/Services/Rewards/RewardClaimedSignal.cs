using QHelper.Storage;

namespace QHelper.Services;

/// <summary>A reward was claimed. The service that handles its type grants it.</summary>
public readonly record struct RewardClaimedSignal(RewardData reward);
