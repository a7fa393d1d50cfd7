namespace QHelper.Gameplay;

/// <summary>Something that a fighter's hit does. Its projectiles carry the same effect objects.</summary>
public abstract class Effect(Fighter owner)
{
    public Fighter Owner { get; } = owner;

    public abstract void Apply(HealthTarget? target);

    public virtual void ApplyAll(List<HealthTarget> targets)
    {
        foreach (var target in targets)
            Apply(target);
    }
}
