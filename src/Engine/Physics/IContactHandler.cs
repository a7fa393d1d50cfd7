namespace QHelper.Engine;

/// <summary>A component that is told what the colliders of its own object touch.</summary>
/// <typeparam name="T">
/// <see cref="Collider2D"/> or <see cref="SphereCollider"/> for triggers, <see cref="Collision"/> for solid spheres.
/// </typeparam>
public interface IContactHandler<in T>
{
    void OnContact(ContactPhase phase, T other);
}
