/*
 * Build picks a profile, a row of points with normals, and a scale, and Sweep turns them into a
 * mesh. Barrel makes the profiles that close on the axis, with Arc rounding both edges, while a
 * ring is one full arc beside the axis. Profiles run from left to right along the outside, and the
 * winding in Sweep depends on that. Sizes must be above zero, since the code divides by them.
 */
namespace QHelper.Engine;

/// <summary>Builds simple solids with rounded edges, each by sweeping a profile around the x axis.</summary>
public static class Solids
{
    /// <summary>
    /// The ring has the most vertices: 25 profile points times 28 columns, or 700. With 45 steps it
    /// would have 181 * 184 = 33304, too many for short indices.
    /// </summary>
    private const int StepsPerQuarter = 6;
    private const float Quarter = MathF.PI / 2;

    /// <summary>The radius of an edge, as a share of the solid's least measure.</summary>
    private const float Rounding = 0.22f;

    /// <summary>A cone's tip as a share of its base.</summary>
    private const float Taper = 0.3f;

    /// <summary>A solid that fills a box of a size around the origin.</summary>
    public static Mesh Build(Solid solid, Vector3 size)
    {
        var (length, radius) = (size.X, size.Y / 2);
        var edge = Rounding * MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        // A sweep is round, with half the height as its radius; a size of (2, 1, 0.5) therefore
        // halves z.
        var flattened = new Vector3(1, 1, size.Z / size.Y);
        return solid switch
        {
            Solid.Box => Box(size, edge),
            Solid.Cylinder => Sweep(Barrel(length, radius, radius, edge / 2), flattened),
            Solid.Capsule => Sweep(Barrel(length, radius, radius, MathF.Min(radius, length / 2)), flattened),
            Solid.Sphere => Sweep(Barrel(2, 1, 1, 1), size / 2),
            Solid.Cone => Sweep(Barrel(length, radius, radius * Taper, edge / 2), flattened),
            _ => Sweep([.. Arc(new Vector2(0, radius - length / 2), length / 2, 3 * Quarter, -Quarter)], flattened),
        };
    }

    // A box is a thin barrel whose four quarters are pulled apart.
    private static Mesh Box(Vector3 size, float edge)
    {
        // Being larger than the edge keeps the arcs off the axis, so Sweep moves them out to the
        // corners and only the two end points stay in the middle.
        var radius = edge * 1.1f;
        var spread = new Vector2(size.Y, size.Z) / 2 - new Vector2(radius);
        return Sweep(Barrel(size.X, radius, radius, edge), Vector3.One, spread);
    }

    private static ProfilePoint[] Barrel(float length, float leftRadius, float rightRadius, float edge)
    {
        var end = length / 2;
        // The angle of the side's normal, where both arcs meet the side. Equal radii are handled
        // apart because a sphere would give Atan2(0, 0), which is 0 and not a quarter turn.
        var side = leftRadius == rightRadius ? Quarter : MathF.Atan2(length - 2 * edge, leftRadius - rightRadius);
        return
        [
            new(new Vector2(-end, 0), -Vector2.UnitX),
            .. Arc(new Vector2(edge - end, leftRadius - edge), edge, 2 * Quarter, side),
            .. Arc(new Vector2(end - edge, rightRadius - edge), edge, side, 0),
            new(new Vector2(end, 0), Vector2.UnitX),
        ];
    }

    private static IEnumerable<ProfilePoint> Arc(Vector2 centre, float radius, float from, float to)
    {
        var steps = Math.Max(1, (int)MathF.Round((from - to) / Quarter * StepsPerQuarter));
        return Enumerable.Range(0, steps + 1)
            .Select(step => Vectors.Direction(float.Lerp(from, to, (float)step / steps)))
            .Select(normal => new ProfilePoint(centre + normal * radius, normal));
    }

    private static Mesh Sweep(ProfilePoint[] profile, Vector3 scale, Vector2 spread = default)
    {
        // Each quarter has its own first and last column. Columns 6 and 7 share a direction but
        // take different corners, and the quad between them becomes a flat face of a box.
        const int Columns = 4 * (StepsPerQuarter + 1);
        var positions = new Vector3[profile.Length * Columns];
        var normals = new Vector3[positions.Length];
        List<short> indices = [];
        for (var index = 0; index < positions.Length; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            var (quarter, step) = Math.DivRem(column, StepsPerQuarter + 1);
            var (point, normal) = profile[row];
            var outwards = Vectors.Direction((quarter + (float)step / StepsPerQuarter) * Quarter);
            var corner = Vector2.CopySign(spread, Vectors.Direction((quarter + 0.5f) * Quarter));
            var around = point.Y > 0 ? corner + outwards * point.Y : Vector2.Zero;
            positions[index] = new Vector3(point.X, around.X, around.Y) * scale;
            var facing = new Vector3(normal.X, outwards.X * normal.Y, outwards.Y * normal.Y);
            // Dividing by the scale, not multiplying, keeps normals perpendicular to a stretched
            // surface.
            normals[index] = Vector3.Normalize(facing / scale);
            if (row == 0)
                continue;

            // The remainder closes the loop, joining column 27 to column 0.
            var next = row * Columns + (column + 1) % Columns;
            int[] quad = [index - Columns, next - Columns, index, index, next - Columns, next];
            indices.AddRange(quad.Select(vertex => (short)vertex));
        }

        return new Mesh(positions, normals, [.. indices]);
    }

    /// <summary>X runs along the axis and y away from it.</summary>
    private readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal);
}
