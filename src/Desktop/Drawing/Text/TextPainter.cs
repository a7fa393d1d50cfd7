namespace QHelper.Desktop;

/// <summary>Draws text commands letter by letter, so that a counter changes without being rasterised.</summary>
internal sealed class TextPainter
{
    private const float LeastPixelsPerEm = 6;
    private const float MostPixelsPerEm = 200;

    /// <summary>Outlines are rounded to this share of an em, so that like styles share their stamps.</summary>
    private const float OutlineStep = 1f / 64;

    private readonly Typeface _typeface = new(Product.FontFile);
    private readonly TextLayouts _layouts;
    private readonly Atlas _atlas;
    private readonly Batch _batch;

    public TextPainter(Atlas atlas, Batch batch) => (_atlas, _batch, _layouts) = (atlas, batch, new(_typeface));

    public void Paint(in DrawCommand command, in Matrix3x2 toPixels)
    {
        var (style, color) = (command.Style!, command.Color);
        if (style.Size <= 0)
            return;

        var layout = _layouts.Find(command.Text!, style, command.Area.Size);
        var scale = Density.PixelsPerUnit(toPixels);
        var pixelsPerEm = Math.Clamp(layout.Size * MathF.Max(scale.X, scale.Y), LeastPixelsPerEm, MostPixelsPerEm);
        var texelsPerEm = Density.For(pixelsPerEm).TexelsPerUnit;
        var fromCenter = Matrix3x2.CreateTranslation(command.Area.Center) * toPixels;

        if (style.OutlineWidth > 0)
        {
            // The outline shows through fading letters and darkens them, unless it fades sooner than they do.
            var ink = style.OutlineColor.Faded(color.A * color.A).GreyIf(command.IsGrey);
            var outline = MathF.Round(MathF.Min(style.OutlineWidth / style.Size, 0.5f) / OutlineStep) * OutlineStep;
            foreach (var glyph in layout.Glyphs)
                Add(glyph, outline, ink);
        }

        foreach (var glyph in layout.Glyphs)
            Add(glyph, outline: 0, (glyph.Color?.Faded(color.A) ?? color).GreyIf(command.IsGrey));

        void Add(PlacedGlyph glyph, float outline, Color ink)
        {
            var stamp = new GlyphStamp(_typeface.ShapeOf(glyph.Id), texelsPerEm, outline);
            var (texels, unitsPerTexel) = (stamp.Texels, layout.Size / texelsPerEm);
            var area = new Rect(glyph.Origin + texels.Min * unitsPerTexel, texels.Size * unitsPerTexel);
            _batch.Add(_atlas.Texture, _atlas.Find(stamp), area, fromCenter, ink.Premultiplied());
        }
    }
}
