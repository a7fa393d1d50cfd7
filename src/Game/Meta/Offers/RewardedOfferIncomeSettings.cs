namespace QHelper.Meta;

/// <summary>The offer of the "double income" advertisement unit.</summary>
public sealed class RewardedOfferIncomeSettings : RewardedOfferTypeSettings;
