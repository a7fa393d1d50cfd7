namespace QHelper.Meta;

/// <summary>The kinds of offer. A member's name identifies its advertisement's unit.</summary>
public enum RewardedOfferTypes
{
    None = 0,
    DoubleGun = 1,
    DoubleShoot = 2,
    DoubleIncome = 3,
    DoublePower = 4,
}
