namespace QHelper.Engine;

/// <summary>A closed solid of triangles, three indices for each. The normals point outwards.</summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, short[] indices)
{
    public IReadOnlyList<Vector3> Positions { get; } = positions;
    public IReadOnlyList<Vector3> Normals { get; } = normals;

    /// <summary>The corners a, b, c of each triangle are ordered so that (b - a) × (c - a) points outwards.</summary>
    public IReadOnlyList<short> Indices { get; } = indices;
}
