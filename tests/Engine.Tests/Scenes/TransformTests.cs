/*
 * Checks how positions and rotations pass through a chain of parents, and that Euler angles
 * survive the trip to a rotation and back.
 */
namespace QHelper.Tests;

public sealed class TransformTests
{
    [Fact]
    public void A_child_follows_every_change_above_it_and_can_be_placed_in_the_world()
    {
        var child = new SceneObject("Child").At(1, 0);
        var root = new SceneObject("Root") { new SceneObject("Arm") { child }.Scaled(2) }.At(10, 0);
        // The arm doubles the child's offset and the root shifts it: 10 + 2 * 1 = 12.
        Near.Equal(new Vector3(12, 0, 0), child.Position);

        root.Turned(90);
        Near.Equal(new Vector3(10, 2, 0), child.Position);

        child.Position = new Vector3(6, 0, 0);
        // Undoes the parents in turn: (6, 0) - (10, 0) = (-4, 0), turned back by 90 degrees is (0,
        // 4), halved is (0, 2).
        Near.Equal(new Vector3(0, 2, 0), child.LocalPosition);

        child.SetParentInPlace(new SceneObject("Other").At(5, 5));
        Near.Equal(new Vector3(1, -5, 0), child.LocalPosition);
        Near.Equal(new Vector3(0, 0, 90), child.EulerAngles);
    }

    [Theory]
    [InlineData(10, 20, 40)]
    [InlineData(300, 200, 181)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_come_back_from_their_rotation(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Euler.FromRotation(Euler.ToRotation(x, y, z)), within: 0.05f);
}
