namespace QHelper.Desktop;

/// <summary>A corner of a textured polygon: where it is in pixels, and which point of the texture it shows.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Texture)
{
    public static Corner Lerp(Corner a, Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Texture, b.Texture, t));
}
