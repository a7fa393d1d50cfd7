using HarfBuzzSharp;
using SkiaSharp;

namespace QHelper.Desktop;

/// <summary>A font file: HarfBuzz spaces its letters, since Skia does not kern, and Skia gives their shapes.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.711f;

    private const int UnitsPerEm = 2048;
    private const float EmsPerUnit = 1f / UnitsPerEm;

    private readonly Dictionary<ushort, SKPath> _shapes = [];
    private readonly Font _shaper;
    private readonly SKFont _font;

    /// <exception cref="ContentException">The file is missing, or is no font.</exception>
    public Typeface(string path)
    {
        var typeface = SKTypeface.FromFile(path) ?? throw new ContentException([$"{path}: the font cannot be read"]);
        _font = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public ShapedGlyph[] Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = Script.Latin;
        _shaper.Shape(buffer, new Feature(new Tag('l', 'i', 'g', 'a'), 0));

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
            glyphs[i] = new((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance * EmsPerUnit);
        return glyphs;
    }

    /// <summary>A letter's shape in ems, standing on the origin with y down.</summary>
    internal SKPath ShapeOf(ushort glyph)
    {
        if (_shapes.TryGetValue(glyph, out var shape))
            return shape;

        shape = _font.GetGlyphPath(glyph) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(EmsPerUnit, EmsPerUnit));
        return _shapes[glyph] = shape;
    }
}
