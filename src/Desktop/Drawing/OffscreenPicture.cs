using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace QHelper.Desktop;

/// <summary>A picture of any size that a window draws out of sight, for screenshots and for timing.</summary>
public sealed class OffscreenPicture(Window window, int width, int height) : IDisposable
{
    private readonly RenderTarget2D _target = new(
        window.Device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.None,
        preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents);

    /// <summary>Returns when the last pixel is drawn, so that a stopwatch around it measures all of the work.</summary>
    public void Draw(DrawList list)
    {
        window.Renderer.Draw(list, new Viewport(width, height), _target);
        Sdl.FinishDrawing();
        window.Device.SetRenderTarget(null);
    }

    /// <summary>Red, green, blue and alpha of each pixel, from the upper left.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[width * height * 4];
        _target.GetData(pixels);
        return pixels;
    }

    public void SavePng(string path)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, ReadPixels());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _target.Dispose();
}
