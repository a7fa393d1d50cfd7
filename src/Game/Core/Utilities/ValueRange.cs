namespace QHelper.Core;

/// <summary>A designer's value that holds within a range.</summary>
public struct ValueRange
{
    public Vector2 range;
    public float value;
}
