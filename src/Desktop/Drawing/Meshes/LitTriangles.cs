/*
 * Transforms, lights and culls meshes on the processor, and collects their triangles in one
 * growing array. Clear must come before the first Add of a run, and Vertices is read after the
 * last, because growing replaces the array and only the first VertexCount entries count. Each Add
 * fills the scratch corners and copies the wanted faces out, then does so again with a swollen
 * hull if the material has an outline.
 */
using Microsoft.Xna.Framework.Graphics;

namespace QHelper.Desktop;

/// <summary>Meshes as coloured triangles in screen units. Lit here, any number share a draw call.</summary>
internal sealed class LitTriangles
{
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f));
    /// <summary>
    /// Lies between the light and the viewer, who is towards -z.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);

    private VertexPositionColor[] _corners = [];
    private VertexPositionColor[] _vertices = new VertexPositionColor[1024];

    public VertexPositionColor[] Vertices => _vertices;
    public int VertexCount { get; private set; }

    /// <summary>The corners of the box around all triangles.</summary>
    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    /// <summary>
    /// The inside-out box lets the first corner set both ends; zeros would draw the origin into it.
    /// </summary>
    public void Clear() => (VertexCount, Min, Max) = (0, Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public void Add(in DrawCommand command)
    {
        var (mesh, material, transform) = (command.Mesh!, command.Material!, command.Transform);
        // A transform that flattens the mesh, such as a scale of 0, has no inverse, and the mesh
        // is left out.
        if (!Matrix4x4.Invert(transform, out var inverse))
            return;

        if (_corners.Length < mesh.Positions.Count)
            _corners = new VertexPositionColor[mesh.Positions.Count];
        // Keeps normals square to their faces under uneven scaling: with x doubled, (1, 1, 0)
        // becomes (0.5, 1, 0) before normalising.
        var forNormals = Matrix4x4.Transpose(inverse);
        // A mirroring transform reverses how triangles turn on the screen, so the faces to keep
        // swap too.
        var handedness = MathF.CopySign(1, transform.GetDeterminant());
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals));
            SetCorner(i, Vector3.Transform(mesh.Positions[i], transform), Lit(command.Color, normal));
        }

        AddFaces(mesh, -handedness);
        if (material.OutlineWidth <= 0)
            return;

        var offsets = Hull.Offsets(mesh);
        var ink = (material.OutlineColor with { A = 1 }).Premultiplied();
        for (var i = 0; i < offsets.Length; i++)
        {
            var turned = Vector3.TransformNormal(offsets[i], forNormals);
            // Makes the step OutlineWidth times the offset's length in screen units, whatever the
            // mesh's scale: width 3 and length 1.2 give 3.6. The tiny floor keeps a zero offset
            // from dividing by zero.
            var step = turned * (material.OutlineWidth * offsets[i].Length() / MathF.Max(turned.Length(), 1e-9f));
            // Overwrites the lit corners in place, which is possible only because their faces were
            // already copied out.
            SetCorner(i, _corners[i].Position.ToNumerics() + step, ink);
        }

        // The opposite turn keeps the hull's far faces, which lie behind the mesh and show only
        // past its rim.
        AddFaces(mesh, handedness);
    }

    private static Xna.Color Lit(Color color, Vector3 normal)
    {
        // Runs from 0.52 facing away from the light to 1.08 facing it. The colour is opaque;
        // MeshPainter applies alpha to the whole run.
        var light = 0.8f + 0.28f * Vector3.Dot(normal, ToLight);
        // The floor at 0 matters, as an even power would make faces turned away shine too.
        var glint = 0.35f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 24);
        return new Xna.Color(color.R * light + glint, color.G * light + glint, color.B * light + glint);
    }

    private void SetCorner(int index, Vector3 position, Xna.Color color)
    {
        _corners[index] = new VertexPositionColor(position, color);
        (Min, Max) = (Vector3.Min(Min, position), Vector3.Max(Max, position));
    }

    /// <param name="turn">Keeps the triangles that run anticlockwise on the screen for 1, the others for -1.</param>
    private void AddFaces(Mesh mesh, float turn)
    {
        var indices = mesh.Indices;
        // Reserves room for all faces, though some are dropped below.
        if (_vertices.Length < VertexCount + indices.Count)
            Array.Resize(ref _vertices, 2 * (VertexCount + indices.Count));

        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (_corners[indices[i]], _corners[indices[i + 1]], _corners[indices[i + 2]]);
            if (Xna.Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Z * turn <= 0)
                continue;

            _vertices[VertexCount++] = a;
            _vertices[VertexCount++] = b;
            _vertices[VertexCount++] = c;
        }
    }
}
