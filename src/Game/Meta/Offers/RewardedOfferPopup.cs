/*
 * Shows one popup offer at a time and lets the player take or decline it. Construct registers the
 * popup with RewardedOfferManager, whose ShowPopup opens it. OnBeforeShow loads the next offer,
 * resets the animated parts and starts the chain that ends with the decline button. Take starts
 * the purchase, after which the offer's ApplyReward hides the popup.
 */
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Makes the popup offers in turn. The way to decline one appears after a moment.</summary>
public sealed class RewardedOfferPopup(
    Image iconImageLeft,
    Image iconImageRight,
    Label nameText,
    Label titleText,
    Label rewardDescription,
    Button upgradeButton,
    Button buttonNoThanks,
    SceneObject popup) : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    private const float PunchDuration = 0.4f;
    private const float NoThanksDelay = 2;
    private const float NoThanksDuration = 0.25f;

    private readonly Image _iconImageLeft = iconImageLeft;
    private readonly Image _iconImageRight = iconImageRight;
    private readonly Label _nameText = nameText;
    private readonly Label _titleText = titleText;
    private readonly Label _rewardDescription = rewardDescription;
    private readonly Button _upgradeButton = upgradeButton;
    private readonly Button _buttonNoThanks = buttonNoThanks;
    private readonly SceneObject _popup = popup;
    /// <summary>
    /// Counts showings and is not wrapped itself; the remainder is taken when an offer is picked.
    /// </summary>
    private int _rewardOfferDataIndex;
    private RewardedOfferTypeSettings _rewardedOfferTypeSettings = null!;
    private SignalBus _signalBus = null!;
    private RewardedOfferManager _manager = null!;

    public void Construct(SignalBus signalBus, RewardedOfferManager manager)
    {
        (_signalBus, _manager) = (signalBus, manager);
        manager.SetPopup(this);
    }

    protected override void OnInit()
    {
        _buttonNoThanks.AddListener(Hide);
        _upgradeButton.AddListener(Take);
    }

    protected override void OnBeforeShow()
    {
        var offers = _manager.GetAvailablePopupOffers();
        // With two offers the showings give index 0, 1, 0 and so on. The list must not be empty,
        // which IsPopupOfferReady has checked before ShowPopup is called.
        Load(offers[_rewardOfferDataIndex++ % offers.Count]);

        // Old tweens go before the scales are reset, or they could overwrite the new values.
        StopMoving();
        _upgradeButton.Owner.LocalScale = _popup.LocalScale = Vector3.One;
        _upgradeButton.Owner.DOBreath(0.05f, 1);
        // Zero is the start of the growth in RevealNoThanks, which scales the button to 1.
        _buttonNoThanks.Owner.LocalScale = Vector3.Zero;
        _buttonNoThanks.Interactable = false;
        // At normal speed the decline button starts to appear after 0.4 + 2 seconds and accepts
        // clicks 0.25 seconds later, at 2.65.
        _popup.TweenPunchScale(new Vector3(0.1f), PunchDuration, vibrato: 1, elasticity: 0.1f)
            .OnComplete(() => Tween.After(_buttonNoThanks.Owner, NoThanksDelay, RevealNoThanks).Unscaled());
    }

    protected override void OnHide()
    {
        StopMoving();
        // OnBeforeShow does not deactivate the button, so it has to be done here for the next
        // showing to begin without it.
        _buttonNoThanks.Owner.IsActive = false;
    }

    private void Load(RewardedOfferTypeSettings offer)
    {
        _rewardedOfferTypeSettings = offer;
        _nameText.Text = offer.PanelName;
        _titleText.Text = offer.PanelTitle;
        _rewardDescription.Text = offer.PanelRewardDescription;
        _iconImageLeft.Sprite = offer.PanelOfferIconLeft;
        _iconImageRight.Sprite = offer.PanelOfferIconRight;
    }

    private void RevealNoThanks()
    {
        _buttonNoThanks.Owner.IsActive = true;
        _buttonNoThanks.Owner.TweenScale(1, NoThanksDuration)
            .Eased(Ease.Linear)
            .OnComplete(() => _buttonNoThanks.Interactable = true);
    }

    /// <summary>Also drops a pending reveal, which would cut the wait of the next showing short.</summary>
    private void StopMoving()
    {
        Tween.KillAll(_upgradeButton.Owner);
        Tween.KillAll(_buttonNoThanks.Owner);
        Tween.KillAll(_popup);
    }

    private void Take()
    {
        // Fired before the advertisement is even requested, so a listener learns that the offer
        // was accepted, not that it was paid.
        _signalBus.Fire(new RewardedOfferPanelClickedSignal(_rewardedOfferTypeSettings.rewardedOfferType));
        _manager.Purchase(_rewardedOfferTypeSettings, this);
    }
}
