namespace QHelper.Meta;

/// <summary>The offer of the "double gun" advertisement unit.</summary>
public sealed class RewardedOfferDoubleGunSettings : RewardedOfferTypeSettings;
