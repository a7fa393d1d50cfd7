/*
 * Checks the mapping between world and screen, and how a director moves the camera between virtual
 * cameras.
 */
namespace QHelper.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The view is 10 units high on 1920 pixels, so one unit is 192. The point lies 5 above the
    /// camera: unrolled that is the top edge, (540, 1920). Rolled by 90 degrees it lies 5 to the
    /// right, at 540 + 960 = 1500.
    /// </summary>
    [Theory]
    [InlineData(0, 540, 1920)]
    [InlineData(90, 1500, 960)]
    public void A_world_point_goes_to_the_screen_and_back(float roll, float x, float y)
    {
        using var game = GameDriver.Empty();
        var camera = game.Add(new SceneObject("Camera").At(1, 2, -10).Turned(roll)).Add(new Camera());
        camera.OrthographicSize = 5;
        var point = new Vector3(1, 7, 0);

        Near.Equal(new Vector3(x, y, 0), camera.WorldToScreen(point).WithZ());
        Near.Equal(point, camera.ScreenToWorld(new Vector2(x, y), depth: 10));
    }

    [Fact]
    public void The_director_takes_the_first_framing_at_once_and_glides_to_the_one_made_live_last()
    {
        using var game = GameDriver.Empty();
        var camera = new Camera();
        var (close, wide) = (new VirtualCamera(4), new VirtualCamera(8));
        game.Add(new SceneObject("Camera") { camera, new CameraDirector(camera, blendDuration: 1) });
        game.Add(new SceneObject("Wide") { wide, new CameraFollow(new Vector3(0, 1, 0)) });
        game.Add(new SceneObject("Close") { close }.At(2, 0));
        wide.Follow = game.Add(new SceneObject("Hero").At(0, 5));

        game.Step();
        // Framing packs x, y and the size into one vector. Close was added last and so wins at
        // first. Wide aims at the hero plus its offset, (0, 6) at size 8, and half of the
        // one-second blend gives (1, 3, 6).
        Near.Equal(new Vector3(2, 0, 4), Framing());
        wide.MakeLive();
        game.Run(0.5f);
        Near.Equal(new Vector3(1, 3, 6), Framing());
        game.Run(1);
        Near.Equal(new Vector3(0, 6, 8), Framing());

        Vector3 Framing() => camera.Owner.Position with { Z = camera.OrthographicSize };
    }
}
