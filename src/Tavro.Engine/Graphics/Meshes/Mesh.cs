namespace Tavro.Engine.Graphics.Meshes;

/// <summary>
/// Triangles that never change, built on any thread. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null)
    {
        (Vertices, Indices, Skin) = (vertices, indices, skin);
        (Min, Max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>One entry for each vertex, in a mesh that bones deform.</summary>
    public BoneWeights[]? Skin { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
