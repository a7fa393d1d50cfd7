using QHelper.Core;

namespace QHelper.Gameplay;

// An attack only starts an animation. What it does happens on that animation's hit frame.
public abstract partial class Fighter
{
    /// <summary>The seconds between reaching a target and the first swing.</summary>
    private const float AttackDelay = 0.4f;

    private readonly IntervalChecker _attackInterval = new(0);
    private readonly IntervalChecker _attackDelayInterval = new(AttackDelay);
    private readonly Blow _blow = new();
    private ParticleEmitter? _meleeHitParticle;

    protected Combatant? Target => CombatController.TargetCombatant;

    /// <summary>The step of each frame in the attack state.</summary>
    public virtual void Attack() => AttackTimer();

    public void AttackTimer()
    {
        if (!_attackDelayInterval.IsReady() || !_attackInterval.IsReady())
            return;

        _attackInterval.Update();
        StartAttack();
    }

    protected virtual void StartAttack() => AnimationController.PlayAttack();

    protected virtual void OnHit()
    {
        _parts.AttackParticle?.Play();
        if (Data.attackType == AttackTypes.Melee)
            MeleeAttack();
        else if (Data.attackType == AttackTypes.Ranged)
            RangedAttack();
    }

    protected virtual void MeleeAttack()
    {
        if (Target is not { } target)
            return;

        Strike(target, target.Owner.Position);
        _meleeHitParticle?.Play();
    }

    protected virtual void RangedAttack()
    {
        if (Target is { } target)
            Shoot((_parts.ProjectilePoint ?? Owner).Position, target.Owner.Position);
    }

    /// <summary>Hits the target at once, or with an area hit everyone around a centre.</summary>
    protected void Strike(Combatant target, Vector3 center)
    {
        if (Data.areaOfEffect)
            _blow.StrikeArea(center, Data.cleaveRadius, _parts.TargetLayer);
        else
            _blow.Strike(target.HealthTarget);
    }

    protected Projectile Shoot(Vector3 start, Vector3 aim)
    {
        var projectile = Data.projectilePrefab!.Build();
        Field.AddProjectile(projectile);
        projectile.Owner.Position = start;
        projectile.Owner.Up = aim - start;
        projectile.AddEffects(_blow.Effects);
        projectile.Fire(_parts.TargetLayer, Data.projectileSpeed);
        if (Data.areaOfEffect)
            projectile.SetAreaOfEffect(Data.cleaveRadius);
        return projectile;
    }

    private void SetUpAttack()
    {
        _attackInterval.SetInterval(Stats.GetCurrentValue(StatType.AttackSpeed));
        if (Data.HasEffect(EffectTypes.Damage))
            _blow.Effects.Add(new DamageEffect(this));
        if (Data.HasEffect(EffectTypes.Knockback))
            _blow.Effects.Add(new KnockbackEffect(this, Data));

        // One copy serves all of its hits, which in a brawl are most of what would be allocated.
        _meleeHitParticle = Data.meleeHitParticle?.Build();
        if (_meleeHitParticle is not null)
            Owner.Add(_meleeHitParticle.Owner);

        AnimationController.AnimationOnHit += OnAttackAnim;
        AnimationController.SetAttackMultiplier(Data.attackAnimationSpeed);
    }

    private void OnAttackAnim() => OnHit();
}
