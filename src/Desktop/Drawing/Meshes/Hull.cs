using System.Runtime.CompilerServices;

namespace QHelper.Desktop;

/// <summary>Swells a mesh evenly. Drawn inside out, it then shows only as a line around the real one.</summary>
internal static class Hull
{
    /// <summary>Keeps the tip of a sharp cone from shooting out.</summary>
    private const float LongestOffset = 1.8f;

    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Known = [];

    /// <summary>For each vertex, the step that moves all faces around it one unit outwards.</summary>
    public static Vector3[] Offsets(Mesh mesh) => Known.GetValue(mesh, static mesh =>
    {
        // A hard edge has a vertex for each of its faces. They must move as one, or the hull tears open there.
        var normalsAt = mesh.Positions.Zip(mesh.Normals)
            .ToLookup(vertex => Weld(vertex.First), vertex => vertex.Second);
        return [.. mesh.Positions.Select(position => Offset([.. normalsAt[Weld(position)].DistinctBy(Weld)]))];
    });

    private static Vector3 Weld(Vector3 vector) => Vector3.Round(vector * 1000) + Vector3.Zero;

    private static Vector3 Offset(Vector3[] normals)
    {
        var sum = normals.Aggregate(Vector3.Add);
        if (sum.LengthSquared() < 1e-6f)
            return Vector3.Zero;

        var direction = Vector3.Normalize(sum);
        return direction / MathF.Max(1 / LongestOffset, normals.Min(normal => Vector3.Dot(normal, direction)));
    }
}
