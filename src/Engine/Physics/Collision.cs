namespace QHelper.Engine;

/// <summary>A meeting of two solid spheres, as one of them sees it.</summary>
/// <param name="Collider">The other sphere.</param>
/// <param name="Normal">The direction from the other sphere to this one.</param>
public readonly record struct Collision(SphereCollider Collider, Vector3 Normal);
