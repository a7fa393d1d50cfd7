namespace QHelper.Engine;

/// <summary>Keeps a camera on the live virtual camera, gliding over whenever another one becomes live.</summary>
public sealed class CameraDirector(Camera camera, float blendDuration) : Component
{
    private VirtualCamera? _live;
    private (Vector3 Position, Quaternion Rotation, float Size) _from;
    private float _blend;

    protected internal override void LateUpdate()
    {
        if (VirtualCamera.Live is not { } live)
            return;

        if (live != _live)
        {
            // The first framing is taken at once.
            _blend = _live is null ? 1 : 0;
            _from = (camera.Owner.Position, camera.Owner.Rotation, camera.OrthographicSize);
            _live = live;
        }

        _blend = blendDuration > 0 ? MathF.Min(1, _blend + Time.Delta / blendDuration) : 1;
        var t = Ease.InOutSine.At(_blend);
        camera.Owner.Position = Vector3.Lerp(_from.Position, live.Position, t);
        camera.Owner.Rotation = Quaternion.Slerp(_from.Rotation, live.Owner.Rotation, t);
        camera.OrthographicSize = float.Lerp(_from.Size, live.OrthographicSize, t);
    }
}
