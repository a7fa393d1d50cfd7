/*
 * Checks that Clipper.Cut leaves the right corners, and that each keeps its part of the picture:
 * every texture coordinate starts as twice its position and must still be so after the cut.
 */
namespace QHelper.Tests;

public class ClipperTests
{
    /// <summary>
    /// The clip is 12 wide and tall. From -6 it cuts off all four tips, which leaves 8 corners;
    /// from 0 it leaves the triangle (0, 0), (10, 0), (0, 10); from 20 it misses the diamond.
    /// </summary>
    [Theory]
    [InlineData(-6, 8)]
    [InlineData(0, 3)]
    [InlineData(20, 0)]
    public void A_turned_quad_is_cut_with_its_picture_in_place(float clipFrom, int cornersLeft)
    {
        Vector2[] diamond = [new(10, 0), new(0, 10), new(-10, 0), new(0, -10)];
        var buffer = new Corner[Clipper.MostCorners];
        diamond.Select(point => new Corner(point, point * 2)).ToArray().CopyTo(buffer, 0);
        var clip = new Rect(clipFrom, clipFrom, 12, 12);

        var left = Clipper.Cut(buffer, clip).ToArray();

        Assert.Equal(cornersLeft, left.Length);
        // A point inside the clip is its own clamp, so a distance of 0 means inside.
        Assert.All(left, corner => Assert.Equal(0, Vector2.Distance(corner.Position, clip.Clamp(corner.Position)), 3));
        Assert.All(left, corner => Assert.Equal(0, Vector2.Distance(corner.Position * 2, corner.Texture), 3));
    }
}
