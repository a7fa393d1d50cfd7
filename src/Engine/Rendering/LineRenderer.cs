namespace QHelper.Engine;

/// <summary>Draws straight strokes through points of the world.</summary>
public sealed class LineRenderer(float width, Color color) : Visual
{
    public List<Vector3> Points { get; } = [];

    /// <summary>A second colour along the middle of the stroke, which makes it a beam.</summary>
    public Color? Core { get; init; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var step = (Points[i] - Points[i - 1]).XY();
            var world = Matrix4x4.CreateRotationZ(MathF.Atan2(step.Y, step.X))
                * Matrix4x4.CreateTranslation(Points[i - 1]);
            list.AddSprite(state, world, Sprite.White, Stroke(step, width), Rect.Unit, color);
            if (Core is { } core)
                list.AddSprite(state, world, Sprite.White, Stroke(step, width * 0.4f), Rect.Unit, core);
        }
    }

    private static Rect Stroke(Vector2 step, float thickness) => new(0, -thickness / 2, step.Length(), thickness);
}
