namespace QHelper.Services;

/// <summary>A source of advertisements.</summary>
public interface IAdvertisementAgent
{
    /// <param name="onComplete">Told whether it was shown.</param>
    void ShowInterstitial(Action<bool>? onComplete);

    /// <param name="onComplete">Told whether it was watched up to the reward.</param>
    void ShowRewarded(Action<bool>? onComplete);

    void ShowBanner() { }

    void HideBanner() { }

    void ActivateNoAds() { }

    bool IsInterstitialReady();

    bool IsRewardedReady();
}
