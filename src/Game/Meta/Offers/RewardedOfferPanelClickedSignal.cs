namespace QHelper.Meta;

/// <summary>The player has taken the offer of the popup.</summary>
public readonly record struct RewardedOfferPanelClickedSignal(RewardedOfferTypes rewardedOfferType);
