namespace QHelper.Core;

/// <summary>Exchanges the two coordinates of a vector.</summary>
public static class Vector2Extension
{
    public static Vector2 Swap(this Vector2 vector) => new(vector.Y, vector.X);
}
