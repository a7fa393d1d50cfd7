namespace QHelper.Storage;

/// <summary>What a currency reward pays.</summary>
public record struct RewardCurrency
{
    public Currency currency;
}
