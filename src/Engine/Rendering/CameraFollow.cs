namespace QHelper.Engine;

/// <summary>Holds a virtual camera at an offset from the object that it follows.</summary>
public sealed class CameraFollow(Vector3 offset) : Component
{
    public Vector3 Offset { get; set; } = offset;
}
