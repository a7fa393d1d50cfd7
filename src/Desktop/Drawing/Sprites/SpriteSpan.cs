namespace QHelper.Desktop;

/// <summary>A sprite command along one of its two axes.</summary>
/// <param name="Area">From where to where it is drawn, in the command's units.</param>
/// <param name="Source">From where to where it shows the sprite, in art units.</param>
/// <param name="Length">The whole sprite's length, in art units.</param>
/// <param name="Border">The sprite's border at the low end and at the high end, in art units.</param>
/// <param name="PixelsPerUnit">For the command's units.</param>
internal readonly record struct SpriteSpan(
    Vector2 Area, Vector2 Source, float Length, Vector2 Border, float PixelsPerUnit)
{
    private const float Tolerance = 0.01f;

    /// <summary>Whether this is the middle of a nine-slice, whose stretching says nothing of its scale.</summary>
    public bool IsStretched =>
        Border != Vector2.Zero && Vector2.Distance(Source, new Vector2(Border.X, Length - Border.Y)) < Tolerance;

    public float PixelsPerArtUnit => PixelsPerUnit * (Area.Y - Area.X) / (Source.Y - Source.X);

    /// <summary>The ends of the quad, and the texels at those ends for a stamp of some length.</summary>
    public (Vector2 Area, Vector2 Texels) Map(float stampLength)
    {
        var texels = Source * (stampLength / Length);
        if (IsStretched)
        {
            // Texels near a cut hold some of the border, which stretching would smear far into the middle.
            var inset = MathF.Min(1.5f, (texels.Y - texels.X) / 2);
            return (Area, texels + new Vector2(inset, -inset));
        }

        // The device leaves a quad's own edges jagged, so the outer ones move out into the stamp's clear margin.
        var unitsPerTexel = (Area.Y - Area.X) / (texels.Y - texels.X);
        var rim = new Vector2(Source.X < Tolerance ? -0.5f : 0, Source.Y > Length - Tolerance ? 0.5f : 0);
        return (Area + rim * unitsPerTexel, texels + rim);
    }
}
