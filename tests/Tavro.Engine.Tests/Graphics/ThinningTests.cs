/*
 * Thins a finely divided ball whose upper and lower halves hang on different bones, and checks
 * that it loses most of its triangles but little volume, and that the bones stay on their own
 * side.
 */
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Engine.Tests.Graphics;

public sealed class ThinningTests
{
    [Fact]
    public void A_thinned_ball_keeps_its_volume_and_its_bones_with_far_fewer_triangles()
    {
        var ball = new MeshBuilder().Sphere(Vector3.Zero, 1, sides: 80).ToMesh();
        BoneWeights[] skin = [.. ball.Vertices.Select(vertex => BoneWeights.Rigid(vertex.Position.Y > 0 ? 1 : 0))];

        var rough = new Mesh(ball.Vertices, ball.Indices, skin).Thinned(0.25f);

        Assert.True(rough.Indices.Length < ball.Indices.Length / 5);
        Assert.InRange(Volume(rough) / Volume(ball), 0.9f, 1);
        // Near the equator a vertex may stand for both halves, so the bones are compared just for
        // those further from it than the 0.25 given to Thinned.
        foreach (var (vertex, weights) in rough.Vertices.Zip(rough.Skin!))
            if (MathF.Abs(vertex.Position.Y) > 0.25f)
                Assert.Equal(vertex.Position.Y > 0 ? 1 : 0, weights.Bone0);
    }

    /// <summary>
    /// Sums signed tetrahedra from the origin, which needs a closed mesh.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
