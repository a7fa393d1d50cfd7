using nkast.Aether.Physics2D.Collision.Shapes;

namespace QHelper.Engine;

/// <summary>A shape in the plane. Nothing bounces off it: it is there for triggers and queries to find.</summary>
public abstract class Collider2D : Collider
{
    private Matrix3x2? _placement;

    private protected Collider2D(Shape shape) => Figure = new Figure(shape);

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector2 Offset { get; init; }

    internal Figure Figure { get; }

    /// <summary>The collider's entry in the tree of bounds, while it is running.</summary>
    internal int Proxy { get; set; }

    /// <summary>Brings the figure to where the object is now, and says whether that changed it.</summary>
    internal bool Follow()
    {
        var placement = Owner.WorldMatrix.Flattened();
        if (placement == _placement)
            return false;

        _placement = placement;
        var (right, up) = (new Vector2(placement.M11, placement.M12), new Vector2(placement.M21, placement.M22));
        var scale = new Vector2(right.Length(), up.Length());
        Resize(scale);
        Figure.Place(Vector2.Transform(Offset, placement), scale.X > 0 ? right / scale.X : Vector2.UnitX);
        return true;
    }

    internal override void Report(ContactPhase phase, Collider other) => Tell(phase, (Collider2D)other);

    protected override void Enabled()
    {
        base.Enabled();
        Runtime.Current.World2D.Add(this);
    }

    protected override void Disabled() => Runtime.Current.World2D.Remove(this);

    private protected abstract void Resize(Vector2 scale);
}
