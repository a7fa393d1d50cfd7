namespace QHelper.Storage;

/// <summary>How many minutes a double-gun reward lasts.</summary>
public record struct RewardDoubleGun
{
    public double duration;
}
