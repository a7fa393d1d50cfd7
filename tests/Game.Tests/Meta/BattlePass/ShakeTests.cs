/*
 * Plays a shake on a bare scene object and samples its scale and angle at set times.
 */
using QHelper.Meta;

namespace QHelper.Tests;

public sealed class ShakeTests
{
    [Fact]
    public void A_shake_narrows_then_wobbles_and_leaves_no_trace_when_cut_short()
    {
        using var game = GameDriver.Empty();
        var shaken = game.Add(new SceneObject("Shaken") { new BattlePassShakeAnimation(0.1f, scaleSpeed: 0.5f) });

        game.Run(0.5f);
        Assert.Equal(0.9f, shaken.LocalScale.X, tolerance: 0.005f);
        game.Run(1);
        Assert.Equal(10, shaken.LocalEulerAngles.Z, tolerance: 0.1f);

        // Switching the object off mid-wobble must restore scale and rotation, or it would stay
        // tilted.
        shaken.IsActive = false;
        game.Run(1);
        Assert.Equal((Vector3.One, Quaternion.Identity), (shaken.LocalScale, shaken.LocalRotation));
    }
}
