using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Everything that the designer decides about a fighter.</summary>
[ContentSource("Heroes.json", "hero")]
public class CombatantSettings : Asset, IChecked
{
    /// <summary>Fighters take their stats from this level, which is the first row of a table.</summary>
    public const int StatLevel = 0;

    public required CombatantPrefab combatantPrefab;
    public AttackTypes attackType;
    public float moveSpeed;
    public float attackAnimationSpeed = 1;

    /// <summary>A hit reaches everyone within <see cref="cleaveRadius"/>.</summary>
    public bool areaOfEffect;

    public float cleaveRadius;
    public Vector3 cleaveOffset;
    public float projectileSpeed;
    public EffectTypes effects;

    /// <summary>How far a knockback pushes, in world units.</summary>
    public float knockbackStrength;

    public float stunDuration;
    public ResistanceTypes resistances;
    public required StatsContainer statsContainer;

    public bool HasEffect(EffectTypes effect) => effects.IsSet(effect);

    public bool HasResistance(ResistanceTypes resistance) => resistances.IsSet(resistance);

    public void Check(ContentCheck check)
    {
        foreach (var (type, value) in statsContainer.GetStats(StatLevel))
            check.That(float.IsFinite(value), nameof(statsContainer), $"{type} is not finite at level {StatLevel}");
    }
}
