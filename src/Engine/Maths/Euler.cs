namespace QHelper.Engine;

/// <summary>Rotations from angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    private const float Radians = MathF.PI / 180;

    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    /// <summary>The three angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, y and z turn about the same axis; y takes all of it.
        var (y, z) = MathF.Abs(m.M32) > 0.999999f
            ? (MathF.Atan2(-m.M13, m.M11), 0f)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Wrap(x / Radians), Wrap(y / Radians), Wrap(z / Radians));
    }

    /// <summary>The turn from one angle to another the shorter way, from -180 to 180.</summary>
    public static float ShortestTurn(float from, float to) => Wrap(to - from + 180) - 180;

    /// <summary>The rotation whose forward axis (+z) points along a direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        if (forward == Vector3.Zero)
            return Quaternion.Identity;
        if (Vector3.Cross(forward, up) == Vector3.Zero)
            up = forward.Z == 0 ? Vector3.UnitZ : Vector3.UnitY;
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    private static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
