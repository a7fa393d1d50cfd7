using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace QHelper.Desktop;

/// <summary>The art files as Skia pictures, each parsed once.</summary>
public static class SvgPictures
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Parsed = [];

    /// <summary>Parses a folder in the background, since parsing on first use would make frames late.</summary>
    public static void ReadAhead(string folder) => Task.Run(() =>
    {
        // The interface's art is wanted first.
        foreach (var path in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).OrderDescending())
            Picture(path);
    });

    /// <summary>Paints a sprite from the canvas's origin, stretched to a size.</summary>
    /// <exception cref="ContentException">Its file cannot be drawn.</exception>
    internal static void Paint(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        if (sprite.Path is null)
        {
            canvas.Clear(SKColors.White);
            return;
        }

        var picture = Picture(sprite.Path)
            ?? throw new ContentException([$"content/Art/{sprite.Name}.svg: cannot be drawn"]);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKPicture? Picture(string path) =>
        Parsed.GetOrAdd(Path.GetFullPath(path), static path => new Lazy<SKPicture?>(() => Parse(path))).Value;

    private static SKPicture? Parse(string path)
    {
        try
        {
            // The document is many times the size of its picture, so only a copy of the picture is kept.
            using var svg = new SKSvg();
            if (svg.Load(path) is not { } picture)
                return null;

            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception)
        {
            // The parser has no exception of its own for a bad file.
            return null;
        }
    }
}
