/*
 * Sets both the velocity and the angular velocity to zero in one call.
 */
namespace QHelper.Core;

/// <summary>Shorthands for rigid bodies.</summary>
public static class RigidbodyExtension
{
    public static void ResetVelocity(this Rigidbody rigidbody) =>
        (rigidbody.Velocity, rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
}
