using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Geometry = nkast.Aether.Physics2D.Collision.Collision;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace QHelper.Engine;

/// <summary>A circle or a polygon at its place in the plane.</summary>
internal sealed class Figure(Shape shape)
{
    private Transform _transform = Transform.Identity;

    public Shape Shape { get; } = shape;

    public AABB Bounds
    {
        get
        {
            Shape.ComputeAABB(out var bounds, ref _transform, 0);
            return bounds;
        }
    }

    /// <param name="right">The direction of the shape's x axis, of length 1.</param>
    public void Place(Vector2 center, Vector2 right) =>
        (_transform.p, _transform.q) = (new(center.X, center.Y), new(right.X, right.Y));

    // The library's general overlap test allocates; its tests for pairs of known shapes do not.
    public bool Overlaps(Figure other)
    {
        var manifold = default(Manifold);
        switch (Shape, other.Shape)
        {
            case (CircleShape a, CircleShape b):
                Geometry.CollideCircles(ref manifold, a, ref _transform, b, ref other._transform);
                break;
            case (PolygonShape a, CircleShape b):
                Geometry.CollidePolygonAndCircle(ref manifold, a, ref _transform, b, ref other._transform);
                break;
            case (PolygonShape a, PolygonShape b):
                Geometry.CollidePolygons(ref manifold, a, ref _transform, b, ref other._transform);
                break;
            default:
                return other.Overlaps(this);
        }

        return manifold.PointCount > 0;
    }
}
