/*
 * Builds each kind of solid at one uneven size and checks its extent and the facing of its
 * triangles.
 */
namespace QHelper.Tests;

public class SolidsTests
{
    public static TheoryData<Solid> AllSolids => [.. Enum.GetValues<Solid>()];

    [Theory]
    [MemberData(nameof(AllSolids))]
    public void A_solid_fills_its_size_and_every_face_points_the_way_of_its_normals(Solid solid)
    {
        var size = new Vector3(30, 120, 80);

        var mesh = Solids.Build(solid, size);

        // The tolerance of 1 leaves room for round shapes, whose corners need not touch the full
        // size.
        Assert.InRange(Vector3.Distance(size / 2, mesh.Positions.Aggregate(Vector3.Max)), 0, 1);
        Assert.InRange(Vector3.Distance(-size / 2, mesh.Positions.Aggregate(Vector3.Min)), 0, 1);
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product points to the side the winding faces. A triangle without area
            // gives 0, which the small negative limit lets pass.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > -0.001f);
        });
    }
}
