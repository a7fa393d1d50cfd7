/*
 * Runs the real game at level 2 and reads where the camera's owner object stands. A signal or a
 * manager call starts a movement, and game.Run then gives it time before the position is compared.
 * The tests cover the wave position, a shake and a followed target.
 */
using QHelper.Gameplay;

namespace QHelper.Tests;

public class CameraRigTests
{
    [Fact]
    public void The_camera_is_up_the_field_in_every_wave_and_back_between_them()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));

        foreach (var state in new[] { WaveState.Start, WaveState.TransitionFinished, WaveState.Start })
        {
            game.Resolve<SignalBus>().Fire(new WaveStateSignal(state));
            game.Run(1);
            Assert.Equal(state == WaveState.Start ? Stage.WaveCameraY : 0, Camera.Main!.Owner.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void A_timed_shake_ends_also_on_a_camera_that_is_no_longer_live()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));
        // Kept from before the restart, because the last check is about this object and not about
        // whatever Camera.Main gives by then.
        var view = Camera.Main!.Owner;
        game.Resolve<CameraManager>().SetShake(amplitude: 1, frequency: 5, time: 1.5f);
        game.Run(1);
        Assert.NotEqual(Vector2.Zero, view.Position.XY());

        game.Resolve<GameManager>().FailLevel();
        game.Run(1);
        game.Resolve<GameManager>().RestartLevel();
        game.Run(1);

        Assert.Equal(Vector2.Zero, view.Position.XY());
    }

    [Fact]
    public void The_camera_follows_a_target_at_its_offset()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));
        var rig = game.Resolve<CameraManager>();

        rig.SetTarget(game.Add(new SceneObject("Target").At(2, 3)));
        rig.SetCameraPosition(0, 1, -10);
        game.Run(1);

        // Target (2, 3, 0) plus offset (0, 1, -10).
        Near.Equal(new Vector3(2, 4, -10), rig.Main.Owner.Position);
    }
}
