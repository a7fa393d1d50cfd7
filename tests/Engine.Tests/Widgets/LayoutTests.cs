/*
 * Lays out rows, grids and lists on the fixture's canvas and compares the resulting world
 * rectangles. Item makes the usual child, 100 by 50, and RectOf finds a widget by name and reads
 * where it ended up. Show runs just one frame, so a layout has to settle within it.
 */
namespace QHelper.Tests;

public sealed class LayoutTests : WidgetFixture
{
    /// <summary>
    /// Centred on (200, 100) with a size of 400 by 200, so its lower left corner is the world's
    /// origin.
    /// </summary>
    private static readonly Place Corner = Place.BottomLeft(200, 100, 400, 200);

    /// <summary>
    /// Two items and the spacing take 220 of the 380 inside the padding. Centred, the first starts
    /// at 10 + (380 - 220) / 2 = 90; at the right, at 390 - 220 = 170.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 10, 140)]
    [InlineData(Alignment.Center, 90, 75)]
    [InlineData(Alignment.BottomRight, 170, 10)]
    public void A_row_gathers_the_children_that_take_part(Alignment alignment, float x, float y)
    {
        var ignored = new Widget("Ignored", Place.Sized(30, 30)) { new IgnoreLayout() };
        Show(new Widget("Row", Corner)
        {
            new HorizontalLayout { Spacing = 20, Padding = new Insets(10, 10, 10, 10), Alignment = alignment },
            Item("Off").Inactive(), Item("First"), ignored, Item("Second"),
        });

        Assert.Equal(new Rect(x, y, 100, 50), RectOf("First"));
        Assert.Equal(new Vector2(200, 100), ignored.WorldRect.Center);
    }

    [Fact]
    public void A_row_can_share_its_length_and_leave_its_children_their_height()
    {
        Show(new Widget("Row", Corner)
        {
            new HorizontalLayout { Spacing = 20, SharesEvenly = true, AlignsAcross = false },
            new Widget("Stretched"), Item("Raised").At(0, 42),
        });

        // Each child gets (400 - 20) / 2 = 190. The raised one keeps its height, and its offset
        // sets its lower edge: 100 + 42 - 25 = 117.
        Assert.Equal((new Rect(0, 0, 190, 200), new Rect(210, 117, 190, 50)), (RectOf("Stretched"), RectOf("Raised")));
    }

    [Fact]
    public void Nested_groups_fit_their_content_within_one_frame()
    {
        var grid = new Widget("Grid", Place.Sized(330, 0)) { new GridLayout { Spacing = 10, FitsContent = true } };
        grid.Add(Enumerable.Range(0, 4).Select(i => Item($"Cell{i}")));

        var list = Show(new Widget("List", Place.Hanging(0))
        {
            new VerticalLayout { Spacing = 5, Padding = new Insets(20, 20, 20, 20), FitsContent = true },
            grid, Item("Last"),
        });

        // The grid's 330 holds three cells of 100 in a row, so four cells make two rows, 50 + 10 +
        // 50 = 110 high. The list must count that height, not the 0 the grid began with.
        Assert.Equal(20 + 110 + 5 + 50 + 20, list.Size.Y);
        Assert.Equal(new Rect(600, 1850, 100, 50), RectOf("Cell2"));
        Assert.Equal(new Rect(490, 1790, 100, 50), RectOf("Cell3"));
        Assert.Equal(new Rect(490, 1735, 100, 50), RectOf("Last"));
    }

    /// <summary>
    /// The screen is 4 times the design's width and 1 times its height. Halfway the scale is 2, the
    /// geometric mean, where a plain average would give 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 1)]
    public void A_scaled_canvas_follows_the_screen(float match, float scale)
    {
        Root.Add(new CanvasScaler { Match = match });
        Game.Runtime.Screen.Size = new Vector2(4320, 1920);

        Show(new Widget("Corner", Place.TopRight(-50, -25, 100, 50)));

        Assert.Equal(new Rect(4320 - 100 * scale, 1920 - 50 * scale, 100 * scale, 50 * scale), RectOf("Corner"));
    }

    private static Widget Item(string name) => new(name, Place.Sized(100, 50));

    private Rect RectOf(string name) => ((Widget)Game.Find(name)).WorldRect;
}
