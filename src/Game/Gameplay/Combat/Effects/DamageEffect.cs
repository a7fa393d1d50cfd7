namespace QHelper.Gameplay;

/// <summary>Takes a fixed amount of health, or gives it when the amount is negative.</summary>
public sealed class DamageEffect(Fighter owner, float damage) : Effect(owner)
{
    private readonly float _damage = damage;

    public DamageEffect(Fighter owner) : this(owner, owner.Stats.GetCurrentValue(StatType.Attack))
    {
    }

    public override void Apply(HealthTarget? target) => target?.TakeDamage(_damage);
}
