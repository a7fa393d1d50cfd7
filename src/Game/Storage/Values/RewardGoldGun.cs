namespace QHelper.Storage;

/// <summary>How many minutes a gold-gun reward lasts.</summary>
public record struct RewardGoldGun
{
    public double duration;
}
