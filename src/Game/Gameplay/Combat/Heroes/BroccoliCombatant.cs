/*
 * Counts attacks and now and then swaps one for a heal, which plays the special animation and acts
 * at once, without waiting for an animation event.
 */
namespace QHelper.Gameplay;

/// <summary>A hero that heals the closest hurt hero in place of every few attacks.</summary>
public sealed class BroccoliCombatant(FighterParts parts, int specialAttackCount, ParticleEmitter healCastParticle)
    : HeroController(parts)
{
    private readonly int _specialAttackCount = specialAttackCount;
    private readonly ParticleEmitter _healCastParticle = healCastParticle;
    private readonly List<Effect> _specialEffects = [];
    private int _currentAttackCount;

    private float Healing => Stats.GetCurrentValue(StatType.SpecialAttack);

    protected override void OnDataSet() => _specialEffects.Add(new DamageEffect(this, -Healing));

    protected override void StartAttack()
    {
        // With a count of 3, two attacks pass and the third looks for a hurt hero. If none is
        // found it attacks, and the count stays due, so each later attack looks again.
        if (++_currentAttackCount < _specialAttackCount || Field.GetClosestHeroToHeal(Owner.Position) is not { } hurt)
        {
            base.StartAttack();
            return;
        }

        _currentAttackCount = 0;
        AnimationController.PlaySpecial();
        _healCastParticle.Play();
        hurt.Heal(Healing);
    }
}
