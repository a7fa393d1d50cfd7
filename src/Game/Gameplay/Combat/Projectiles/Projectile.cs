namespace QHelper.Gameplay;

/// <summary>Flies along its up axis, and deals its shooter's effects to what it touches.</summary>
public class Projectile(ParticleStyle? impactParticle) : Component, IContactHandler<Collider2D>
{
    /// <summary>The seconds after which one without a range limit is removed.</summary>
    private const float LongestFlight = 7.5f;

    private const float CatchDistance = 0.25f;

    private readonly ParticleStyle? _impactParticle = impactParticle;
    private readonly Blow _blow = new();
    private LayerMask _targetLayer;
    private Collider2D? _ignoreCollider;
    private float _speed;
    private bool _fired;
    private float? _aoeRadius;
    private float? _range;
    private SceneObject? _boomerangReturnTransform;
    private bool _isReturning;
    private bool _isPiercing;
    private Vector3 _firedPosition;
    private double _firedTime;

    /// <summary>Raised when it ends by a hit, its range or its return, and not when it is merely removed.</summary>
    public event Action? OnDestroyed;

    public event Action<Collider2D>? OnHit;

    public void AddEffects(IEnumerable<Effect> effects) => _blow.Effects.AddRange(effects);

    public void AddEffect(Effect effect) => _blow.Effects.Add(effect);

    public void SetAreaOfEffect(float radius) => _aoeRadius = radius;

    public void SetRange(float range) => _range = range;

    /// <summary>Makes it pierce, and turn back to its owner at the end of its range.</summary>
    public void SetBoomerang(SceneObject owner) => (_boomerangReturnTransform, _isPiercing) = (owner, true);

    public void Fire(LayerMask targetLayer, float speed, Collider2D? ignoreCollider = null)
    {
        (_targetLayer, _speed, _ignoreCollider) = (targetLayer, speed, ignoreCollider);
        (_fired, _firedPosition, _firedTime) = (true, Owner.Position, Time.Elapsed);
    }

    public void DestroyProjectile()
    {
        OnDestroyed?.Invoke();
        Vanish();
    }

    /// <summary>Removes it. It is switched off first, or a second contact in the same step would still count.</summary>
    public void Vanish()
    {
        Owner.IsActive = false;
        Owner.Destroy();
    }

    public void OnContact(ContactPhase phase, Collider2D other)
    {
        if (phase == ContactPhase.Enter && other != _ignoreCollider && _targetLayer.Contains(other.Owner.Layer))
            ApplyHit(other);
    }

    protected virtual void ApplyHit(Collider2D collider)
    {
        if (collider.Owner.Get<HealthTarget>() is { } target)
        {
            OnHit?.Invoke(collider);
            if (_aoeRadius is { } radius)
                _blow.StrikeArea(Owner.Position, radius, _targetLayer);
            else
                _blow.Strike(target);
        }

        _impactParticle?.PlayAt(Owner.Position);
        if (!_isPiercing)
            DestroyProjectile();
    }

    protected override void Update()
    {
        if (!_fired)
            return;

        Owner.Position += Owner.Up * _speed * Time.Delta;
        if (_isReturning || Vector3.Distance(_firedPosition, Owner.Position) >= _range)
            ReturnOrEnd();
        else if (_range is null && Time.Elapsed - _firedTime + Time.Tolerance >= LongestFlight)
            Vanish();
    }

    private void ReturnOrEnd()
    {
        if (_boomerangReturnTransform is not { IsDestroyed: false } home
            || (_isReturning && Vector3.Distance(Owner.Position, home.Position) <= CatchDistance))
        {
            DestroyProjectile();
            return;
        }

        Owner.Up = home.Position - Owner.Position;
        _isReturning = true;
    }
}
