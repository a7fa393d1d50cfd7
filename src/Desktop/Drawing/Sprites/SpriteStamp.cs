/*
 * Rasterises a sprite through SvgPictures, either directly or inside a layer whose colour filter
 * recolours the finished drawing.
 */
using SkiaSharp;

namespace QHelper.Desktop;

/// <summary>A sprite at one size and in one look.</summary>
internal readonly record struct SpriteStamp(Sprite Sprite, Vector2 Size, SpriteLook Look) : IStamp
{
    public void Paint(SKCanvas canvas)
    {
        if (Look == SpriteLook.Plain)
        {
            SvgPictures.Paint(canvas, Sprite, Size);
            return;
        }

        var weights = Colors.Luminance;
        // The fifth weight is a constant: Grey puts the luminance in all three channels, any other
        // look gives white, and alpha stays.
        float[] channel = Look == SpriteLook.Grey ? [weights.X, weights.Y, weights.Z, 0, 0] : [0, 0, 0, 0, 1];
        using var filter = SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        SvgPictures.Paint(canvas, Sprite, Size);
        canvas.Restore();
    }
}
