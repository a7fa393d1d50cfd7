using QHelper.Storage;

namespace QHelper.Services;

/// <summary>How one kind of reward is shown.</summary>
public sealed class RewardResource
{
    public required RewardType type;
    public required Sprite icon;
    public required string title;
    public required string description;
}
