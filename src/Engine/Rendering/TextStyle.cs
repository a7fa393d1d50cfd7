namespace QHelper.Engine;

/// <summary>How a text is set. It is centred vertically in its area, and shrinks where it would not fit.</summary>
public sealed record TextStyle(float Size)
{
    public TextAlignment Alignment { get; init; }

    /// <summary>Breaks lines between words at the area's width. Line breaks in the text always count.</summary>
    public bool Wraps { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
