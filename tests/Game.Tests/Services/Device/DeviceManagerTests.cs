/*
 * Checks against the fake machine of a run without a scene that game states switch its keep-awake
 * flag, and that a resolution can be scaled from one given side.
 */
using QHelper.Core;
using QHelper.Services;

namespace QHelper.Tests;

public sealed class DeviceManagerTests
{
    [Theory]
    [InlineData(GameState.StandBy)]
    [InlineData(GameState.Fail)]
    [InlineData(GameState.Finish)]
    public void The_screen_stays_awake_only_while_a_level_is_played(GameState next)
    {
        using var game = ServicesGame.Start(binder => binder.Bind<DeviceManager>().Eager());

        game.Enter(GameState.Playing);
        Assert.True(game.Machine.KeepAwake);

        game.Enter(next);
        Assert.False(game.Machine.KeepAwake);
    }

    [Theory]
    [InlineData(true, 800, 1422)]
    [InlineData(false, 450, 800)]
    public void An_adjusted_resolution_keeps_the_proportions(bool useWidth, int width, int height)
    {
        using var game = GameDriver.Empty();

        // The 800 becomes the width or the height, and the other side follows at 9:16: 1422 or
        // 450.
        DeviceManager.AdjustResolution(800, useWidth);

        Assert.Equal((width, height), game.Machine.Resolution);
    }
}
