namespace QHelper.Storage;

/// <summary>The currency that a reward makes unlimited.</summary>
public record struct RewardLimitlessCurrency
{
    public CurrencyType currencyType;
}
