using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Graphics.Modelling;

/// <summary>Makes a rough mesh for the far distance, by merging the vertices that share a cell of a grid.</summary>
public static class Thinning
{
    /// <param name="cell">The side of a cell in metres: about how far the outline may move.</param>
    public static Mesh Thinned(this Mesh mesh, float cell)
    {
        var groups = Enumerable
            .Range(0, mesh.Vertices.Length)
            .GroupBy(index => Vector3.Round(mesh.Vertices[index].Position / cell))
            .ToList();
        var mergedInto = new int[mesh.Vertices.Length];
        for (var group = 0; group < groups.Count; group++)
            foreach (var index in groups[group])
                mergedInto[index] = group;

        var triangles = mesh
            .Indices.Chunk(3)
            .Select(corners => (A: mergedInto[corners[0]], B: mergedInto[corners[1]], C: mergedInto[corners[2]]))
            .Where(triangle => triangle.A != triangle.B && triangle.B != triangle.C && triangle.C != triangle.A)
            .Distinct();
        return new Mesh(
            [.. groups.Select(group => Merge([.. group.Select(index => mesh.Vertices[index])]))],
            [.. triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })],
            mesh.Skin is { } skin ? [.. groups.Select(group => skin[group.First()])] : null
        );
    }

    private static Vertex Merge(Vertex[] vertices)
    {
        var (position, normal, color) = (Vector3.Zero, Vector3.Zero, Vector4.Zero);
        foreach (var vertex in vertices)
            (position, normal, color) = (position + vertex.Position, normal + vertex.Normal, color + vertex.Color);
        // The two sides of a thin part cancel out.
        normal = normal.Length() < 0.1f ? vertices[0].Normal : normal.Normalized;
        return new Vertex(position / vertices.Length, normal, color / vertices.Length, vertices[0].Uv);
    }
}
