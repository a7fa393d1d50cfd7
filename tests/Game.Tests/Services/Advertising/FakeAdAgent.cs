using QHelper.Services;

namespace QHelper.Tests;

/// <summary>An advertising agent that answers at once, as it is told to.</summary>
internal sealed class FakeAdAgent : IAdvertisementAgent
{
    public bool IsReady { get; set; } = true;
    public bool Succeeds { get; set; } = true;
    public int Banners { get; private set; }

    public void ShowInterstitial(Action<bool>? onComplete) => onComplete?.Invoke(Succeeds);

    public void ShowRewarded(Action<bool>? onComplete) => onComplete?.Invoke(Succeeds);

    public void ShowBanner() => Banners++;

    public bool IsInterstitialReady() => IsReady;

    public bool IsRewardedReady() => IsReady;
}
