namespace QHelper.UI;

/// <summary>
/// A popup, which fades in scaled time and takes input from the moment it is shown. It comes up in front of its
/// siblings, and its rectangle keeps the pointer from whatever lies behind it.
/// </summary>
public abstract class IPopup(float fadeDurationShow, float fadeDurationHide) : FadingView, IPointerHandler
{
    private readonly float _fadeDurationShow = fadeDurationShow;
    private readonly float _fadeDurationHide = fadeDurationHide;
    private Action? _onHide;

    /// <param name="onHide">Runs whenever the popup has gone, until the next show replaces it.</param>
    public void Show(Action? onHide = null)
    {
        Init();
        StopFadingOut();
        _onHide = onHide;
        Owner.BringToFront();
        Owner.IsActive = true;
        OnBeforeShow();
        SetInput(true);
        FadeIn(_fadeDurationShow).OnComplete(OnShow);
    }

    public void Hide()
    {
        Init();
        SetInput(false);
        FadeOut(_fadeDurationHide, () =>
        {
            _onHide?.Invoke();
            OnHide();
        });
    }

    protected virtual void OnBeforeShow()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
