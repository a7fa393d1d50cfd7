/*
 * Checks the commands that end up in a draw list: their order, the cells of a sliced sprite and
 * the memory that drawing takes, along with the parsing of rich text. Where order matters, the red
 * channel of a piece carries its expected place, so the list can be compared as plain numbers.
 * Slices builds a bordered sprite and returns its cells for the tests of slicing.
 */
namespace QHelper.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void Pieces_are_drawn_by_order_then_far_to_near_and_the_canvas_over_them_all()
    {
        using var game = GameDriver.Empty();
        // The canvas has the lowest order of all, -9, and still must come last, because it is not
        // sorted among the pieces of the world.
        game.Add(new Widget("Interface") { new Canvas(order: -9), new Image(Sprite.White) { Color = Numbered(6) } });
        game.Add(new SceneObject("Camera") { new Camera { SortAxis = Vector3.UnitY } });
        // Sorting along y draws what is higher up first, so Far precedes Near. Hat would be the
        // highest at y 4, but is drawn right after its parent, so it is sorted by the parent's
        // place and not by its own.
        game.Add(new SceneObject("Near") { Square(3), new SceneObject("Hat") { Square(4) }.At(0, 5) }.At(0, -1));
        game.Add(new SceneObject("Far") { Square(2), new SceneObject("Bar") { new DrawOrder(1), Square(5) } }.At(0, 1));
        game.Add(new SceneObject("Ground") { new DrawOrder(-1), Square(1) }.At(0, -5));
        game.Add(new SceneObject("Hidden") { Square(7) }.Inactive());
        game.Add(new SceneObject("Off screen") { Square(8) }.At(50, 0));

        Assert.Equal([1, 2, 3, 4, 5, 6], game.Draw().Commands.ToArray().Select(command => command.Color.R));

        static Color Numbered(int number) => new(number, 0, 0);
        static SpriteRenderer Square(int number) => new(Sprite.White) { Color = Numbered(number) };
    }

    /// <summary>
    /// The sprite's border takes 10 on the left, 30 on the right and 40 at the corner's height. A
    /// width of 20 has room for half of the 40 the sides need, so the corner shrinks in both
    /// directions, from 10 by 40 to 5 by 20. That leaves the middle column empty: 2 by 3 cells
    /// instead of 9.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 9, 10, 40)]
    [InlineData(20, 100, 6, 5, 20)]
    public void A_sliced_sprite_covers_its_area_and_shrinks_its_border_only_for_lack_of_room(
        float width, float height, int cells, float cornerWidth, float cornerHeight)
    {
        var commands = Slices(new Rect(0, 0, width, height));

        Assert.Equal(cells, commands.Length);
        Assert.Equal(width * height, commands.Sum(command => command.Area.Width * command.Area.Height));
        Assert.Equal(new Rect(0, 0, cornerWidth, cornerHeight), commands[0].Area);
        Assert.Equal(new Rect(0, 0, 0.1f, 0.4f), commands[0].Source);
    }

    [Fact]
    public void A_sliced_sprite_squeezed_below_nothing_is_not_drawn() =>
        Assert.Empty(Slices(new Rect(50, 50, -20, 100)));

    /// <summary>
    /// A closing tag returns to the colour around it, so "d" is white again. Bold leaves the colour
    /// null, and the unknown tag comes out as text.
    /// </summary>
    [Fact]
    public void Rich_text_nests_colours_and_shows_unknown_tags() => Assert.Equal(
        [new("a", null), new("b", Color.White), new("c", Color.Black), new("d", Color.White), new TextRun("<i>", null)],
        RichText.Parse("<b>a</b><color=#ffffff>b<color=#000000>c</color>d</color></color><i>"));

    [Fact]
    public void An_idle_frame_and_its_picture_allocate_nothing()
    {
        using var game = GameDriver.Empty();
        var thing = game.Add(new SceneObject("Thing") { new Camera(), new SpriteRenderer(Sprite.White) });
        game.Add(new SceneObject("Other") { new DrawOrder(1), new SpriteRenderer(Sprite.White) });
        // A tween without end and a pending wait keep work going in the measured frames, so more
        // than an empty scene is tested.
        thing.TweenScale(2, 0.1f).Looped(Tween.Forever, LoopType.Yoyo);
        Wait.Seconds(100).Forget();
        var list = new DrawList();

        // The first round lets buffers grow and code be compiled; only the second has to allocate
        // nothing. The same draw list serves both, as a new one would allocate by itself.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                game.Runtime.Step();
                game.Runtime.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static DrawCommand[] Slices(Rect area)
    {
        using var content = new ContentFolder(
            ("Art/Panel.svg", """<svg viewBox="0 0 100 100" data-border="10 20 30 40"/>"""));
        // The clip is far larger than the areas used, so no cell is lost or cut by it.
        var state = new DrawState { View = Matrix4x4.Identity, Alpha = 1, Clip = new Rect(0, 0, 1000, 1000) };
        var list = new DrawList();
        list.AddSliced(state, Matrix4x4.Identity, content.Library.Sprite("Panel"), area, unit: 1, Color.White);
        return [.. list.Commands];
    }
}
