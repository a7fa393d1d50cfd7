using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Everything that the designer decides about a fighter.</summary>
[ContentSource("Heroes.json", "hero")]
public class CombatantSettings : Asset, IChecked
{
    /// <summary>Fighters take their stats from this level, which is the first row of a table.</summary>
    public const int StatLevel = 0;

    private const string Positive = "must be more than 0";

    public required CombatantPrefab combatantPrefab;
    public AttackTypes attackType;
    public float moveSpeed;
    public float attackAnimationSpeed = 1;

    /// <summary>A hit reaches everyone within <see cref="cleaveRadius"/>.</summary>
    public bool areaOfEffect;

    public float cleaveRadius;
    public Vector3 cleaveOffset;

    /// <summary>Played at the attacker after a melee hit.</summary>
    public ParticleStyle? meleeHitParticle;

    public ProjectilePrefab? projectilePrefab;
    public float projectileSpeed;
    public EffectTypes effects;

    /// <summary>How far a knockback pushes, in world units.</summary>
    public float knockbackStrength;

    public float stunDuration;
    public ResistanceTypes resistances;
    public required StatsContainer statsContainer;

    public bool HasEffect(EffectTypes effect) => effects.IsSet(effect);

    public bool HasResistance(ResistanceTypes resistance) => resistances.IsSet(resistance);

    public virtual void Check(ContentCheck check)
    {
        var (kind, isHero) = (combatantPrefab.kind, this is not EnemyData);
        check.That(combatantPrefab.IsHero == isHero, "combatantPrefab.kind", kind, "fights for the other side");
        check.That(moveSpeed > 0, nameof(moveSpeed), moveSpeed, Positive);
        check.That(attackAnimationSpeed > 0, nameof(attackAnimationSpeed), attackAnimationSpeed, Positive);
        check.That(!areaOfEffect || cleaveRadius > 0, nameof(cleaveRadius), cleaveRadius, Positive);
        check.That(
            meleeHitParticle is not { destroysWhenFinished: true },
            nameof(meleeHitParticle),
            "is played for every hit, and must not destroy itself");
        if (attackType == AttackTypes.Ranged && kind != CombatantKind.CarrotEX)
        {
            check.That(projectilePrefab is not null, nameof(projectilePrefab), "is needed for a ranged attack");
            check.That(projectileSpeed > 0, nameof(projectileSpeed), projectileSpeed, Positive);
        }

        foreach (var (type, value) in statsContainer.GetStats(StatLevel))
            CheckStat(check, type, _ => float.IsFinite(value), $"is not finite at level {StatLevel}");
        CheckStat(check, StatType.Health, health => health > 0, Positive);
        CheckStat(check, StatType.Range, range => range > 0, Positive);
        if (isHero)
            CheckHarm(check);

        // A swing that is started anew before its hit frame never lands.
        var windUp = Choreography.AttackLength * Choreography.HitFrame / attackAnimationSpeed + Runtime.FrameLength;
        CheckStat(check, StatType.AttackSpeed, interval => interval > windUp, "is over before the swing has landed");
    }

    protected void CheckStat(ContentCheck check, StatType type, Func<float, bool> holds, string rule)
    {
        var value = statsContainer.GetStatValue(StatLevel, type);
        check.That(holds(value), $"{nameof(statsContainer)}.{type}", value, rule);
    }

    // Enemies never heal, so every fight ends as long as every hero does harm.
    private void CheckHarm(ContentCheck check)
    {
        check.That(attackType != AttackTypes.None, nameof(attackType), attackType, "cannot hurt an enemy");
        check.That(HasEffect(EffectTypes.Damage), nameof(effects), effects, "cannot hurt an enemy");
        CheckStat(check, StatType.Attack, attack => attack > 0, Positive);
    }
}
