/*
 * Listens for GameStateSignal and, when the state turns to StandBy, asks RewardedOfferManager
 * whether the popup is due and has it shown. CheckOffers and ShowOffers run the same test on
 * demand, and Dispose ends the subscription.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>Shows the offer popup when a level at which it is due stands by.</summary>
public sealed class OfferManager : IDisposable
{
    private readonly RewardedOfferManager _rewardedOfferManager;
    private readonly Subscription _gameState;

    public OfferManager(SignalBus signalBus, RewardedOfferManager rewardedOfferManager)
    {
        _rewardedOfferManager = rewardedOfferManager;
        _gameState = signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
    }

    public void Dispose() => _gameState.Dispose();

    public void CheckOffers() => ShowOffers();

    public void ShowOffers()
    {
        // The test also ensures that there is an offer to show, which the popup needs when it
        // picks one.
        if (_rewardedOfferManager.IsPopupOfferReady())
            _rewardedOfferManager.ShowPopup();
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state == GameState.StandBy)
            ShowOffers();
    }
}
