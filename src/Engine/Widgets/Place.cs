namespace QHelper.Engine;

/// <summary>
/// Where a widget lies in its parent. In the named places, x and y lead from that point of the parent to the
/// widget's centre, with y up: <c>Place.TopRight(-80, -80, 120, 120)</c>.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>In the parent's centre, or wherever the parent's layout group puts it.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero,
        Vector2.One,
        Middle,
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>As wide as the parent and hanging from its top edge, like the content of a list.</summary>
    public static Place Hanging(float height) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, height));

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), Middle, new(x, y), new(width, height));
}
