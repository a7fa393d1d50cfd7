namespace QHelper.Engine;

/// <summary>The area that the game draws on, in its own units. The host scales it to fit the window.</summary>
public sealed class Screen
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public Vector2 Size { get; set; } = DesignSize;

    /// <summary>What notches and rounded corners take from each side.</summary>
    public Insets Cutouts { get; set; }

    public Rect Bounds => new(Vector2.Zero, Size);

    public Rect SafeArea => new(Cutouts.Left, Cutouts.Bottom, Size.X - Cutouts.Horizontal, Size.Y - Cutouts.Vertical);
}
