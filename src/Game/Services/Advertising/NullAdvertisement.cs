namespace QHelper.Services;

/// <summary>The agent that shows nothing: every advertisement is ready, and succeeds at once.</summary>
public sealed class NullAdvertisement : IAdvertisementAgent
{
    public Action<bool>? OnRewardedResult { get; set; }

    public void InitializeService() { }

    public void ShowInterstitial(Action<bool>? onComplete) => onComplete?.Invoke(true);

    public void ShowRewarded(Action<bool>? onComplete) => onComplete?.Invoke(true);

    public void ShowBanner() { }

    public bool IsInterstitialReady() => true;

    public bool IsRewardedReady() => true;
}
