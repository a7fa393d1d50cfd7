namespace QHelper.Engine;

/// <summary>The rectangle, in its object's space, that agents keep their centres in. A scene has one at most.</summary>
public sealed class WalkableArea(Rect rect) : Component
{
    /// <summary>The area in the world.</summary>
    public Rect Bounds => rect.Transformed(Owner.WorldMatrix.Flattened());

    internal static WalkableArea? Current => Runtime.Current.Active<WalkableArea>().Newest;

    /// <summary>Finds the walkable point nearest to a point, unless it is too far away.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out Vector3 hit)
    {
        var nearest = Current is { } area ? area.Bounds.Clamp(point.XY()).WithZ(area.Owner.Position.Z) : (Vector3?)null;
        var isNear = nearest is { } found && Vector3.Distance(point, found) <= maxDistance;
        hit = isNear ? nearest!.Value : Vector3.Zero;
        return isNear;
    }

    protected override void Enabled() => Runtime.Current.Active<WalkableArea>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<WalkableArea>().Remove(this);
}
