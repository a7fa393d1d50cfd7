/*
 * Hears game states and claimed rewards over the signal bus and passes showing on to one agent. A
 * level's end first lowers the interstitial countdown and then may ask for an interstitial, which
 * IsInterstitialReady must allow. Rewarded requests go by ticket first, then by advertisement, and
 * ignore the no-ads state. Initialize must run before any request, since it creates the agent.
 */
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Services;

/// <summary>Decides when advertisements show, serves rewarded requests, and keeps the no-ads state.</summary>
public sealed class Advertisement(
    Container container,
    IStorage storage,
    SignalBus signalBus,
    IAnalytics analytics,
    CurrencyManager currencyManager,
    SDKSettings sdkSettings,
    ILevelProgress? levelManager = null) : IInitializable, IDisposable
{
    public const string LOG_AREA = "Advertisement";

    private IAdvertisementAgent _agent = null!;
    /// <summary>
    /// Level ends still to pass before the next interstitial. It starts at 0, so it does not hold
    /// back the first one, and it may fall below 0 while none is shown.
    /// </summary>
    private int _interstitialCountdown;
    private int _interstitialCount;

    /// <summary>A rewarded request succeeded, by a ticket or by an advertisement.</summary>
    public event Action? RewardEarned;

    public bool HasNoAds => storage.Data.advertisement.isNoAdsPurchased;

    /// <summary>
    /// A missing level manager gives null, and comparing null with a number yields false.
    /// IsInterstitialReady therefore tests for null itself, to let such scenes through.
    /// </summary>
    private bool HasReachedStartLevel => levelManager?.EndlessLevelIndex >= sdkSettings.interstitialStartLevel;

    public void Initialize()
    {
        // Created before subscribing, because a StandBy signal leads straight to the agent's
        // ShowBanner.
        _agent = AdvertisementAgentFactory.Create(container);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
        signalBus.Subscribe<RewardClaimedSignal>(OnRewardClaimed);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);
        signalBus.Unsubscribe<RewardClaimedSignal>(OnRewardClaimed);
    }

    /// <summary>How many interstitials were shown since the game started.</summary>
    public int GetInterstitialCount() => _interstitialCount;

    public void ShowBanner()
    {
        if (!HasNoAds)
            _agent.ShowBanner();
    }

    public bool IsInterstitialReady() =>
        !HasNoAds
        && (levelManager is null || HasReachedStartLevel)
        && _interstitialCountdown <= 0
        && _agent.IsInterstitialReady();

    public void ShowInterstitial(Action<bool>? onComplete, string from)
    {
        if (!IsInterstitialReady())
        {
            // A refusal is answered too, so a caller that waits for the callback can go on.
            onComplete?.Invoke(false);
            return;
        }

        _agent.ShowInterstitial(success =>
        {
            if (success)
            {
                _interstitialCount++;
                // Restarted only after a success, so a failed showing can be retried at the next
                // level end. With a frequency of 3, the following level ends bring it to 2, 1 and
                // 0, and the third may show again.
                _interstitialCountdown = sdkSettings.interstitialFrequency;
                analytics.LogAdInterstitial(from, "", "");
            }

            onComplete?.Invoke(success);
        });
    }

    public bool IsRewardedReady() => _agent.IsRewardedReady();

    /// <summary>Earns a reward with a skip ticket if the player has one, and else with an advertisement.</summary>
    public void ShowRewarded(Action<bool>? onRewardedResult, string from, string unitId)
    {
        if (currencyManager.Has(CurrencyType.SkipIts, 1))
        {
            // The ticket is spent before anyone is told, so listeners already see the lowered
            // count. No advertisement is reported to analytics on this path.
            currencyManager.Remove(CurrencyType.SkipIts, 1);
            RewardEarned?.Invoke();
            onRewardedResult?.Invoke(true);
        }
        else if (IsRewardedReady())
        {
            _agent.ShowRewarded(success =>
            {
                if (success)
                {
                    analytics.LogAdRewarded(from, unitId, "");
                    // RewardEarned comes before the caller's own callback, as on the ticket path;
                    // a failure reaches only the callback.
                    RewardEarned?.Invoke();
                }

                onRewardedResult?.Invoke(success);
            });
        }
        else
        {
            onRewardedResult?.Invoke(false);
        }
    }

    public void ActivateNoAds()
    {
        // The flag is stored and saved before the agent and the signal's listeners are told, so a
        // listener that reads HasNoAds gets true.
        storage.Data.advertisement.isNoAdsPurchased = true;
        storage.Save();
        _agent.ActivateNoAds();
        signalBus.Fire<ActivateNoAdsSignal>();
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        switch (signal.state)
        {
            case GameState.StandBy:
                ShowBanner();
                break;
            case GameState.Finish:
                OnLevelEnded(sdkSettings.interstitialShowOnLevelComplete, AdLocations.LevelCompleted);
                break;
            case GameState.Fail:
                OnLevelEnded(sdkSettings.interstitialShowOnLevelFail, AdLocations.LevelFailed);
                break;
        }
    }

    private void OnLevelEnded(bool showsInterstitial, string location)
    {
        // Lowered before the readiness check, so the level just ended counts. It also counts when
        // the settings show no interstitial for this outcome, but not below the start level.
        if (HasReachedStartLevel)
            _interstitialCountdown--;
        if (showsInterstitial)
            ShowInterstitial(null, location);
    }

    private void OnRewardClaimed(RewardClaimedSignal signal)
    {
        if (signal.reward.type == RewardType.NoAds)
            ActivateNoAds();
    }
}
