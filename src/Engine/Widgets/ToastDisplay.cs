namespace QHelper.Engine;

/// <summary>Shows each <see cref="Toast"/> for a moment of unscaled time, by the alpha of a group.</summary>
public sealed class ToastDisplay(Label label, CanvasGroup group) : Component
{
    private const float FadeDuration = 0.2f;

    private float _timeLeft;

    /// <summary>The seconds from a message's arrival until it begins to fade.</summary>
    public float Duration { get; init; } = 2;

    protected override void Created() => (group.Alpha, group.BlocksRaycasts) = (0, false);

    protected internal override void LateUpdate()
    {
        if (Toast.Take() is { } message)
            (label.Text, _timeLeft) = (message, Duration);

        _timeLeft -= Time.UnscaledDelta;
        group.Alpha = Math.Clamp(group.Alpha + (_timeLeft > 0 ? 1 : -1) * Time.UnscaledDelta / FadeDuration, 0, 1);
    }
}
