using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One offer: what it gives, and the texts and pictures with which the button and the popup say so.</summary>
[ContentSource("Offers.json", "offer")]
public abstract class RewardedOfferTypeSettings : Asset, IChecked
{
    public required RewardedOfferTypes rewardedOfferType;
    public required RewardData reward;

    public required string ButtonTitle;
    public required Sprite ButtonRewardBackground;
    public required Sprite ButtonRewardIcon;

    public required string PanelName;
    public required string PanelTitle;
    public required Sprite PanelOfferIconLeft;
    public required Sprite PanelOfferIconRight;
    public required string PanelRewardDescription;

    /// <summary>Runs after the button's advertisement, whatever its result.</summary>
    public virtual void ApplyReward(RewardedOfferButton button, SignalBus signalBus) => button.SetState(false);

    /// <summary>Runs after the popup's advertisement, whatever its result.</summary>
    public virtual void ApplyReward(RewardedOfferPopup popup, SignalBus signalBus) => popup.Hide();

    void IChecked.Check(ContentCheck check) =>
        check.That(reward.type == RewardType.Currency, nameof(reward), reward.type, "must be Currency");
}
