namespace QHelper.Engine;

/// <summary>Finds colliders where their objects stand now, in the order in which they were switched on.</summary>
public static class Physics2D
{
    /// <summary>The first collider on some layers that covers a point.</summary>
    public static Collider2D? PointCast(Vector2 point, LayerMask mask) =>
        Runtime.Current.World2D.Touching(point, 0, mask) is [var first, ..] ? first : null;

    /// <summary>Replaces the contents of a list with the colliders on some layers that touch a circle.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider2D> results)
    {
        results.Clear();
        results.AddRange(Runtime.Current.World2D.Touching(center, radius, mask));
    }
}
