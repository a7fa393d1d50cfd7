/*
 * Turns its owner in each update: along the line from the camera to the object under an
 * orthographic camera, otherwise parallel to the camera's own view, wherever the object stands.
 */
namespace QHelper.Gameplay;

/// <summary>Keeps its object facing the main camera.</summary>
public sealed class BasicBillboard : Component
{
    private CameraManager _cameraManager = null!;

    public void Construct(CameraManager cameraManager) => _cameraManager = cameraManager;

    protected override void Update()
    {
        var camera = _cameraManager.Main;
        Owner.Rotation = camera.IsOrthographic
            ? Euler.Look(Owner.Position - camera.Owner.Position, Vector3.UnitY)
            : Euler.Look(camera.Owner.Forward, camera.Owner.Up);
    }
}
