/*
 * Lays out short texts in the product's font and checks the glyphs that come out: line breaks,
 * shrinking, alignment, kerning and colour, and lastly the reuse of layouts by TextLayouts. Most
 * tests go through Set, whose default area has ample room. Origins are measured from the centre of
 * the area, so a width of 400 starts at -200.
 */
namespace QHelper.Tests;

public class TextLayoutTests
{
    private static readonly TextStyle Plain = new(40);

    private readonly Typeface _typeface = new(Product.FontFile);

    /// <summary>
    /// Spaces have no glyph, so "one two three" counts 11. Without wrapping only a newline breaks a
    /// line, and an empty line has no glyphs and so no entry.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, 1000, new[] { 11 })]
    [InlineData("one two three", true, 160, new[] { 6, 5 })]
    [InlineData("one two three", true, 110, new[] { 3, 3, 5 })]
    [InlineData("one two three", false, 160, new[] { 11 })]
    [InlineData("one\n\ntwo three\n", false, 1000, new[] { 3, 8 })]
    [InlineData("<b></b>", true, 100, new int[0])]
    public void Lines_break_between_words(string text, bool wraps, float width, int[] lettersInLines)
    {
        // The glyphs of a line share one Y, and GroupBy keeps the lines in the order of their
        // first glyphs.
        var lines = Set(text, Plain with { Wraps = wraps }, width).Glyphs.GroupBy(glyph => glyph.Origin.Y);

        Assert.Equal(lettersInLines, lines.Select(line => line.Count()));
    }

    [Theory]
    [InlineData("Unbreakable", true, 100, 500)]
    [InlineData("far too long for one line", false, 200, 500)]
    [InlineData("far too many words for so low a box", true, 300, 70)]
    public void A_text_shrinks_until_it_fits(string text, bool wraps, float width, float height)
    {
        var layout = Set(text, Plain with { Wraps = wraps }, width, height);

        var area = Rect.Around(Vector2.Zero, new Vector2(width + 1, height));
        // The style asks for 40, so a size of at most 35 proves that the text shrank.
        Assert.InRange(layout.Size, 15, 35);
        Assert.All(layout.Glyphs, glyph => Assert.True(area.Contains(glyph.Origin)));
    }

    [Fact]
    public void Aligned_texts_start_or_end_at_the_edge_of_their_area()
    {
        float Start(TextAlignment alignment) => Set("Go", Plain with { Alignment = alignment }, 400).Glyphs[0].Origin.X;

        Assert.Equal(-200, Start(TextAlignment.Left), 2);
        // A centred text starts at minus half its width. If it is 60 wide that is -30, and 200 -
        // 60 = 140 is where the right-aligned one must start.
        Assert.Equal(200 + 2 * Start(TextAlignment.Center), Start(TextAlignment.Right), 2);
    }

    /// <summary>
    /// The A gives up some of its advance when a V follows.
    /// </summary>
    [Fact]
    public void Letters_are_kerned() => Assert.True(_typeface.Shape("AV")[0].Advance < _typeface.Shape("A")[0].Advance);

    [Fact]
    public void A_colour_tag_colours_only_its_own_letters() => Assert.Equal(
        [null, Color.Hex(0xff0000), null],
        Set("f<color=#ff0000>i</color> ∞", Plain).Glyphs.Select(glyph => glyph.Color));

    [Fact]
    public void A_text_in_use_is_set_once_and_one_out_of_use_is_forgotten()
    {
        var layouts = new TextLayouts(_typeface);
        TextLayout Find(string text) => layouts.Find(text, Plain, new Vector2(100));
        var (title, stale) = (Find("title"), Find("stale"));

        // Each number is a new text that crowds the cache. The title is asked for in every round,
        // the stale text not until the end.
        for (var counter = 0; counter < 2000; counter++)
        {
            Find($"{counter}");
            Assert.Same(title, Find("title"));
        }

        Assert.NotSame(stale, Find("stale"));
    }

    private TextLayout Set(string text, TextStyle style, float width = 1000, float height = 500) =>
        TextLayout.Set(_typeface, text, style, new Vector2(width, height));
}
