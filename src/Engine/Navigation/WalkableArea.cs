namespace QHelper.Engine;

/// <summary>The rectangle, in its object's space, that agents keep their centres in. A scene has one at most.</summary>
public sealed class WalkableArea(Rect rect) : Component
{
    /// <summary>The area in the world.</summary>
    public Rect Bounds => rect.Transformed(Owner.WorldMatrix.Flattened());

    internal static WalkableArea? Current => Runtime.Current.Active<WalkableArea>().Newest;

    /// <summary>Finds the walkable point nearest to a point, and says whether it is near enough.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out Vector3 hit)
    {
        var area = Current;
        hit = area?.Bounds.Clamp(point.XY()).WithZ(area.Owner.Position.Z) ?? point;
        return area is not null && Vector3.Distance(point, hit) <= maxDistance;
    }

    protected override void Enabled() => Runtime.Current.Active<WalkableArea>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<WalkableArea>().Remove(this);
}
