/*
 * Supplies what ContactListener leaves open for solid contacts: the object whose tag is tested,
 * and the event to raise once that tag has matched.
 */
namespace QHelper.Core;

/// <summary>Raises events for the tagged solid spheres that its object collides with.</summary>
public sealed class CollisionListener(params string[] tags) : ContactListener<CollisionListener, Collision>(tags)
{
    public event Action<CollisionListener, Collision>? OnCollisionEnterSignal;
    public event Action<CollisionListener, Collision>? OnCollisionExitSignal;
    public event Action<CollisionListener, Collision>? OnCollisionStaySignal;

    protected override SceneObject ObjectOf(Collision other) => other.Collider.Owner;

    /// <summary>
    /// A phase other than Enter and Exit counts as Stay. The result is null while the chosen event
    /// has no handlers, and the base class then raises nothing.
    /// </summary>
    protected override Action<CollisionListener, Collision>? SignalOf(ContactPhase phase) => phase switch
    {
        ContactPhase.Enter => OnCollisionEnterSignal,
        ContactPhase.Exit => OnCollisionExitSignal,
        _ => OnCollisionStaySignal,
    };
}
