/*
 * Gives World3D the distance test and direction it needs while the sphere is in the active list,
 * and turns each contact that Contacts reports into a message for the handlers on its object.
 */
namespace QHelper.Engine;

/// <summary>A sphere around its object. Two solid ones collide when either has a <see cref="Rigidbody"/>.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; } = radius;

    /// <summary>
    /// Only the scale along x counts: a radius of 0.5 at an x scale of 3 gives 1.5.
    /// </summary>
    internal float WorldRadius => Radius * Vector3.TransformNormal(Vector3.UnitX, Owner.WorldMatrix).Length();

    internal bool Touches(Vector3 center, float radius) =>
        Vector3.Distance(Owner.Position, center) <= WorldRadius + radius;

    /// <summary>
    /// Spheres with one centre give zero, as normalizing a zero vector would yield NaN; StopAt then
    /// leaves the velocity unchanged.
    /// </summary>
    internal Vector3 DirectionFrom(Collider other) =>
        Owner.Position - other.Owner.Position is var gap && gap != Vector3.Zero ? Vector3.Normalize(gap) : gap;

    internal override void Report(ContactPhase phase, Collider other)
    {
        if (IsTrigger || other.IsTrigger)
            Tell(phase, (SphereCollider)other);
        else
            Tell(phase, new Collision((SphereCollider)other, DirectionFrom(other)));
    }

    protected override void Enabled()
    {
        base.Enabled();
        Runtime.Current.Active<SphereCollider>().Add(this);
    }

    protected override void Disabled() => Runtime.Current.Active<SphereCollider>().Remove(this);
}
