namespace QHelper.Engine;

/// <summary>A framing that a <see cref="CameraDirector"/> can take. The one switched on last is live.</summary>
public sealed class VirtualCamera(float orthographicSize) : Component
{
    public static VirtualCamera? Live => Runtime.Current.Active<VirtualCamera>().Newest;

    public float OrthographicSize { get; set; } = orthographicSize;

    /// <summary>What a <see cref="CameraFollow"/> on the same object keeps its offset from.</summary>
    public SceneObject? Follow { get; set; }

    internal Vector3 Position =>
        (Owner.Get<CameraFollow>() is { } follow && Follow is { IsDestroyed: false }
            ? Follow.Position + follow.Offset
            : Owner.Position)
        + (Owner.Get<CameraNoise>()?.Displacement ?? Vector3.Zero);

    /// <summary>Switches the camera's object on, and makes it live also when it was on already.</summary>
    public void MakeLive()
    {
        Owner.IsActive = true;
        if (!IsRunning)
            return;

        Disabled();
        Enabled();
    }

    protected override void Enabled() => Runtime.Current.Active<VirtualCamera>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<VirtualCamera>().Remove(this);
}
