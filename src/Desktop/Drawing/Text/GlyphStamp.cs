using SkiaSharp;

namespace QHelper.Desktop;

/// <summary>A white letter at one size, swollen by the reach of its outline if it has one.</summary>
/// <param name="Outline">In ems.</param>
internal readonly record struct GlyphStamp(SKPath Shape, float TexelsPerEm, float Outline) : IStamp
{
    public Vector2 Size => Texels.Size;

    /// <summary>What the stamp covers around the letter's origin, in texels with y up.</summary>
    public Rect Texels
    {
        get
        {
            var bounds = Shape.Bounds;
            var min = (new Vector2(bounds.Left, -bounds.Bottom) - new Vector2(Outline)) * TexelsPerEm;
            var max = (new Vector2(bounds.Right, -bounds.Top) + new Vector2(Outline)) * TexelsPerEm;
            return Rect.Between(Vector2.Round(min) - Vector2.One, Vector2.Round(max) + Vector2.One);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-Texels.Min.X, Texels.Max.Y);
        canvas.Scale(TexelsPerEm);
        canvas.DrawPath(Shape, paint);
        if (Outline <= 0)
            return;

        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * Outline, SKStrokeJoin.Round);
        canvas.DrawPath(Shape, paint);
    }
}
