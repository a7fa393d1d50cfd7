namespace QHelper.Services;

/// <summary>Why a resource was gained or spent.</summary>
public enum ResourceFrom
{
    Other = 0,
    Progression = 1,
    RewardedVideoAd = 2,
    InterstitialAd = 3,
}
