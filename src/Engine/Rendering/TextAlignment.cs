namespace QHelper.Engine;

/// <summary>The side of its area that each line of a text keeps to.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}
