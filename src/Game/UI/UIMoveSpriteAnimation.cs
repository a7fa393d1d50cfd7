namespace QHelper.UI;

/// <summary>Lets sprites burst out of one widget, fly to another and vanish there.</summary>
/// <param name="curve">The progress of the flight to the target.</param>
/// <param name="prefab">Builds one sprite.</param>
/// <param name="rectTransform">Where the sprites start, and the space that their positions are measured in.</param>
public sealed class UIMoveSpriteAnimation(
    Curve curve,
    Func<Widget> prefab,
    Widget targetRectTransform,
    Widget rectTransform,
    ParticleEmitter? startParticle = null,
    int createCount = 4) : Component
{
    private const float BurstDuration = 0.75f;
    private const float BurstStep = 0.1f;
    private const int MinBurstDistance = 100;
    private const int MaxBurstDistance = 199;
    private const float FlightDuration = 0.5f;
    private const float ShrinkDuration = 0.7f;

    private bool _isLast;

    /// <summary>Raised when the last sprite of an animation has burst out.</summary>
    public event Action? OnMoneyTransitionComplete;

    public void PlayAnimation()
    {
        _isLast = false;
        startParticle?.Play();
        for (var i = 0; i < createCount; i++)
        {
            var sprite = prefab();
            Owner.Add(sprite);
            sprite.Position = rectTransform.Position;
            sprite.LocalRotation = Quaternion.Identity;

            var direction = Vectors.Direction(i * MathF.Tau / createCount);
            Fly(sprite, direction, targetRectTransform.Position, isLast: i == createCount - 1).Forget();
        }
    }

    private async Task Fly(Widget sprite, Vector2 direction, Vector3 target, bool isLast)
    {
        sprite.IsActive = true;
        var distance = Chance.Effects.Next(MinBurstDistance, MaxBurstDistance + 1);
        var burstPoint = sprite.AnchoredPosition + direction * distance;
        await EveryFrame(BurstDuration, _ => MoveBetween(sprite.AnchoredPosition, burstPoint, BurstStep));

        if (isLast && !_isLast)
        {
            _isLast = true;
            OnMoneyTransitionComplete?.Invoke();
        }

        var (start, end) = (sprite.AnchoredPosition, rectTransform.ToLocal(target).XY());
        await EveryFrame(FlightDuration, t => MoveBetween(start, end, Math.Clamp(curve.Evaluate(t), 0, 1)));
        await EveryFrame(ShrinkDuration, _ => sprite.TweenScale(0, ShrinkDuration / 4));
        sprite.Destroy();

        void MoveBetween(Vector2 from, Vector2 to, float share) =>
            sprite.AnchoredPosition = Vector2.Lerp(from, to, share);
    }

    private async Task EveryFrame(float duration, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            step(elapsed / duration);
            elapsed += Time.Delta;
            await Wait.NextFrame(Lifetime);
        }
    }
}
