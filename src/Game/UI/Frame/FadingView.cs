namespace QHelper.UI;

/// <summary>What panels and popups share: they come and go by the canvas group of their object.</summary>
public abstract class FadingView : Component
{
    private readonly List<Tween> _fadeOuts = [];
    private CanvasGroup _canvasGroup = null!;
    private bool _isInit;

    /// <summary>Runs once: when the view is created, or at its first use if it has never been active.</summary>
    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        if (Owner.Get<CanvasGroup>() is null)
            Owner.Add(new CanvasGroup());
        _canvasGroup = Owner.Get<CanvasGroup>()!;
        OnInit();
    }

    protected override void Created() => Init();

    protected virtual void OnInit()
    {
    }

    private protected void SetInput(bool isOn) => _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = isOn;

    private protected Tween FadeIn(float duration) => _canvasGroup.TweenAlpha(1, duration);

    private protected Tween FadeOut(float duration, Action onGone)
    {
        var fade = _canvasGroup.TweenAlpha(0, duration).OnComplete(() =>
        {
            Vanish();
            onGone();
        });
        _fadeOuts.Add(fade);
        return fade;
    }

    /// <summary>Keeps an earlier fade-out from switching off a view that is wanted again.</summary>
    private protected void StopFadingOut()
    {
        _fadeOuts.ForEach(static fade => fade.Kill());
        _fadeOuts.Clear();
    }

    private protected void Vanish()
    {
        _canvasGroup.Alpha = 0;
        Owner.IsActive = false;
    }
}
