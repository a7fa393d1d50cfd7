namespace QHelper.Engine;

/// <summary>Draws a lit solid, in the world or among the widgets of a canvas.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (MaterialAt(0) is { } surface)
            list.AddMesh(state, Owner.WorldMatrix, mesh, surface);
    }
}
