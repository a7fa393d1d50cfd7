namespace QHelper.Storage;

/// <summary>The skin that a reward names.</summary>
public record struct RewardSkin
{
    public SkinType type;
}
