/*
 * Offers calls for whole vectors and for single axes, the latter passing on to the former.
 * Positions end in SetPosition and rotations in Turn, where isLocal picks the property to write.
 * PositionOf makes the same choice for reading, so a relative step is read and written in one
 * space. Scale has no such choice and goes straight to LocalScale. Nothing is kept between calls:
 * each one starts from the object's present transform or overwrites it.
 */
namespace QHelper.Core;

/// <summary>
/// Moves, turns and scales an object. Position and rotation are the world's unless <c>isLocal</c> is set; the scale is
/// always the local one. Angles are in degrees.
/// </summary>
public static class TransformExtension
{
    extension(SceneObject target)
    {
        // From (1, 5, 0), a step of (2, 0, 0) leads to (3, 5, 0) in the chosen space.
        public void AddPosition(Vector3 step, bool isLocal = false) =>
            target.SetPosition(PositionOf(target, isLocal) + step, isLocal);

        public void AddPositionX(float x, bool isLocal = false) => target.AddPosition(new(x, 0, 0), isLocal);

        public void AddPositionY(float y, bool isLocal = false) => target.AddPosition(new(0, y, 0), isLocal);

        public void AddPositionZ(float z, bool isLocal = false) => target.AddPosition(new(0, 0, z), isLocal);

        public void SetPosition(Vector3 position, bool isLocal = false)
        {
            if (isLocal)
                target.LocalPosition = position;
            else
                target.Position = position;
        }

        // Reads the present position in the chosen space first, so that Y and Z keep their values;
        // the calls for Y and Z work alike.
        public void SetPositionX(float x, bool isLocal = false) =>
            target.SetPosition(PositionOf(target, isLocal) with { X = x }, isLocal);

        public void SetPositionY(float y, bool isLocal = false) =>
            target.SetPosition(PositionOf(target, isLocal) with { Y = y }, isLocal);

        public void SetPositionZ(float z, bool isLocal = false) =>
            target.SetPosition(PositionOf(target, isLocal) with { Z = z }, isLocal);

        /// <summary>Turns further about the object's own axes.</summary>
        public void AddRotation(Vector3 angles, bool isLocal = false) =>
            Turn(target, (isLocal ? target.LocalRotation : target.Rotation) * Euler.ToRotation(angles), isLocal);

        public void AddRotationX(float x, bool isLocal = false) => target.AddRotation(new(x, 0, 0), isLocal);

        public void AddRotationY(float y, bool isLocal = false) => target.AddRotation(new(0, y, 0), isLocal);

        public void AddRotationZ(float z, bool isLocal = false) => target.AddRotation(new(0, 0, z), isLocal);

        // Builds the rotation from the angles alone, so whatever turn the object had before is
        // replaced.
        public void SetRotation(Vector3 angles, bool isLocal = false) =>
            Turn(target, Euler.ToRotation(angles), isLocal);

        /// <summary>The other two angles become 0, as with its two siblings.</summary>
        public void SetRotationX(float x, bool isLocal = false) => target.SetRotation(new(x, 0, 0), isLocal);

        public void SetRotationY(float y, bool isLocal = false) => target.SetRotation(new(0, y, 0), isLocal);

        public void SetRotationZ(float z, bool isLocal = false) => target.SetRotation(new(0, 0, z), isLocal);

        // The growth is added, not multiplied: a scale of (2, 2, 2) with a growth of (0.5, 0, 0)
        // becomes (2.5, 2, 2).
        public void AddScale(Vector3 growth) => target.LocalScale += growth;

        public void AddScaleX(float x) => target.AddScale(new(x, 0, 0));

        public void AddScaleY(float y) => target.AddScale(new(0, y, 0));

        public void AddScaleZ(float z) => target.AddScale(new(0, 0, z));

        public void SetScale(Vector3 scale) => target.LocalScale = scale;

        // Unlike SetRotationX, this keeps the other two axes as they are.
        public void SetScaleX(float x) => target.SetScale(target.LocalScale with { X = x });

        public void SetScaleY(float y) => target.SetScale(target.LocalScale with { Y = y });

        public void SetScaleZ(float z) => target.SetScale(target.LocalScale with { Z = z });
    }

    private static Vector3 PositionOf(SceneObject target, bool isLocal) =>
        isLocal ? target.LocalPosition : target.Position;

    /// <summary>
    /// The rotation must already be in the space that isLocal names, since nothing is converted
    /// here.
    /// </summary>
    private static void Turn(SceneObject target, Quaternion rotation, bool isLocal)
    {
        if (isLocal)
            target.LocalRotation = rotation;
        else
            target.Rotation = rotation;
    }
}
