/*
 * Checks the world rectangles that widgets get from their anchors and offsets, before and after
 * the parent or an offset changes.
 */
namespace QHelper.Tests;

public sealed class AnchorTests
{
    [Fact]
    public void Widgets_keep_to_their_anchors_when_the_parent_is_resized()
    {
        var corner = new Widget("Corner", Place.TopRight(-30, -20, 40, 20));
        var inset = new Widget("Inset", Place.Fill(left: 10, top: 20, right: 30, bottom: 40));
        var list = new Widget("List", Place.Hanging(50));
        var parent = new Widget("Parent", Place.Sized(200, 100)) { corner, inset, list };
        // Puts the parent's lower left corner at the world's origin, so the expected numbers are
        // measured from that corner.
        parent.Pivot = Vector2.Zero;
        Assert.Equal(new Rect(150, 70, 40, 20), corner.WorldRect);

        parent.SizeDelta = new Vector2(400, 300);

        Assert.Equal(new Rect(350, 270, 40, 20), corner.WorldRect);
        // The margins come off both sides: 400 - 10 - 30 = 360 wide and 300 - 20 - 40 = 240 high.
        Assert.Equal(new Rect(10, 40, 360, 240), inset.WorldRect);
        Assert.Equal(new Rect(0, 250, 400, 50), list.WorldRect);
    }

    [Fact]
    public void Setting_an_offset_moves_one_corner_and_leaves_the_other()
    {
        var child = new Widget("Child");
        new Widget("Parent", Place.Sized(200, 100)).Add(child);

        child.OffsetMin = new Vector2(20, 10);

        // The lower left corner moves from (-100, -50) by (20, 10); the other stays at (100, 50).
        Assert.Equal(Rect.Between(new(-80, -40), new(100, 50)), child.WorldRect);
    }
}
