namespace QHelper.Desktop;

/// <summary>Cuts quads to a rectangle. The device could do that too, but only with a draw call for each one.</summary>
public static class Clipper
{
    /// <summary>Each side of the rectangle can add one corner to a quad.</summary>
    public const int MostCorners = 8;

    /// <summary>Replaces the quad at the start of a buffer with what is left of it, and returns that.</summary>
    public static Span<Corner> Cut(Span<Corner> buffer, Rect clip)
    {
        Span<Corner> spare = stackalloc Corner[MostCorners];
        var count = CutSide(buffer[..4], spare, Vector2.UnitX, clip.Min.X);
        count = CutSide(spare[..count], buffer, Vector2.UnitY, clip.Min.Y);
        count = CutSide(buffer[..count], spare, -Vector2.UnitX, -clip.Max.X);
        return buffer[..CutSide(spare[..count], buffer, -Vector2.UnitY, -clip.Max.Y)];
    }

    private static int CutSide(ReadOnlySpan<Corner> polygon, Span<Corner> kept, Vector2 inwards, float limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromDepth = Vector2.Dot(from.Position, inwards) - limit;
            var toDepth = Vector2.Dot(to.Position, inwards) - limit;

            // Rounding can make a quad without width cross a side more than twice.
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromDepth * toDepth < 0 && count < kept.Length)
                kept[count++] = Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
