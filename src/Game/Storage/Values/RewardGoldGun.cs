namespace QHelper.Storage;

/// <summary>How many minutes a gold-gun reward lasts. A double-shot reward keeps its minutes in one too.</summary>
public record struct RewardGoldGun
{
    public double duration;
}
