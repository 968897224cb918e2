/*
 * Reduces meshes with Simplified and joins vertices with Welded, then measures what comes out. The
 * sheets, the ball and the stripe are judged by triangle count together with area, volume, bounds,
 * colours or bones, as a low count proves little if the shape has suffered. Area and Volume read
 * the index list three corners at a time. The welding test compares exact indices instead, on a
 * mesh small enough to follow by hand.
 */
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Engine.Tests.Graphics;

public sealed class SimplifyingTests
{
    private static readonly Color Red = Color.Hex(0xC03020);
    private static readonly Color Blue = Color.Hex(0x2040C0);

    [Fact]
    public void A_flat_sheet_comes_down_to_a_few_triangles_over_the_same_square()
    {
        var sheet = new MeshBuilder().Sheet(20, 20, (u, v) => new Vector3(u, 0, v)).ToMesh();

        var simple = sheet.Simplified(0.001f);

        // Two triangles are the fewest that can cover a square.
        Assert.InRange(simple.Indices.Length / 3, 2, 4);
        Assert.Equal((sheet.Min, sheet.Max), (simple.Min, simple.Max));
        // The bounds would not show a hole in the middle, but the area does.
        Assert.Equal(1, Area(simple), 0.0001f);
    }

    [Fact]
    public void A_ball_keeps_its_volume_and_each_vertex_left_keeps_its_own_bones()
    {
        var ball = new MeshBuilder().Sphere(Vector3.Zero, 1, sides: 40).ToMesh();
        // Bones go by index and not by place, so neighbours differ and a vertex that got another's
        // weights would show up.
        BoneWeights[] skin = [.. ball.Vertices.Select((vertex, i) => BoneWeights.Rigid(i % 7))];
        var skinned = new Mesh(ball.Vertices, ball.Indices, skin);

        var simple = skinned.Simplified(0.03f);

        Assert.True(simple.Indices.Length < ball.Indices.Length / 3);
        // The vertices left stay on the ball, so larger faces cut volume away and add none; the
        // upper limit leaves room for rounding.
        Assert.InRange(Volume(simple) / Volume(ball), 0.93f, 1.0001f);
        // Equal vertices may carry different bones, hence a lookup with several answers. It yields
        // an empty list for a vertex that the ball never had, so a moved vertex fails too.
        var bonesAt = ball.Vertices.Zip(skin).ToLookup(pair => pair.First, pair => pair.Second);
        foreach (var (vertex, weights) in simple.Vertices.Zip(simple.Skin!))
            Assert.Contains(weights, bonesAt[vertex]);
    }

    [Fact]
    public void Two_colours_that_meet_on_a_seam_stay_apart_and_each_keeps_its_half()
    {
        // Both sheets have vertices at x = 0.5, in the same places but with different colours.
        var sheets = new MeshBuilder()
            .Coloured(Red)
            .Sheet(10, 10, (u, v) => new Vector3(u / 2, 0, v))
            .Coloured(Blue)
            .Sheet(10, 10, (u, v) => new Vector3(0.5f + u / 2, 0, v))
            .ToMesh();

        var simple = sheets.Simplified(0.001f);

        Assert.True(simple.Indices.Length < sheets.Indices.Length / 10);
        var triangles = simple.Indices.Chunk(3).Select(corners => corners.Select(i => simple.Vertices[i]).ToArray());
        var byColour = triangles.ToLookup(corners => corners[0].Color);
        Assert.All(triangles, corners => Assert.All(corners, corner => Assert.Equal(corners[0].Color, corner.Color)));
        // Each colour covers half of the unit square. If the seam shifted, one half would gain
        // what the other lost.
        Assert.All(byColour, half => Assert.Equal(0.5f, half.Sum(corners => Area(corners)), 0.0001f));
    }

    [Fact]
    public void A_stripe_painted_across_shared_vertices_keeps_its_edges()
    {
        var sheet = new MeshBuilder()
            .Sheet(20, 20, (u, v) => new Vector3(u, 0, v))
            .Reshape(vertex =>
                vertex with
                {
                    Color = vertex.Position.X is >= 0.4f and <= 0.6f ? Vector4.UnitW : Vector4.One,
                }
            )
            .ToMesh();

        var simple = sheet.Simplified(0.001f);

        Assert.True(simple.Indices.Length < sheet.Indices.Length / 4);
        var dark = simple.Vertices.Where(vertex => vertex.Color == Vector4.UnitW).Select(vertex => vertex.Position.X);
        // The comparison is exact, which holds as long as the vertices on the stripe's edges are
        // kept and not moved.
        Assert.Equal((0.4f, 0.6f), (dark.Min(), dark.Max()));
    }

    [Fact]
    public void Welding_makes_one_of_vertices_that_repeat_each_other_but_not_of_those_moved_by_other_bones()
    {
        // Vertices 0, 3 and 4 are equal, but 4 hangs on bone 1, so just 3 may be merged into 0.
        var vertex = new Vertex(Vector3.Zero, Vector3.Up, Vector4.One);
        var mesh = new Mesh(
            [
                vertex,
                vertex with
                {
                    Position = Vector3.Right,
                },
                vertex with
                {
                    Position = Vector3.Forward,
                },
                vertex,
                vertex,
            ],
            [0, 1, 2, 3, 1, 2, 4, 1, 2],
            [
                BoneWeights.Rigid(0),
                BoneWeights.Rigid(0),
                BoneWeights.Rigid(0),
                BoneWeights.Rigid(0),
                BoneWeights.Rigid(1),
            ]
        );

        var welded = mesh.Welded();

        Assert.Equal(4, welded.Vertices.Length);
        // Index 3 turns into 0, and the old vertex 4 moves down to 3 to close the gap, taking its
        // bone along.
        Assert.Equal([0, 1, 2, 0, 1, 2, 3, 1, 2], welded.Indices);
        Assert.Equal(1, welded.Skin![3].Bone0);
    }

    private static float Area(Mesh mesh) =>
        mesh.Indices.Chunk(3).Sum(corners => Area([.. corners.Select(i => mesh.Vertices[i])]));

    /// <summary>
    /// The cross product of two edges is as long as the area of their parallelogram, twice that of
    /// the triangle.
    /// </summary>
    private static float Area(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length()
        / 2;

    /// <summary>
    /// Adds up signed tetrahedra from the origin to each triangle, which gives the volume of a
    /// closed mesh whose triangles all wind the same way.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
