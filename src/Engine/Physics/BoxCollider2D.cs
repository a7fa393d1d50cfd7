using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace QHelper.Engine;

/// <summary>A rectangle, which turns and stretches with its object.</summary>
public sealed class BoxCollider2D(float width, float height)
    : Collider2D(new PolygonShape(PolygonTools.CreateRectangle(1, 1), density: 0))
{
    public Vector2 Size { get; } = new(width, height);

    // Moving the corners in place allocates nothing, and the sides of a rectangle keep their normals.
    private protected override void Resize(Vector2 scale)
    {
        var half = Size * scale / 2;
        var corners = ((PolygonShape)Figure.Shape).Vertices;
        for (var i = 0; i < corners.Count; i++)
            corners[i] = new(MathF.CopySign(half.X, corners[i].X), MathF.CopySign(half.Y, corners[i].Y));
    }
}
