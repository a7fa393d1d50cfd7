namespace QHelper.Storage;

/// <summary>How many minutes a triple-shot reward lasts.</summary>
public record struct RewardTripleShoot
{
    public double duration;
}
