namespace QHelper.Desktop;

/// <summary>
/// How finely a drawing is rasterised. Densities come in steps of √2, so that a tween or a resize seldom needs a new
/// one, and are finer than the pixels, which keeps edges sharp at any angle and between any two pixels.
/// </summary>
public readonly record struct Density(int Step)
{
    private const float LeastTexelsPerPixel = 1.5f;

    public float TexelsPerUnit => MathF.Pow(2, Step / 2f);

    public static Density For(float pixelsPerUnit) =>
        new((int)MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit * LeastTexelsPerPixel)));

    /// <summary>How many pixels long a transform makes one unit along x, and one along y.</summary>
    public static Vector2 PixelsPerUnit(in Matrix3x2 toPixels) =>
        new(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
}
