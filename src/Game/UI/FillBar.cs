namespace QHelper.UI;

/// <summary>A bar that shows itself when it is filled, and can hide itself some time later.</summary>
public sealed class FillBar(Image fillImage) : Component
{
    private readonly Image _fillImage = fillImage;
    private Tween? _fillTween;
    private Tween? _disableTween;

    // Set by a direct fill and cleared by every hide, so that a plant's fills, one a frame, switch the bar on once.
    private bool _isActive;

    /// <summary>The speed of a tweened fill, in whole bars a second.</summary>
    public float FullDuration { get; init; } = 1;

    /// <summary>Hides the bar after a tweened fill.</summary>
    public bool DisableOnComplete { get; init; }

    public void SetFillAmountDirect(float amount)
    {
        _disableTween?.Kill();
        if (!_isActive)
        {
            _isActive = true;
            Owner.IsActive = true;
        }

        _fillImage.FillAmount = amount;
    }

    /// <param name="duration">The seconds for which a bar that hides itself stays after the fill has arrived.</param>
    public void SetFillAmount(float amount, float duration)
    {
        _fillTween?.Kill();
        Reveal();
        _fillTween = _fillImage.TweenFill(Math.Clamp(amount, 0, 1), FullDuration).SpeedBased().Eased(Ease.Linear);
        if (DisableOnComplete)
            _fillTween.OnComplete(() => DisableBar(duration));
    }

    /// <summary>Hides the bar after some seconds of unscaled time, unless it is filled again before.</summary>
    public void DisableBar(float duration)
    {
        if (duration == 0)
            Hide();

        // Only the latest hide can be called off later, so an earlier one must not outlive it.
        _disableTween?.Kill();
        _disableTween = Tween.After(this, duration, Hide).Unscaled();
    }

    public void Reset()
    {
        Hide();
        _fillTween?.Kill();
        _fillImage.FillAmount = 0;
    }

    private void Reveal()
    {
        _disableTween?.Kill();
        Owner.IsActive = true;
    }

    private void Hide()
    {
        _isActive = false;
        Owner.IsActive = false;
    }
}
