/*
 * Holds a projectile's settings and builds a new object from them on each call.
 */
namespace QHelper.Gameplay;

/// <summary>The template of a projectile.</summary>
public sealed record ProjectilePrefab : IChecked
{
    /// <summary>It points up.</summary>
    public required Sprite sprite;

    public float radius = 0.2f;
    public ParticleStyle? impactParticle;

    /// <summary>
    /// The result stays still until Fire is called. Its collider is a trigger, so it reports
    /// contacts without pushing what it meets.
    /// </summary>
    public Projectile Build() => new SceneObject("Projectile")
    {
        new DrawOrder(Stage.EffectOrder),
        new SpriteRenderer(sprite),
        new CircleCollider2D(radius) { IsTrigger = true },
    }.Add(new Projectile(impactParticle));

    public void Check(ContentCheck check) => check.Positive(nameof(radius), radius);
}
