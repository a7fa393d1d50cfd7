/*
 * Checks about which axis a rotator turns its object and what it leaves behind when it is
 * destroyed.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class RotatorTests
{
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void A_flipped_object_turns_about_its_own_axis_or_the_worlds(bool worldPivot, float upX)
    {
        using var game = GameDriver.Empty();
        var rotator = new Rotator { WorldPivot = worldPivot };
        var wheel = game.Add(new SceneObject("Wheel") { rotator });
        wheel.EulerAngles = new Vector3(0, 180, 0);

        rotator.SetData(90, 0, 0, -1);
        game.Run(1);

        // One second makes a quarter turn. The half turn about Y has reversed the object's own Z,
        // so the same data tips its up the opposite way from the world's axis.
        Assert.Equal(upX, wheel.Up.X, 0.0001f);
    }

    [Fact]
    public void A_destroyed_rotator_leaves_its_object_upright()
    {
        using var game = GameDriver.Empty();
        var rotator = new Rotator { ForceDirection = Vector3.UnitZ, SpeedMultiplier = 100 };
        var wheel = game.Add(new SceneObject("Wheel") { rotator });
        game.Run(1);

        rotator.Destroy();
        // The object is given 0.15 seconds to come upright after its rotator is destroyed; it
        // outlives the component.
        game.Run(0.15f);

        Assert.Equal(1, wheel.Up.Y, 0.0001f);
        Assert.Equal((false, null), (wheel.IsDestroyed, wheel.Get<Rotator>()));
    }
}
