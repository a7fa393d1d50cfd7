using SkiaSharp;

namespace QHelper.Desktop;

/// <summary>A drawing at one size, ready to be rasterised. Equal stamps share one place in the atlas.</summary>
internal interface IStamp
{
    /// <summary>The size in whole texels.</summary>
    Vector2 Size { get; }

    void Paint(SKCanvas canvas);
}
