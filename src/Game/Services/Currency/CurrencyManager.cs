using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Services;

/// <summary>
/// Keeps two counters of each currency: the wallet, which is saved at every change, and the earnings of the current
/// level, which the store's prices are compared with.
/// </summary>
public sealed class CurrencyManager(CurrencySettings settings, SignalBus signalBus, IStorage storage)
    : IInitializable, IDisposable
{
    private readonly SignalBus _signalBus = signalBus;
    private readonly IStorage _storage = storage;
    private readonly Dictionary<CurrencyType, float> _levelEarns = [];

    public CurrencySettings Settings { get; } = settings;

    /// <summary>Multiplies the level's earnings, not the wallet. A new value is written with the next save.</summary>
    public float IncomeMultiplier
    {
        get => Wallet.incomeMultiplier;
        set => Wallet.incomeMultiplier = value;
    }

    private CurrencyStorage Wallet => _storage.Data.currency;

    public void Initialize()
    {
        _signalBus.Subscribe<RewardClaimedSignal>(OnRewardClaimed);
        _signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<RewardClaimedSignal>(OnRewardClaimed);
        _signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);
    }

    public float Get(CurrencyType type) => Wallet.Get(type).amount;

    public float GetLevelEarn(CurrencyType type) => _levelEarns.GetValueOrDefault(type);

    public bool Has(CurrencyType type, float amount) => IsUnlimited(type) || amount <= Get(type);

    public bool Has(Currency currency) => Has(currency.type, currency.amount);

    public bool HasLevelEarn(CurrencyType type, float amount) => IsUnlimited(type) || amount <= GetLevelEarn(type);

    public bool IsUnlimited(CurrencyType type) => Wallet.unlimiteds.Contains(type);

    /// <summary>An unlimited currency affords anything, though its amounts still move.</summary>
    public void SetUnlimited(CurrencyType type, bool state)
    {
        Wallet.SetUnlimited(type, state);
        _storage.Save();
    }

    public void Save(CurrencyType type, float value)
    {
        Wallet.Set(type, FiniteNumber.Of(value));
        _storage.Save();
    }

    public void Save(Currency currency) => Save(currency.type, currency.amount);

    public void Add(CurrencyType type, float value) => Save(type, Get(type) + value);

    public void Add(Currency currency) => Add(currency.type, currency.amount);

    public void Remove(CurrencyType type, float value) => Save(type, MathF.Max(0, Get(type) - value));

    public void Remove(Currency currency) => Remove(currency.type, currency.amount);

    /// <summary>Credits the level's earnings with the multiplied value, and the wallet with the plain one.</summary>
    public void AddForLevel(CurrencyType type, float value)
    {
        var earned = FiniteNumber.Of(IncomeMultiplier * value);
        var total = _levelEarns[type] = FiniteNumber.Of(GetLevelEarn(type) + earned);
        Add(type, value);
        _signalBus.Fire(new CurrencyChangedSignal(type, earned, total));
    }

    public void AddForLevel(Currency currency) => AddForLevel(currency.type, currency.amount);

    /// <summary>Spends from both counters, unless the level has never credited the currency.</summary>
    public void RemoveForLevel(CurrencyType type, float value)
    {
        if (!_levelEarns.TryGetValue(type, out var earnings))
            return;

        var total = _levelEarns[type] = MathF.Max(0, earnings - value);
        Remove(type, value);
        _signalBus.Fire(new CurrencyChangedSignal(type, value, total));
    }

    public void RemoveForLevel(Currency currency) => RemoveForLevel(currency.type, currency.amount);

    private void OnRewardClaimed(RewardClaimedSignal signal)
    {
        var reward = signal.reward;
        switch (reward.type)
        {
            case RewardType.Currency:
                Add(reward.currency.currency);
                break;
            case RewardType.LimitlessCurrency:
                SetUnlimited(reward.limitlessCurrency.currencyType, true);
                break;
            case RewardType.DoubleIncome:
                IncomeMultiplier = MathF.Max(IncomeMultiplier, 2);
                break;
            case RewardType.TripleIncome:
                IncomeMultiplier = MathF.Max(IncomeMultiplier, 3);
                break;
        }
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.StandBy)
            _levelEarns.Clear();
    }
}
