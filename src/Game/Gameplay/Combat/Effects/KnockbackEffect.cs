namespace QHelper.Gameplay;

/// <summary>Pushes fighters away from wherever its origin stands at that moment.</summary>
public sealed class KnockbackEffect(Fighter owner, float strength, SceneObject origin) : Effect(owner)
{
    private readonly float _strength = strength;
    private readonly SceneObject _origin = origin;

    public KnockbackEffect(Fighter owner, CombatantSettings settings)
        : this(owner, settings.knockbackStrength, owner.Owner)
    {
    }

    public override void Apply(HealthTarget? target)
    {
        // A projectile can outlive its shooter, and then has nowhere to push from.
        if (_origin.IsDestroyed || target?.Owner.Get<Fighter>() is not { } fighter)
            return;

        if (!fighter.Data.HasResistance(ResistanceTypes.KnockbackResistance))
            fighter.Knockback(_origin.Position, _strength);
    }
}
