/*
 * Applies the game's display settings to an SDL window, partly through MonoGame's device manager
 * and partly by calling SDL directly. Cursors and the icon share one path: WithSurface paints a
 * sprite into a bitmap and lends it to SDL as a surface for the length of a callback.
 */
using SkiaSharp;

namespace QHelper.Desktop;

/// <summary>The window's settings, its icon and its pointer.</summary>
public sealed class Display : IDisplay
{
    private const int IconSide = 128;

    /// <summary>
    /// Keyed by hot spot too, since SDL fixes it when a cursor is created. The handles are kept
    /// because SDL goes on using a cursor after it is set.
    /// </summary>
    private readonly Dictionary<(Sprite, Vector2), nint> _cursors = [];
    private readonly Xna.GraphicsDeviceManager _graphics;
    private readonly nint _window;

    internal Display(Xna.GraphicsDeviceManager graphics, nint window)
    {
        (_graphics, _window) = (graphics, window);
        Sdl.SetWindowMinimumSize(window, Viewport.Smallest.Width, Viewport.Smallest.Height);
        // Run for the setter's call: SDL turns the screen saver off by default, and this turns it
        // on again.
        KeepAwake = false;
    }

    public int TargetFrameRate { get; set; }

    public bool VerticalSync
    {
        get => _graphics.SynchronizeWithVerticalRetrace;
        set
        {
            // Applying the setting through MonoGame would also undo the player's resizing.
            _graphics.SynchronizeWithVerticalRetrace = value;
            Sdl.SetSwapInterval(value ? 1 : 0);
        }
    }

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            if (value)
                Sdl.DisableScreenSaver();
            else
                Sdl.EnableScreenSaver();
        }
    }

    /// <summary>
    /// Always switches to full screen as well.
    /// </summary>
    public void SetResolution(int width, int height)
    {
        (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = (width, height);
        _graphics.IsFullScreen = true;
        _graphics.ApplyChanges();
    }

    /// <summary>
    /// Null brings back the system's default pointer.
    /// </summary>
    public void SetCursor(Sprite? picture, Vector2 hotSpot)
    {
        if (picture is not null && !_cursors.ContainsKey((picture, hotSpot)))
        {
            WithSurface(picture, picture.Size, surface =>
                _cursors[(picture, hotSpot)] = Sdl.CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y));
        }

        Sdl.SetCursor(picture is null ? Sdl.GetDefaultCursor() : _cursors[(picture, hotSpot)]);
    }

    public void SetIcon(Sprite picture) =>
        WithSurface(picture, new Vector2(IconSide), surface => Sdl.SetWindowIcon(_window, surface));

    /// <summary>
    /// The surface borrows the bitmap's pixels, so it is freed before the bitmap is disposed, and
    /// the callback must not keep it.
    /// </summary>
    private static void WithSurface(Sprite sprite, Vector2 size, Action<nint> use)
    {
        // Rounded up so that a fractional size is not cut off: a width of 31.2 gets 32 pixels.
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SvgPictures.Paint(canvas, sprite, size);
        var surface = Sdl.CreateRGBSurfaceFrom(
            bitmap.GetPixels(), width, height, 32, bitmap.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        use(surface);
        Sdl.FreeSurface(surface);
    }
}
