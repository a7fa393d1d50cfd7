using QHelper.Services;

namespace QHelper.UI;

/// <summary>Keeps a widget clear of the advertising banner, for as long as the player sees advertisements.</summary>
/// <param name="useOffset">Raises only the widget's bottom edge, and not the whole widget.</param>
public sealed class BannerAdjuster(Widget rectTransform, bool useOffset = true) : Component
{
    private const float BannerHeight = 165;

    private readonly Widget _rectTransform = rectTransform;
    private readonly bool _useOffset = useOffset;
    private Advertisement _advertisement = null!;

    public void Construct(Advertisement advertisementManager, SignalBus signalBus)
    {
        _advertisement = advertisementManager;
        signalBus.Subscribe<INoAdsStateSignal>(SetPosition).Until(Lifetime);
    }

    public void SetPosition()
    {
        var height = _advertisement.HasNoAds ? 0 : BannerHeight;
        if (_useOffset)
            _rectTransform.OffsetMin = _rectTransform.OffsetMin with { Y = height };
        else
            _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = height };
    }

    protected override void Enabled() => SetPosition();
}
