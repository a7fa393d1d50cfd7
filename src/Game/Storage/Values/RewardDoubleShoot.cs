namespace QHelper.Storage;

/// <summary>How many minutes a double-shot reward lasts.</summary>
public record struct RewardDoubleShoot
{
    public double duration;
}
