/*
 * Builds each shape by name and compares the volume inside its triangles with the figure from
 * geometry, then checks how a finished mesh is taken from the builder. The theory receives just
 * the names from the table and looks up the build step and the volume itself. Each shape is built
 * plain and mirrored, since a mirror is where winding and normals can come to disagree.
 */
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Engine.Tests.Graphics;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The volumes follow from the sizes: the cone has π · 1² · 3 / 3 = π, the extrusion an L of
    /// area 3 times depth 2, and the ring 2π² · 2 · 0.5² = π².
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new(1, 2, 3), 0.05f), 5.97f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new(3, 1, 1), 1, sides: 64), MathF.Tau),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.Zero, new(0, -3, 0), 1, 0, 64), MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 1, 3), 64), 4 * MathF.PI),
        ["concave extrusion"] = (
            mesh => mesh.Extrusion([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 0, 2),
            6
        ),
        ["ring of tube"] = (
            mesh => mesh.Tube(t => new(2 * float.CosPi(2 * t), 0, 2 * float.SinPi(2 * t)), 200, 0.5f, 48),
            MathF.PI * MathF.PI
        ),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_encloses_its_volume_and_faces_outwards_even_in_a_mirror(string name)
    {
        // A scale of -1 on one axis turns the winding round, so without a correction the faces
        // would look inwards and the volume would come out negative.
        foreach (var scale in new Vector3[] { Vector3.One, new(-1, 1, 1) })
        {
            var builder = new MeshBuilder();
            using (builder.At(Vector3.Zero, scale: scale))
                Shapes[name].Build(builder);
            var mesh = builder.ToMesh();

            var volume = 0f;
            foreach (var face in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var facing = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
                Assert.All(face, vertex => Assert.True(Vector3.Dot(facing, vertex.Normal) > 0));
                // Each face spans a signed tetrahedron with the origin. Over a closed surface the
                // parts outside cancel out, so the shape need not contain the origin.
                volume += Vector3.Dot(face[0].Position, facing) / 6;
            }
            // Flat sides cut a little off round shapes: 64 sides lose about 0.2 % of a circle's
            // area, well within the 1 % allowed.
            Assert.InRange(volume / Shapes[name].Volume, 0.99f, 1.01f);
        }
    }

    [Fact]
    public void Taking_the_mesh_yields_what_was_built_and_leaves_the_builder_empty()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.One, new(1, 2, 3));
        // ToMesh leaves the builder's contents in place, so this copy can be compared with what
        // TakeMesh yields.
        var built = builder.ToMesh();

        var taken = builder.TakeMesh();

        Assert.Equal(built.Vertices, taken.Vertices);
        Assert.Equal(built.Indices, taken.Indices);
        Assert.Empty(builder.ToMesh().Indices);
    }
}
