/*
 * Answers the animation's hit event by dealing itself FatalDamage, which the check in EnemyData
 * keeps no smaller than its starting health, so that its hit kills it.
 */
using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>An enemy that bursts with its first hit.</summary>
public sealed class EnemyCombatantMoldmelon(FighterParts parts, ParticleEmitter? explodeParticle)
    : EnemyController(parts)
{
    private readonly ParticleEmitter? _explodeParticle = explodeParticle;

    protected override void OnStart() => AnimationController.AnimationOnHit += OnAttack;

    private void OnAttack()
    {
        Haptics.Vibrate(HapticType.Medium);
        _explodeParticle?.Play();
        HealthTarget.TakeDamage(FatalDamage);
    }
}
