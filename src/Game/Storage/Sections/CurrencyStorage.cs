namespace QHelper.Storage;

/// <summary>The wallet: at most one entry for each currency, in the order in which they were first stored.</summary>
public sealed class CurrencyStorage
{
    public List<Currency> currencies = [];
    public List<CurrencyType> unlimiteds = [];
    public float incomeMultiplier = 1;

    /// <summary>The entry of a currency, or the empty one when it was never stored.</summary>
    public Currency Get(CurrencyType type) => IndexOf(type) is >= 0 and var index ? currencies[index] : default;

    public void Set(CurrencyType type, float amount)
    {
        if (type != CurrencyType.Undefined && IndexOf(type) < 0)
            currencies.Add(new Currency(type, amount));
        else
            Set(new Currency(type, amount));
    }

    /// <summary>Replaces an entry that exists, and never adds one.</summary>
    public void Set(Currency currency)
    {
        if (currency.type != CurrencyType.Undefined && IndexOf(currency.type) is >= 0 and var index)
            currencies[index] = currency;
    }

    /// <summary>Grants are counted: a currency made unlimited twice needs clearing twice.</summary>
    public void SetUnlimited(CurrencyType type, bool state)
    {
        if (state)
            unlimiteds.Add(type);
        else
            unlimiteds.Remove(type);
    }

    private int IndexOf(CurrencyType type)
    {
        for (var i = 0; i < currencies.Count; i++)
        {
            if (currencies[i].type == type)
                return i;
        }

        return -1;
    }
}
