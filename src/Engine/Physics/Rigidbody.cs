namespace QHelper.Engine;

/// <summary>Moves and turns its object in each physics step. It has no weight, and stops at what it hits.</summary>
public sealed class Rigidbody : Component
{
    public Vector3 Velocity { get; set; }

    /// <summary>The axis that the object turns about; its length is the speed in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Loses the part of its velocity that runs into a surface.</summary>
    internal void StopAt(Vector3 normal) => Velocity -= normal * MathF.Min(0, Vector3.Dot(Velocity, normal));

    protected internal override void FixedUpdate()
    {
        Owner.Position += Velocity * Time.PhysicsStep;
        if (AngularVelocity.Length() is > 0 and var speed)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / speed, speed * Time.PhysicsStep);
            Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        }
    }
}
