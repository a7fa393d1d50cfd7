namespace QHelper.Engine;

/// <summary>Shows the world on the screen, looking along its object's z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was switched on last.</summary>
    public static Camera? Main => Runtime.Current.Active<Camera>().Newest;

    /// <summary>A camera that is not orthographic shows more of the game's plane from farther away.</summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignSize.Y / 2 / Sprite.UnitsPerWorldUnit;

    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.3f;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Of two pieces of one order, the one farther along this axis is drawn behind.</summary>
    public Vector3 SortAxis { get; set; } = Vector3.UnitZ;

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>From the world to the screen.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation))
        * Matrix4x4.CreateScale(Zoom)
        * Matrix4x4.CreateTranslation((ScreenSize / 2).WithZ());

    private static Vector2 ScreenSize => Runtime.Current.Screen.Size;

    private float Zoom => ScreenSize.Y / 2 / (IsOrthographic
        ? OrthographicSize
        : MathF.Abs(Owner.Position.Z) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    public Vector2 WorldToScreen(Vector3 point) => Vector3.Transform(point, View).XY();

    /// <summary>The point under a screen position, some world units ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float depth) =>
        Owner.Position + Vector3.Transform(((position - ScreenSize / 2) / Zoom).WithZ(depth), Owner.Rotation);

    protected override void Enabled() => Runtime.Current.Active<Camera>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<Camera>().Remove(this);
}
