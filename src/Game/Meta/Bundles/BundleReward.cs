using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>A reward of a bundle, with all that is needed to show it.</summary>
public readonly record struct BundleReward(string title, string description, Sprite? icon, RewardData reward);
