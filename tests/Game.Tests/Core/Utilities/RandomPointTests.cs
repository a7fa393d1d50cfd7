/*
 * Checks that a random point is found within reach of a walkable area and refused beyond it.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class RandomPointTests
{
    [Fact]
    public void A_random_point_lies_in_the_walkable_area_and_none_is_found_far_from_it()
    {
        using var game = GameDriver.Empty();
        game.Add(new SceneObject("Field") { new WalkableArea(new Rect(0, 0, 4, 4)) }.At(10, 10));

        // The area spans 10 to 14 on both axes, so x = 9 is one unit away and within the reach of
        // 2, while x = 6 is four away.
        Assert.True(GameUtilities.RandomPoint(new Vector3(9, 12, 0), 2, out var near));
        Assert.True(new Rect(10, 10, 4, 4).Contains(near.XY()) && near.Z == 0);

        Assert.False(GameUtilities.RandomPoint(new Vector3(6, 12, 0), 2, out var far));
        Assert.Equal(Vector3.Zero, far);
    }
}
