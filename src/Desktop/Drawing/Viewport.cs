namespace QHelper.Desktop;

/// <summary>A surface of so many pixels, with the game's screen scaled to fit in its middle. Y grows upwards.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public static readonly Viewport Smallest = new(270, 480);

    /// <summary>Pixels for each screen unit.</summary>
    public float Scale => MathF.Min(Width / Screen.DesignSize.X, Height / Screen.DesignSize.Y);

    /// <summary>The pixels that the screen covers.</summary>
    public Rect Area => new(Vector2.Round((Size - Screen.DesignSize * Scale) / 2), Screen.DesignSize * Scale);

    public Vector2 Size => new(Width, Height);

    public Matrix3x2 ScreenToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Area.Min);

    /// <summary>The window to open on a desktop: of the screen's own shape, with room left for a title bar.</summary>
    public static Viewport FirstWindow(int desktopWidth, int desktopHeight)
    {
        var blocks = Math.Clamp(Math.Min(desktopWidth / 9, desktopHeight * 9 / 10 / 16), Smallest.Width / 9, 120);
        return new Viewport(blocks * 9, blocks * 16);
    }

    /// <summary>The point of the screen under a pixel that is counted from the upper left.</summary>
    public Vector2 PointerToScreen(int x, int y) => (new Vector2(x + 0.5f, Height - y - 0.5f) - Area.Min) / Scale;
}
