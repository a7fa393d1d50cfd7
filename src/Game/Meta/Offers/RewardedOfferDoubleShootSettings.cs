namespace QHelper.Meta;

/// <summary>The offer of the "double shoot" advertisement unit.</summary>
public sealed class RewardedOfferDoubleShootSettings : RewardedOfferTypeSettings;
