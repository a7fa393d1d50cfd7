namespace QHelper.Storage;

/// <summary>An amount of one currency.</summary>
public record struct Currency
{
    public CurrencyType type;
    public float amount;

    public Currency(CurrencyType type, float amount = 0) => (this.type, this.amount) = (type, amount);
}
