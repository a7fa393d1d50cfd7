namespace QHelper.Gameplay;

/// <summary>Deals the effects of a fighter or a projectile. Each effect reaches all targets before the next.</summary>
public sealed class Blow
{
    private readonly List<Collider2D> _colliders = [];
    private readonly List<HealthTarget> _targets = [];

    public List<Effect> Effects { get; } = [];

    public void Strike(HealthTarget target)
    {
        _targets.Add(target);
        Land();
    }

    public void StrikeArea(Vector3 center, float radius, LayerMask layers)
    {
        Physics2D.OverlapCircle(center.XY(), radius, layers, _colliders);
        foreach (var collider in _colliders)
        {
            if (collider.Owner.Get<HealthTarget>() is { } target)
                _targets.Add(target);
        }

        Land();
    }

    private void Land()
    {
        foreach (var effect in Effects)
            effect.ApplyAll(_targets);
        _targets.Clear();
    }
}
