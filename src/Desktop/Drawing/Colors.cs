namespace QHelper.Desktop;

/// <summary>The engine's colours as the graphics device wants them.</summary>
internal static class Colors
{
    /// <summary>How much red, green and blue each add to a colour's brightness.</summary>
    public static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public static Xna.Color Premultiplied(this Color color)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    public static Color GreyIf(this Color color, bool isGrey)
    {
        if (!isGrey)
            return color;

        var grey = Vector3.Dot(Luminance, new Vector3(color.R, color.G, color.B));
        return new Color(grey, grey, grey, color.A);
    }
}
