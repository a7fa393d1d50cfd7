/*
 * Turns rich text into placed letters: Set shapes the text, seeks a size at which the lines from
 * Break fit the area, then walks those lines from the top down. Widths are measured in ems, so a
 * new size changes only the room, and positions are multiplied by the size at the end.
 */
namespace QHelper.Desktop;

/// <summary>A rich text broken into lines and set in an area.</summary>
/// <param name="Size">The size of an em: the style's, or less where that did not fit.</param>
public sealed record TextLayout(float Size, PlacedGlyph[] Glyphs)
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;

    public static TextLayout Set(Typeface typeface, string richText, TextStyle style, Vector2 area)
    {
        var runs = RichText.Parse(richText);
        var text = string.Concat(runs.Select(run => run.Text));
        Color?[] colors = [.. runs.SelectMany(run => Enumerable.Repeat(run.Color, run.Text.Length))];
        var glyphs = typeface.Shape(text);
        var rim = style.OutlineWidth / style.Size;

        var size = style.Size;
        List<Line> lines;
        while (true)
        {
            lines = Break(text, glyphs, style.Wraps ? area.X / size - 2 * rim : float.PositiveInfinity);
            var width = lines.Max(line => line.Width) + 2 * rim;
            // The largest size at which these lines fit. The first line takes one em and each
            // further one 1.2, so three lines in a height of 68 allow 20.
            var fitting = MathF.Min(area.X / width, area.Y / (1 + (lines.Count - 1) * LineHeight));
            // Without wrapping, the breaks do not depend on the size, so one pass settles it.
            if (!style.Wraps || fitting >= size * ShrinkStep || size <= 1)
            {
                size = MathF.Min(size, fitting);
                break;
            }

            // Smaller letters may need fewer lines, so a wrapping text shrinks a little at a time.
            size *= ShrinkStep;
        }

        List<PlacedGlyph> placed = [];
        // Centres the capitals on zero with y up: one line has its baseline at -0.3555, two have
        // theirs at 0.2445 and -0.9555.
        var baseline = ((lines.Count - 1) * LineHeight - Typeface.CapHeight) / 2;
        foreach (var line in lines)
        {
            var x = LineStart(style.Alignment, line.Width, area.X / size - 2 * rim);
            foreach (var glyph in glyphs.AsSpan(line.Glyphs))
            {
                if (!char.IsWhiteSpace(text[glyph.Index]))
                    placed.Add(new PlacedGlyph(glyph.Id, new Vector2(x, baseline) * size, colors[glyph.Index]));
                x += glyph.Advance;
            }

            baseline -= LineHeight;
        }

        return new TextLayout(size, [.. placed]);
    }

    private static float LineStart(TextAlignment alignment, float width, float room) => alignment switch
    {
        TextAlignment.Left => -room / 2,
        TextAlignment.Right => room / 2 - width,
        _ => -width / 2,
    };

    private static List<Line> Break(string text, ShapedGlyph[] glyphs, float room)
    {
        List<Line> lines = [];
        Line? upToSpace = null;
        var (start, width) = (0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var letter = text[glyphs[i].Index];
            if (letter is ' ' or '\n')
                upToSpace = new Line(start..i, width);
            width += glyphs[i].Advance;
            // A word with no space before it on its line cannot be broken and runs past the room,
            // which lowers the fitting size in Set.
            if (upToSpace is not { } line || (letter != '\n' && width <= room))
                continue;

            lines.Add(line);
            // Steps back to the space or newline, which no line keeps, and measures the letters
            // after it again.
            i = line.Glyphs.End.Value;
            (start, width, upToSpace) = (i + 1, 0, null);
        }

        lines.Add(new Line(start.., width));
        return lines;
    }

    private readonly record struct Line(Range Glyphs, float Width);
}
