namespace QHelper.Meta;

/// <summary>The bubble that says what a reward is.</summary>
public sealed class BattlePassTooltip(Label infoText, CanvasGroup canvasGroup) : Component
{
    private const float ScaleDuration = 0.15f;

    private readonly Label _infoText = infoText;
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private Vector3 _startScale;
    private Tween? _showTween;

    public void SetData(string? message)
    {
        _infoText.Text = message ?? "";
        _startScale = Owner.LocalScale;
        Owner.LocalScale = Vector3.Zero;
        _canvasGroup.Alpha = 0;
    }

    /// <summary>Pops up and stays for some seconds, unless it has nothing to say or is up already.</summary>
    public void Show(float delay)
    {
        if (_infoText.Text.Length == 0 || _showTween is not null)
            return;

        Owner.LocalScale = Vector3.Zero;
        _canvasGroup.Alpha = 1;
        _showTween = ScaleTo(_startScale).OnComplete(() => Tween.After(this, delay, Hide));
    }

    public void Hide() => _showTween = ScaleTo(Vector3.Zero).OnComplete(() =>
    {
        _canvasGroup.Alpha = 0;
        _showTween = null;
    });

    private Tween ScaleTo(Vector3 scale) => Owner.TweenScale(scale, ScaleDuration).Eased(Ease.InOutQuad);
}
