/*
 * Moves experience from a saved queue into the current level's bar, one level at a time.
 * AddExperience fills the queue, and CheckExperience pours as much as the bar can take; if that
 * fills it, LevelUp claims the rewards and saves, Celebrate shows the popup, and CheckExperience
 * runs again for the rest. The state lives in the storage's data, while the bar and popup display
 * it. Both must be registered before queued experience is poured.
 */
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>Pours queued experience into the account's bar, and rewards and celebrates each level it fills.</summary>
public sealed class AccountLevelManager
{
    public const float DURATION_FILL = 0.2f;

    private const float PunchDuration = 0.2f;
    private const float PauseBeforePopup = 0.2f;
    private const int MaxStoredLevel = 1_000_000;
    private const int MaxStoredGoalsQueued = 10;

    private readonly IStorage _storage;
    private readonly SignalBus _signalBus;
    private readonly RewardManager _rewardManager;
    private readonly IAnalytics _analytics;
    private AccountLevelStatusBar _levelStatusBar = null!;
    private AccountLevelUpPopup _levelUpPopup = null!;

    public AccountLevelManager(
        AccountLevelSettings settings,
        IStorage storage,
        SignalBus signalBus,
        RewardManager rewardManager,
        IAnalytics analytics)
    {
        Settings = settings;
        (_storage, _signalBus, _rewardManager, _analytics) = (storage, signalBus, rewardManager, analytics);

        // A damaged save must neither find a level without a goal nor bury the player in popups.
        CurrentLevel = Math.Clamp(CurrentLevel, 1, MaxStoredLevel);
        // The level is clamped before this line because CurrentGoal depends on it. A full bar is
        // allowed: the next pour then adds 0 and levels up at once.
        CurrentExperience = Math.Clamp(CurrentExperience, 0, CurrentGoal);
        Saved.experienceToAdd = Math.Clamp(Saved.experienceToAdd, 0, MaxStoredGoalsQueued * CurrentGoal);
    }

    public AccountLevelSettings Settings { get; }

    /// <summary>Setting it does not save.</summary>
    public int CurrentLevel
    {
        get => Saved.currentLevel;
        set => Saved.currentLevel = value;
    }

    /// <summary>The experience within the current level. Setting it does not save.</summary>
    public int CurrentExperience
    {
        get => Saved.currentExperience;
        set => Saved.currentExperience = value;
    }

    public int CurrentGoal => Settings.GetGoal(CurrentLevel);
    public float CurrentRatio => (float)CurrentExperience / CurrentGoal;

    private AccountLevelStorage Saved => _storage.Data.accountLevel;

    public void SetStatusBar(AccountLevelStatusBar bar) => _levelStatusBar = bar;

    public void SetLevelUpPopup(AccountLevelUpPopup popup) => _levelUpPopup = popup;

    /// <summary>Queues experience without saving, and with <paramref name="check"/> pours it at once.</summary>
    public void AddExperience(int amount, bool check, Action? onComplete = null)
    {
        Saved.experienceToAdd += amount;
        if (check)
            CheckExperience(onComplete);
        else
            onComplete?.Invoke();
    }

    /// <param name="onComplete">Runs once, when the queue is empty and the last popup has gone.</param>
    public void CheckExperience(Action? onComplete = null)
    {
        if (Saved.experienceToAdd <= 0)
        {
            onComplete?.Invoke();
            return;
        }

        // With a goal of 100, 80 in the bar and 50 queued, 20 are poured and the level is filled.
        // The remaining 30 go towards the next goal after the popup.
        var poured = Math.Min(CurrentGoal - CurrentExperience, Saved.experienceToAdd);
        CurrentExperience += poured;
        Saved.experienceToAdd -= poured;
        if (CurrentExperience < CurrentGoal)
            _levelStatusBar.SetFillAmount(CurrentRatio, DURATION_FILL, onComplete);
        else
            LevelUp(() => _levelStatusBar.SetFillAmount(0, 0, () => CheckExperience(onComplete)));
    }

    private void LevelUp(Action onCelebrated)
    {
        // The goal must be subtracted before the level rises, because CurrentGoal would then
        // already be the next level's.
        CurrentExperience -= CurrentGoal;
        var level = ++CurrentLevel;
        var rewards = Settings.GetRewards(level);
        _rewardManager.Claim(rewards);
        // Saving comes before the animations, so closing the game during the popup does not lose
        // the new level.
        _storage.Save();
        _analytics.LogEvent("account_level_up", new AnalyticsParam("level", level));
        // The bar is sent to 1 outright, since CurrentRatio already describes the new level and is
        // 0 here.
        _levelStatusBar.SetFillAmount(1, DURATION_FILL, () => Celebrate(level, rewards, onCelebrated));
    }

    private void Celebrate(int level, List<RewardData> rewards, Action onCelebrated)
    {
        var bar = _levelStatusBar.Owner;
        _levelStatusBar.SetText($"{level}", animate: true);
        // The punch and the pause put 0.4 seconds between the new number and the popup.
        Tween.Sequence(bar)
            .Append(bar.TweenPunchScale(new Vector3(0.2f), PunchDuration, vibrato: 1, elasticity: 0))
            .AppendInterval(PauseBeforePopup)
            .OnComplete(() =>
            {
                _signalBus.Fire(new AccountLevelUpSignal(level, rewards));
                _levelUpPopup.Show(rewards, onCelebrated);
            });
    }
}
