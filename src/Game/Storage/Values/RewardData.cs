namespace QHelper.Storage;

/// <summary>One gift. Every field is always there, but only the one that belongs to its type matters.</summary>
public record struct RewardData : IChecked
{
    public RewardType type;
    public RewardCurrency currency;
    public RewardLimitlessCurrency limitlessCurrency;
    public RewardSkin skin;
    public RewardDoublePower doublePower;
    public RewardDoubleIncome doubleIncome;
    public RewardDoubleGun doubleGun;
    public RewardGoldGun doubleShoot;
    public RewardGoldGun goldGun;
    public RewardTripleShoot tripleShoot;

    /// <summary>The whole amount of a currency, the whole minutes of a timed reward, or else 0.</summary>
    public readonly int GetAmount() => type == RewardType.Currency ? (int)currency.currency.amount : GetDuration();

    /// <summary>The whole minutes of a timed reward, or else 0.</summary>
    public readonly int GetDuration() => (int)(type switch
    {
        RewardType.DoublePower => doublePower.duration,
        RewardType.DoubleIncome => doubleIncome.duration,
        RewardType.DoubleGun => doubleGun.duration,
        RewardType.DoubleShoot => doubleShoot.duration,
        RewardType.GoldGun => goldGun.duration,
        RewardType.TripleShoot => tripleShoot.duration,
        _ => 0,
    });

    readonly void IChecked.Check(ContentCheck check)
    {
        check.That(
            type != RewardType.Currency || currency.currency is { type: not CurrencyType.Undefined, amount: > 0 },
            nameof(currency),
            "needs a currency with a type and an amount above 0");
        check.That(
            type != RewardType.LimitlessCurrency || limitlessCurrency.currencyType != CurrencyType.Undefined,
            nameof(limitlessCurrency),
            "needs a currencyType");
    }
}
