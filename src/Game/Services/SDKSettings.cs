namespace QHelper.Services;

/// <summary>The switches of the live features and the pace of advertising.</summary>
public sealed class SDKSettings
{
    public SDKKeySettings? keys;

    /// <summary>A web address, or the path of a page inside the content folder.</summary>
    public string? urlPrivacyPolicy;

    public string? urlTermsOfUse;
    public int battlePassButtonStartLevel = 1;

    /// <summary>The player's level number from which interstitials count and show.</summary>
    public int interstitialStartLevel = 5;

    /// <summary>How many levels must end after an interstitial before the next one.</summary>
    public int interstitialFrequency = 2;

    public bool interstitialShowOnLevelComplete = true;
    public bool interstitialShowOnLevelFail = true;
    public SettingState shop;
    public SettingState battlePass;
    public SettingState rewardedUpgradeButton;
    public bool infiniteRewarded;
    public SettingState rewardedOffers;

    /// <summary>Whether the finish panel's Next button starts from nothing each time it pops in.</summary>
    public SettingState levelEndMultiplier;
}
