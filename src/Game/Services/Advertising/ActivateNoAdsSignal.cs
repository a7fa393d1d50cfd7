namespace QHelper.Services;

/// <summary>Banners and interstitials have been switched off for good.</summary>
public readonly record struct ActivateNoAdsSignal : INoAdsStateSignal
{
    public bool State => true;
}
