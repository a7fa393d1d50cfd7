namespace QHelper.Meta;

/// <summary>The offer of the "double power" advertisement unit.</summary>
public sealed class RewardedOfferPowerSettings : RewardedOfferTypeSettings;
