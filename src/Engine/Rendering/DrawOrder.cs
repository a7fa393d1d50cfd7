namespace QHelper.Engine;

/// <summary>
/// Draws its object and everything beneath it as one piece, apart from its parent's. Pieces are drawn by rising
/// <see cref="Order"/>, and within one order from far to near along the camera's sort axis. A top-level object
/// without this component is a piece of order 0.
/// </summary>
public class DrawOrder(int order) : Component
{
    public int Order { get; set; } = order;

    /// <summary>A piece in screen space stands in screen units and is drawn over the whole world.</summary>
    protected internal virtual bool IsScreenSpace => false;

    protected override void Enabled() => Runtime.Current.Active<DrawOrder>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<DrawOrder>().Remove(this);
}
