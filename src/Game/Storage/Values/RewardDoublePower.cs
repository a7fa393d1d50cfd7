namespace QHelper.Storage;

/// <summary>How many minutes a double-power reward lasts.</summary>
public record struct RewardDoublePower
{
    public double duration;
}
