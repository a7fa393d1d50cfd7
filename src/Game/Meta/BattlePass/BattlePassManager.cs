using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>
/// The ladder of steps that the player climbs with keys. It keeps no copy of its progress, since the saved document
/// can be replaced at any moment.
/// </summary>
public sealed class BattlePassManager : IInitializable, IDisposable
{
    private readonly SignalBus _signalBus;
    private readonly BattlePassItemSettings _settings;
    private readonly IStorage _storage;
    private readonly CurrencyManager _currencyManager;
    private readonly IAnalytics _analytics;

    public BattlePassManager(
        SignalBus signalBus,
        BattlePassItemSettings settings,
        IStorage storage,
        CurrencyManager currencyManager,
        IAnalytics analytics)
    {
        _signalBus = signalBus;
        _settings = settings;
        _storage = storage;
        _currencyManager = currencyManager;
        _analytics = analytics;
        LoadData();
    }

    private BattlePassStorage Progress => _storage.Data.battlePass;
    private int LastIndex => _settings.steps.Count - 1;
    private bool IsOnLastStep => GetStepLevelIndex() == LastIndex;

    public void Initialize() => _signalBus.Subscribe<RewardClaimedSignal>(OnRewardClaimed);

    public void Dispose() => _signalBus.Unsubscribe<RewardClaimedSignal>(OnRewardClaimed);

    /// <summary>Fits the stored progress to the ladder, which may have changed since it was saved.</summary>
    public void LoadData()
    {
        LoadBattlePassStep();
        Progress.isLastStepClaimed &= IsOnLastStep;
    }

    public void LoadBattlePassStep() => Progress.currentProgressStepIndex = GetStepLevelIndex();

    public void AddKey(int value, bool animate)
    {
        _currencyManager.Add(CurrencyType.BattlePassKey, value);
        _signalBus.Fire(new BattlePassKeyAddedSignal(animate));
    }

    public void RemoveKey(int value)
    {
        _currencyManager.Remove(CurrencyType.BattlePassKey, value);
        _signalBus.Fire<BattlePassSetUpdateSignal>();
    }

    /// <summary>Announces one reward of a step. Of a step's two claims, only the first pays for it.</summary>
    public void Claim(BattlePassButton button, bool isCheckNextStep)
    {
        _signalBus.Fire(new BattlePassRewardClaimedSignal(button));
        if (isCheckNextStep)
            CheckNextStep();
    }

    /// <summary>Pays for the current step and moves on, if the keys suffice.</summary>
    public void CheckNextStep()
    {
        if (!HasEnoughKeyForCurrentStep())
            return;

        // Marked before the price is paid, so that the wallet's save holds both.
        Progress.isLastStepClaimed = IsOnLastStep;
        RemoveKey(GetCurrentStep().requiredKey);
        NextStep();
        _signalBus.Fire<BattlePassSetUpdateSignal>();
    }

    public void NextStep()
    {
        if (IsOnLastStep)
            return;

        Progress.currentProgressStepIndex = GetStepLevelIndex() + 1;
        _storage.Save();
        _analytics.LogEvent("battle_pass_progress", new AnalyticsParam("step", GetStepLevelIndex()));
    }

    /// <summary>Lets the last step be claimed again. The step and the keys stay.</summary>
    public void ResetAll()
    {
        Progress.isLastStepClaimed = false;
        _storage.Save();
    }

    public BattlePassItemResource? GetItemResource(RewardData reward) => _settings.ResourceOf(reward);

    public int GetBattlePassKeyCount() => (int)_currencyManager.Get(CurrencyType.BattlePassKey);

    public int GetStepLevelIndex() => Math.Clamp(Progress.currentProgressStepIndex, 0, LastIndex);

    /// <summary>The number of the current step as the player sees it, counted from 1.</summary>
    public int GetStepLevel() => GetStepLevelIndex() + 1;

    public BattlePassStep GetCurrentStep() => _settings.steps[GetStepLevelIndex()];

    public bool IsStepEnded() => Progress.isLastStepClaimed;

    public bool HasEnoughKeyForCurrentStep() => GetBattlePassKeyCount() >= GetCurrentStep().requiredKey;

    // The wallet announces nothing when keys come as a reward. It is bound first, so it holds them by now.
    private void OnRewardClaimed(RewardClaimedSignal signal)
    {
        if (signal.reward is { type: RewardType.Currency, currency.currency.type: CurrencyType.BattlePassKey })
            _signalBus.Fire<BattlePassSetUpdateSignal>();
    }
}
