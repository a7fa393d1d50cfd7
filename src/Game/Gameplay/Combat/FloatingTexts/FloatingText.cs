namespace QHelper.Gameplay;

/// <summary>A label in the world that jumps, rights itself, fades and switches itself off.</summary>
public sealed class FloatingText(Label text) : Component
{
    private const float Scatter = 0.25f;
    private const int MostTilt = 60;
    private const float FadeDelay = 0.2f;
    private const float FadeDuration = 0.4f;

    private readonly Label _text = text;
    private Color _color = text.Color;
    private float _speed;
    private float _jumpPower;
    private Vector3 _movement;

    public FloatingText SetColor(Color color) => With(ref _color, color);

    /// <param name="speed">The seconds that the jump takes.</param>
    public FloatingText SetSpeed(float speed) => With(ref _speed, speed);

    public FloatingText SetMovement(Vector3 movement) => With(ref _movement, movement);

    public FloatingText SetJumpPower(float jumpPower) => With(ref _jumpPower, jumpPower);

    /// <summary>A text that is still showing starts over.</summary>
    public void Show(Vector3 target, string text)
    {
        Owner.IsActive = false;
        Owner.Position = target + (Chance.Effects.InsideUnitCircle() * Scatter).WithZ();
        _text.Text = text;
        Owner.IsActive = true;
    }

    protected override void Enabled()
    {
        var upright = Owner.LocalEulerAngles;
        Owner.LocalEulerAngles = upright with { Z = Chance.Effects.Next(-MostTilt, MostTilt) };
        Owner.TweenJump(Owner.Position + _movement, _jumpPower, _speed).Eased(Ease.Linear);
        Owner.TweenLocalRotation(upright, _speed).Eased(Ease.Linear);
        _text.Color = _color;
        _text.TweenAlpha(0, FadeDuration).Delayed(FadeDelay).Eased(Ease.InQuad)
            .OnComplete(() => Owner.IsActive = false);
    }

    // Completing the turn leaves the text upright for its next showing.
    protected override void Disabled()
    {
        Tween.CompleteAll(Owner);
        Tween.KillAll(_text);
    }

    private FloatingText With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
