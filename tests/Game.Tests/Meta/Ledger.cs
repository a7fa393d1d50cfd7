using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>What each currency should hold, counted apart from the game's own wallet.</summary>
internal sealed class Ledger
{
    private readonly Dictionary<CurrencyType, float> _amounts = new()
    {
        [CurrencyType.Money] = 0,
        [CurrencyType.BattlePassKey] = 0,
        [CurrencyType.SkipIts] = 0,
    };

    public float this[CurrencyType type]
    {
        get => _amounts[type];
        set => _amounts[type] = value;
    }

    public void Add(Currency currency) => this[currency.type] += currency.amount;

    public void Add(params IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards.Where(reward => reward.type == RewardType.Currency))
            Add(reward.currency.currency);
    }

    /// <summary>Holds the wallet against the ledger, and names the moment if they differ.</summary>
    public void Check(TestGame game, string moment)
    {
        foreach (var (type, amount) in _amounts)
            Assert.True(game.Held(type) == amount, $"{moment}: {type} is {game.Held(type)}, not {amount}");
    }
}
