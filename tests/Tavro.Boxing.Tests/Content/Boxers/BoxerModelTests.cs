/*
 * Checks the champions' meshes at rest, with the arms raised and during a wince. Animated spawns a
 * model with an animator that the tests advance by hand, and Posed works out where a vertex lands,
 * so the skinning can be checked without drawing.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Clips;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Tests.Content.Boxers;

public sealed class BoxerModelTests : EngineTest
{
    public static TheoryData<int> ChampionIds => [.. Enumerable.Range(0, Champions.All.Count)];

    [Theory]
    [MemberData(nameof(ChampionIds))]
    public void A_champion_stands_on_the_floor_with_every_vertex_fully_bound(int id)
    {
        var (fine, middle, coarse) = BoxerMeshes.Of(Champions.All[id]);

        Assert.Equal(id, Champions.All[id].Id);
        // Floor and height are checked on the fine meshes, to 2 mm and 8 cm; the binding is
        // checked on all three sets.
        Assert.Equal(0, fine.All.Min(mesh => mesh.Min.Y), 0.002f);
        Assert.Equal(BoxerRig.Height, fine.All.Max(mesh => mesh.Max.Y), 0.08f);
        foreach (var mesh in fine.All.Concat(middle.All).Concat(coarse.All))
        {
            Assert.Equal(mesh.Vertices.Length, mesh.Skin!.Length);
            // Weights that did not sum to 1 would pull the vertex toward the world's origin or
            // push it away.
            Assert.All(mesh.Skin, weights => Assert.Equal(1, Vector4.Sum(weights.Weights), 0.001f));
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
        }
    }

    [Theory]
    [MemberData(nameof(ChampionIds))]
    public void No_triangle_tears_when_the_arms_are_raised(int id)
    {
        var (model, animator) = Animated(id);
        animator.Play(FighterStates.Wins[0]);
        animator.Advance(0.55f);

        var (mesh, skeleton) = (model.Skin.Mesh, model.Skin.Skeleton);
        // A vertex bound to the wrong bone would be left behind by the arm and stretch its
        // triangles.
        Vector3[] posed = [.. mesh.Vertices.Zip(mesh.Skin!, (vertex, weights) => Posed(vertex, weights, skeleton))];

        var longestEdge = mesh.Indices.Chunk(3).Max(corners => Vector3.Distance(posed[corners[0]], posed[corners[1]]));
        Assert.InRange(longestEdge, 0, 0.12f);
    }

    [Fact]
    public void A_wince_opens_the_jaw_and_passes_by_itself()
    {
        var (model, animator) = Animated(0);

        animator.Play(FaceLayer.Hurt);
        animator.Advance(0.3f);
        // Read before the loop, which plays another 1.5 s and must bring the face, on layer 1,
        // back to idle.
        var wince = model[FaceBone.Jaw].LocalRotation.AngleTo(Quaternion.Identity);
        for (var step = 0; step < 15; step++)
            animator.Advance(0.1f);

        Assert.True(wince > 5);
        Assert.Equal(FaceLayer.Idle, animator.GetCurrentState(1).Name);
        Assert.True(model[FaceBone.Jaw].LocalRotation.AngleTo(Quaternion.Identity) < 2);
    }

    private static (BoxerModel, Animator) Animated(int id)
    {
        var animator = new Animator(FighterStateMachine.Shared);
        return (BoxerModel.Build(Champions.All[id]).With(animator).Spawn(), animator);
    }

    /// <summary>
    /// Linear blend skinning: each bone takes the vertex from the bind pose into its own space and
    /// out to the world, and the four results are summed by weight. A slot of weight 0 adds
    /// nothing, but its bone index must still be valid.
    /// </summary>
    private static Vector3 Posed(Vertex vertex, BoneWeights weights, Skeleton skeleton)
    {
        return By(weights.Bone0, 0) + By(weights.Bone1, 1) + By(weights.Bone2, 2) + By(weights.Bone3, 3);

        Vector3 By(int bone, int slot) =>
            skeleton.Bones[bone].ToWorld(Vector3.Transform(vertex.Position, skeleton.InverseBindPoses[bone]))
            * weights.Weights[slot];
    }
}
