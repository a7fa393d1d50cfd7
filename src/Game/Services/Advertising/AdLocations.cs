namespace QHelper.Services;

/// <summary>The places that ask for advertisements, as analytics knows them.</summary>
public static class AdLocations
{
    public const string LevelCompleted = "level_completed";
    public const string LevelFailed = "level_failed";
    public const string RewardOfferButton = "reward_offer_button";
    public const string RewardOfferPopup = "reward_offer_popup";
}
