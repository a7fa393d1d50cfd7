namespace QHelper.UI;

/// <summary>A full-screen panel. It fades in unscaled time, and takes input only once it has faded in.</summary>
public class IPanel : FadingView
{
    public event Action<IPanel>? OnOpened;

    /// <summary>Raised at the end of a close that faded or waited.</summary>
    public event Action<IPanel>? OnClosed;

    /// <summary>Even with no duration or delay, the open ends at the fade's first update, not in this call.</summary>
    public void Open(float duration, float delay)
    {
        Init();
        StopFadingOut();
        BeforeOpen();
        Owner.IsActive = true;
        FadeIn(duration).Delayed(delay).Unscaled().OnComplete(() =>
        {
            SetInput(true);
            AfterOpen();
            OnOpened?.Invoke(this);
        });
    }

    public void Close(float duration, float delay)
    {
        Init();
        SetInput(false);
        if (duration == 0 && delay == 0)
        {
            Vanish();
            AfterClose();
            return;
        }

        FadeOut(duration, () =>
        {
            AfterClose();
            OnClosed?.Invoke(this);
        }).Delayed(delay).Unscaled();
    }

    protected virtual void BeforeOpen()
    {
    }

    protected virtual void AfterOpen()
    {
    }

    protected virtual void AfterClose()
    {
    }
}
