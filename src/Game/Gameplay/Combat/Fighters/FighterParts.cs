namespace QHelper.Gameplay;

/// <summary>The companions and objects that a fighter is made of.</summary>
public sealed record FighterParts
{
    /// <summary>All that is seen of the fighter. Hiding it also stops the animator, and so any swing.</summary>
    public required SceneObject Character { get; init; }

    public required HealthTarget Health { get; init; }

    public required CombatController Combat { get; init; }

    public required AnimationController Animation { get; init; }

    public required MovementController Movement { get; init; }

    public required CombatantEffectHandler EffectHandler { get; init; }

    public required Collider2D Collider { get; init; }

    /// <summary>What the fighter's attacks can hit.</summary>
    public required LayerMask TargetLayer { get; init; }

    public required SceneObject HitPoint { get; init; }

    public SceneObject? ProjectilePoint { get; init; }

    public ParticleEmitter? AttackParticle { get; init; }

    public ParticleEmitter? DeathParticle { get; init; }
}
