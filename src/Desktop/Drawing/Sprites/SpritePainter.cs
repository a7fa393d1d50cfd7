namespace QHelper.Desktop;

/// <summary>Draws sprite commands from stamps that suit the size they appear at.</summary>
internal sealed class SpritePainter(Atlas atlas, Batch batch)
{
    /// <summary>What grows from nothing passes through its smallest sizes too fast to need stamps for them.</summary>
    private const float SmallestScale = 0.25f;

    /// <summary>Short of pure white, or a crowd that is hit at once would melt into one blot.</summary>
    private const float FullFlash = 0.7f;

    private static readonly SpriteStamp White = new(Sprite.White, new Vector2(4), SpriteLook.Plain);

    private SpriteStamp _previous;

    /// <param name="screenScale">Pixels for each screen unit.</param>
    public void Paint(in DrawCommand command, in Matrix3x2 toPixels, float screenScale)
    {
        var (sprite, area, source) = (command.Sprite!, command.Area, command.Source);
        var color = command.Color.GreyIf(command.IsGrey);
        var flash = Math.Clamp(command.Flash, 0, 1) * FullFlash;
        if (sprite == Sprite.White)
        {
            PaintFlat(area, toPixels, Color.Lerp(color, Color.White with { A = color.A }, flash));
            return;
        }

        var (size, border, scale) = (sprite.Size, sprite.Border, Density.PixelsPerUnit(toPixels));
        var x = new SpriteSpan(Xs(area), Xs(source) * size.X, size.X, new(border.Left, border.Right), scale.X);
        var y = new SpriteSpan(Ys(area), Ys(source) * size.Y, size.Y, new(border.Bottom, border.Top), scale.Y);
        var look = command.IsGrey ? SpriteLook.Grey : SpriteLook.Plain;
        var stamp = _previous = new SpriteStamp(sprite, StampSize(sprite, x, y, screenScale), look);

        var (across, up) = (x.Map(stamp.Size.X), y.Map(stamp.Size.Y));
        var quad = Rect.Between(new(across.Area.X, up.Area.X), new(across.Area.Y, up.Area.Y));
        var texels = Rect.Between(
            new(across.Texels.X, stamp.Size.Y - up.Texels.X), new(across.Texels.Y, stamp.Size.Y - up.Texels.Y));
        Add(stamp, texels, quad, toPixels, Color.Lerp(color, Color.Black with { A = color.A }, flash).Premultiplied());

        // A premultiplied colour without alpha adds its light, which makes up what was darkened above.
        if (flash > 0)
        {
            var light = new Xna.Color(new Xna.Vector4(new Xna.Vector3(flash * color.A), 0));
            Add(stamp with { Look = SpriteLook.Silhouette }, texels, quad, toPixels, light);
        }
    }

    public void Fill(Rect pixels, Color color) => PaintFlat(pixels, Matrix3x2.Identity, color);

    private static Vector2 Xs(Rect rect) => new(rect.Min.X, rect.Max.X);

    private static Vector2 Ys(Rect rect) => new(rect.Min.Y, rect.Max.Y);

    private Vector2 StampSize(Sprite sprite, in SpriteSpan x, in SpriteSpan y, float screenScale)
    {
        if (x.IsStretched && y.IsStretched && _previous.Sprite == sprite)
            return _previous.Size;

        var scale = (x.IsStretched, y.IsStretched) switch
        {
            (true, true) => new Vector2(screenScale),
            (true, false) => new Vector2(y.PixelsPerArtUnit),
            (false, true) => new Vector2(x.PixelsPerArtUnit),
            _ => new Vector2(x.PixelsPerArtUnit, y.PixelsPerArtUnit),
        };

        // A little squashing is not worth a stamp of its own.
        var (least, most) = (MathF.Min(scale.X, scale.Y), MathF.Max(scale.X, scale.Y));
        if (most < least * 1.3f)
            scale = new Vector2(most);
        scale = Vector2.MaxNumber(scale, new Vector2(screenScale * SmallestScale));
        var density = new Vector2(Density.For(scale.X).TexelsPerUnit, Density.For(scale.Y).TexelsPerUnit);
        return Vector2.Clamp(Vector2.Round(sprite.Size * density), Vector2.One, new Vector2(atlas.LongestStamp));
    }

    private void PaintFlat(Rect area, in Matrix3x2 toPixels, Color color)
    {
        var middle = new Rect(White.Size / 2, Vector2.Zero);
        if (MathF.Abs(toPixels.M12) < 1e-4f)
        {
            Add(White, middle, area, toPixels, color.Premultiplied());
            return;
        }

        // A slanting line is drawn with a pixel's fade along each side, or it would be a staircase.
        var pixel = MathF.Min(area.Height, 1 / Density.PixelsPerUnit(toPixels).Y);
        var fade = new Rect(area.Min.X, area.Max.Y - pixel / 2, area.Width, pixel);
        var core = new Rect(area.Min.X, area.Min.Y + pixel / 2, area.Width, area.Height - pixel);
        var (top, bottom) = (new Rect(middle.Min.X, -0.5f, 0, 1), new Rect(middle.Min.X, White.Size.Y - 0.5f, 0, 1));
        Add(White, top, fade, toPixels, color.Premultiplied());
        Add(White, middle, core, toPixels, color.Premultiplied());
        Add(White, bottom, fade with { Min = area.Min - new Vector2(0, pixel / 2) }, toPixels, color.Premultiplied());
    }

    private void Add(in SpriteStamp stamp, Rect texels, Rect area, in Matrix3x2 toPixels, Xna.Color color) =>
        batch.Add(atlas.Texture, texels with { Min = texels.Min + atlas.Find(stamp).Min }, area, toPixels, color);
}
