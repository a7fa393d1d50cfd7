/*
 * Presents the offer whose turn it is and starts its purchase on a click. Construct subscribes to
 * the game state: on StandBy the button asks RewardedOfferManager whether an offer is available
 * and loads it, and it hides again once its part of the level is over. After the advertisement the
 * offer's ApplyReward hides it through SetState.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>An offer as a button: on the main menu with <paramref name="isStart"/>, or else during play.</summary>
public sealed class RewardedOfferButton(
    bool isStart, Image iconImage, Label titleText, Button button, RewardedOfferTypeSettings? offer = null) : Component
{
    private readonly bool _isStart = isStart;
    private readonly Image _iconImage = iconImage;
    private readonly Label _titleText = titleText;
    private readonly Button _button = button;
    private RewardedOfferTypeSettings? _rewardedOfferTypeSettings = offer;
    private RewardedOfferManager _manager = null!;

    public void Construct(SignalBus signalBus, RewardedOfferManager manager)
    {
        _manager = manager;
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
    }

    public void SetState(bool isShown) => Owner.IsActive = isShown;

    public void SetData(RewardedOfferTypeSettings? offer)
    {
        _rewardedOfferTypeSettings = offer;
        // Without an offer the pictures and title stay as they were, and Purchase ignores clicks.
        if (offer is null)
            return;

        _button.Owner.Get<Image>()!.Sprite = offer.ButtonRewardBackground;
        _iconImage.Sprite = offer.ButtonRewardIcon;
        _titleText.Text = offer.ButtonTitle;
    }

    protected override void Created()
    {
        SetData(_rewardedOfferTypeSettings);
        _button.AddListener(Purchase);
    }

    private void Purchase()
    {
        if (_rewardedOfferTypeSettings is { } offer)
            _manager.Purchase(offer, this);
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // The main menu button goes when play begins; the other stays through play and goes at
        // Finish.
        if (signal.state == GameState.StandBy)
            ShowDueOffer();
        else if (signal.state == (_isStart ? GameState.Playing : GameState.Finish))
            SetState(false);
    }

    private void ShowDueOffer()
    {
        var isAvailable = _isStart ? _manager.IsMainMenuOfferAvailable() : _manager.IsInGameOfferAvailable();
        SetState(isAvailable);
        // The offer is fetched only when one is available, because picking from an empty list
        // would fail on a division by zero.
        if (isAvailable)
            SetData(_isStart ? _manager.GetMainMenuOffer() : _manager.GetInGameOffer());
    }
}
