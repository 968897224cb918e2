using System.Runtime.CompilerServices;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Graphics.Modelling;

/// <summary>Makes meshes of fewer vertices and triangles that look the same from where they are seen.</summary>
public static class Simplifying
{
    /// <summary>A mesh of fewer triangles for the distance, its surface moved by about the tolerance at most.</summary>
    /// <param name="tolerance">In metres.</param>
    public static Mesh Simplified(this Mesh mesh, float tolerance) => new EdgeCollapse(mesh).Simplify(tolerance);

    /// <summary>The same mesh with each vertex that repeats another, bones and all, made one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mesh Welded(this Mesh mesh)
    {
        Dictionary<(Vertex, BoneWeights), int> kept = [];
        List<int> firsts = [];
        var keptAs = new int[mesh.Vertices.Length];
        for (var index = 0; index < keptAs.Length; index++)
        {
            if (!kept.TryGetValue((mesh.Vertices[index], mesh.Skin?[index] ?? default), out keptAs[index]))
            {
                keptAs[index] = kept[(mesh.Vertices[index], mesh.Skin?[index] ?? default)] = firsts.Count;
                firsts.Add(index);
            }
        }
        return firsts.Count == keptAs.Length
            ? mesh
            : mesh.Renumbered(firsts, [.. mesh.Indices.Select(index => keptAs[index])]);
    }

    /// <summary>A mesh of some of this one's vertices, in the order given, and triangles that index them.</summary>
    internal static Mesh Renumbered(this Mesh mesh, IReadOnlyList<int> vertices, int[] indices) =>
        new(
            [.. vertices.Select(vertex => mesh.Vertices[vertex])],
            indices,
            mesh.Skin is { } skin ? [.. vertices.Select(vertex => skin[vertex])] : null
        );
}
