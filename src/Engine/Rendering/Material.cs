namespace QHelper.Engine;

/// <summary>The look of a surface: it colours a mesh, tints a sprite or fills the sky.</summary>
public sealed record Material(Color Color)
{
    /// <summary>The width of the line around a mesh, in screen units.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
