/*
 * Answers whether the popup, the main menu button and the in-game button have an offer at the
 * current level, and which one the buttons show. Construct must supply the services before
 * anything else is asked, and the popup registers itself through SetPopup. The two public Purchase
 * methods differ in advertisement location and in what they close; both lead to the private one,
 * which shows the advertisement and pays the reward if it was watched.
 */
using QHelper.Gameplay;
using QHelper.Services;

namespace QHelper.Meta;

/// <summary>Decides which offer is due where, and pays one out for a rewarded advertisement.</summary>
public sealed class RewardedOfferManager
{
    private SignalBus _signalBus = null!;
    private Advertisement _advertisement = null!;
    private LevelManager _levelManager = null!;
    private RewardedOfferSettings _settings = null!;
    private SDKSettings _sdkSettings = null!;
    private RewardManager _rewardManager = null!;
    private RewardedOfferPopup? _popup;

    private int Level => _levelManager.EndlessLevelIndex;

    public void Construct(
        SignalBus signalBus,
        Advertisement advertisement,
        LevelManager levelManager,
        RewardedOfferSettings settings,
        SDKSettings sdkSettings,
        RewardManager rewardManager)
    {
        _signalBus = signalBus;
        _advertisement = advertisement;
        _levelManager = levelManager;
        _settings = settings;
        _sdkSettings = sdkSettings;
        _rewardManager = rewardManager;
    }

    public void SetPopup(RewardedOfferPopup popup) => _popup = popup;

    public bool IsPopupOfferReady()
    {
        var (start, frequency) = (_settings.popupOfferStartLevel, _settings.popupOfferFrequency);
        // With start level 2 and frequency 3 the popup is due at levels 2, 5 and 8. The frequency
        // is compared with 0 before the remainder is taken, which would otherwise divide by zero.
        return IsAvailable(start, GetAvailablePopupOffers())
            && (Level == start || (frequency != 0 && (Level - start) % frequency == 0))
            && DeviceManager.HasInternet;
    }

    public void ShowPopup(Action? onHide = null)
    {
        // With no live popup the callback runs at once, so a caller that waits for the popup to
        // close still goes on.
        if (_popup is { IsDestroyed: false })
            _popup.Show(onHide);
        else
            onHide?.Invoke();
    }

    public List<RewardedOfferTypeSettings> GetAvailablePopupOffers() => _settings.GetPopupOffers();

    public bool IsMainMenuOfferAvailable() =>
        IsAvailable(_settings.buttonMainMenuStartLevel, _settings.GetMainMenuOffers());

    /// <summary>
    /// The level itself is the turn, so the offer changes with each level: with three offers, level
    /// 5 shows index 2 and level 6 index 0.
    /// </summary>
    public RewardedOfferTypeSettings GetMainMenuOffer() => InTurn(_settings.GetMainMenuOffers(), Level);

    public bool IsInGameOfferAvailable() => IsAvailable(_settings.buttonInGameStartLevel, _settings.GetInGameOffers());

    /// <summary>
    /// With start level 2 and frequency 10, levels 2 to 11 share turn 0 and levels 12 to 21 turn 1.
    /// RewardedOfferSettings checks that the frequency is positive.
    /// </summary>
    public RewardedOfferTypeSettings GetInGameOffer() => InTurn(
        _settings.GetInGameOffers(),
        (Level - _settings.buttonInGameStartLevel) / _settings.buttonInGameChangeFrequency);

    public void Purchase(RewardedOfferTypeSettings offer, RewardedOfferButton button) =>
        Purchase(offer, AdLocations.RewardOfferButton, () => offer.ApplyReward(button, _signalBus));

    public void Purchase(RewardedOfferTypeSettings offer, RewardedOfferPopup popup) =>
        Purchase(offer, AdLocations.RewardOfferPopup, () => offer.ApplyReward(popup, _signalBus));

    /// <summary>
    /// Needs a list that is not empty and a turn of 0 or more, so callers ask the matching
    /// availability method first.
    /// </summary>
    private static RewardedOfferTypeSettings InTurn(List<RewardedOfferTypeSettings> offers, int turn) =>
        offers[turn % offers.Count];

    private bool IsAvailable(int startLevel, List<RewardedOfferTypeSettings> offers) =>
        _sdkSettings.rewardedOffers != SettingState.Disabled && Level >= startLevel && offers.Count > 0;

    private void Purchase(RewardedOfferTypeSettings offer, string location, Action onEnded)
    {
        // When no advertisement is ready, onEnded does not run, so the button or popup stays and
        // the player can try again.
        if (_advertisement.IsRewardedReady())
            _advertisement.ShowRewarded(OnResult, location, offer.rewardedOfferType.ToString());
        else
            Toast.Show("Rewarded is not ready");

        // onEnded runs whether or not the advertisement was watched; only the payment and its
        // message depend on the result.
        void OnResult(bool isWatched)
        {
            if (isWatched)
            {
                _rewardManager.Claim(offer.reward);

                // The counter on screen follows the level's earnings, so nothing else would tell the player.
                Toast.Show($"You got {offer.PanelRewardDescription}!");
            }

            onEnded();
        }
    }
}
