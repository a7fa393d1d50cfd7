namespace QHelper.Storage;

/// <summary>How many minutes a double-income reward lasts.</summary>
public record struct RewardDoubleIncome
{
    public double duration;
}
