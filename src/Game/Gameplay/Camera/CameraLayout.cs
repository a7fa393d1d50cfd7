/*
 * Builds one rig object that holds the main camera with its director and a virtual camera for each
 * framing, then adds the CameraManager that pairs these with states. Framing lets each virtual
 * camera follow the rig, so the framings differ only in name and height.
 */
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Lays out the camera rig: over the board while the player builds, up the field in a wave.</summary>
public static class CameraLayout
{
    private const float Distance = 10;
    private const float GlideDuration = 0.7f;

    public static CameraManager Build()
    {
        var rig = new SceneObject("Camera Rig");
        var main = new Camera { Background = Palette.Grass };
        rig.Add(new SceneObject("Main Camera") { main, new CameraDirector(main, GlideDuration) }.At(0, 0, -Distance));

        StateCameraPair[] cameras =
        [
            new(GameState.StandBy, Framing("StandBy", 0)),
            new(GameState.Playing, Framing("Playing", 0)),
            new(GameState.Fail, Framing("Fail", Stage.WaveCameraY)),
            new(GameState.Finish, Framing("Finish", Stage.WaveCameraY)),
        ];
        WaveStateCameraPair[] waveCameras =
        [
            new(WaveState.Start, Framing("Wave", Stage.WaveCameraY)),
            new(WaveState.TransitionFinished, Framing("Between Waves", 0)),
        ];
        return rig.Add(new CameraManager(main, cameras, waveCameras));

        VirtualCamera Framing(string name, float y)
        {
            var camera = new VirtualCamera(main.OrthographicSize) { Follow = rig };
            var follow = new CameraFollow(new Vector3(0, y, -Distance));
            // All framings start switched off. The manager opens the one for StandBy when it is
            // created, so that state needs its pair in the list above.
            rig.Add(new SceneObject($"{name} Camera") { camera, follow, new CameraNoise() }.Inactive());
            return camera;
        }
    }
}
