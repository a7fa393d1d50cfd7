using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>Anything on the field that can be attacked: a <see cref="Fighter"/> or the <see cref="Wall"/>.</summary>
public abstract class Combatant(HealthTarget healthTarget, CombatantEffectHandler effectHandler, SceneObject hitPoint)
    : Component
{
    public event Action<Combatant>? OnDeathAction;

    public HealthTarget HealthTarget { get; } = healthTarget;

    public CombatantEffectHandler EffectHandler { get; } = effectHandler;

    /// <summary>Where others aim.</summary>
    public SceneObject HitPoint { get; } = hitPoint;

    /// <summary>True from activation to death.</summary>
    public bool IsActive { get; protected set; }

    protected CharacterStates State { get; set; }

    protected HapticManager Haptics { get; private set; } = null!;

    protected AudioManager Audio { get; private set; } = null!;

    protected FieldController Field { get; private set; } = null!;

    protected UpdateBroadcaster Broadcaster { get; private set; } = null!;

    public void Construct(
        HapticManager haptics, AudioManager audio, FieldController field, UpdateBroadcaster broadcaster)
    {
        (Field, Broadcaster) = (field, broadcaster);
        OnConstruct(haptics, audio);
    }

    public virtual void OnConstruct(HapticManager haptics, AudioManager audio) => (Haptics, Audio) = (haptics, audio);

    public CharacterStates GetCurrentState() => State;

    /// <summary>The upgraded character behind this combatant. None has one, so upgrades do not reach combat.</summary>
    public virtual CharacterSave? GetCharacterData() => null;

    public virtual void Activate() => IsActive = true;

    public virtual void ChangeState(CharacterStates state)
    {
    }

    public void Heal(float amount)
    {
        HealthTarget.TakeDamage(-amount);
        EffectHandler.OnHeal();
    }

    /// <summary>Shows a change of health. It is the <see cref="HealthTarget"/> that makes the change.</summary>
    public void TakeDamage(float amount)
    {
        if (IsActive)
            EffectHandler.Flash();
    }

    /// <summary>For stats that come from elsewhere than the settings.</summary>
    protected virtual void CreateStats()
    {
    }

    protected virtual void OnDataSet()
    {
    }

    protected virtual void OnHealthDepleted() => ChangeState(CharacterStates.Death);

    protected virtual void OnDeath()
    {
    }

    protected void SetUpHealth(float health, Action<float> onDamaged)
    {
        HealthTarget.SetHealth(health);
        HealthTarget.OnDeath += OnHealthDepleted;
        HealthTarget.OnDamaged += onDamaged;
    }

    protected void AnnounceDeath() => OnDeathAction?.Invoke(this);
}
