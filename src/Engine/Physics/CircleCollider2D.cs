using nkast.Aether.Physics2D.Collision.Shapes;

namespace QHelper.Engine;

/// <summary>A circle, which grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider2D(float radius) : Collider2D(new CircleShape(0, density: 0))
{
    public float Radius { get; } = radius;

    private protected override void Resize(Vector2 scale) => Figure.Shape.Radius = Radius * MathF.Max(scale.X, scale.Y);
}
