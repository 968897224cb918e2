using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Venues.Baking;

/// <summary>Lights a venue's pieces on every core, and merges them into a few meshes that can be culled.</summary>
internal static class Baker
{
    private const float ChunkSize = 22; // metres
    private const int FewestWorthChunking = 3000; // triangles
    private const int TrianglesPerJob = 192;

    // Both in grains. Light is sampled at least that often, and anything thinner would cast only a broken shadow.
    private const float LongestEdge = 10;
    private const float ThinnestCaster = 0.3f;

    /// <summary>Empties <paramref name="pieces"/>, so that each goes once its lit copy is made.</summary>
    public static List<Piece> Bake(List<Piece> pieces, Daylight daylight, Lamp[] lamps)
    {
        var groups = LitAndGrouped(pieces, daylight, lamps);
        var merged = new List<Piece>[groups.Length];
        Parallel.For(
            0,
            groups.Length,
            i =>
            {
                merged[i] = [.. Merge(groups[i]!)];
                groups[i] = null;
            }
        );
        return [.. merged.SelectMany(meshes => meshes)];
    }

    // Its own method, so that the light, the jobs and the pieces are gone before the merging begins: in code that is
    // not yet optimised, a method's locals live until it returns.
    private static Piece[]?[] LitAndGrouped(List<Piece> pieces, Daylight daylight, Lamp[] lamps)
    {
        var lighting = new Lighting(daylight, lamps, new Occluders([.. pieces.SelectMany(Casters)]));
        var jobs = pieces.Where(piece => piece.IsLit).AsParallel().AsOrdered().SelectMany(Jobs).ToArray();
        List<Piece> unlit = [.. pieces.Where(piece => !piece.IsLit)];
        pieces.Clear();
        var lit = new Piece[jobs.Length];
        Parallel.For(
            0,
            jobs.Length,
            i =>
            {
                var (piece, indices) = jobs[i];
                lit[i] = piece with { Mesh = new Refiner(piece.Grain, lighting).Refine(piece.Mesh.Vertices, indices) };
            }
        );
        return [.. lit.Concat(unlit).GroupBy(piece => (piece.Material, piece.Motion)).Select(alike => alike.ToArray())];
    }

    private static IEnumerable<Triangle> Casters(Piece piece)
    {
        var (vertices, indices) = (piece.Mesh.Vertices, piece.CastsShade ? piece.Mesh.Indices : []);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = new Triangle(
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            if (triangle.Width > piece.Grain * ThinnestCaster)
                yield return triangle;
        }
    }

    private static IEnumerable<(Piece Piece, int[] Indices)> Jobs(Piece piece)
    {
        var coarse = piece with
        {
            Mesh = new Refiner(piece.Grain * LongestEdge).Refine(piece.Mesh.Vertices, piece.Mesh.Indices),
        };
        return coarse.Mesh.Indices.Chunk(3 * TrianglesPerJob).Select(indices => (coarse, indices));
    }

    private static IEnumerable<Piece> Merge(Piece[] alike)
    {
        var isChunked =
            alike[0].Motion is null && alike.Sum(piece => piece.Mesh.Indices.Length / 3) >= FewestWorthChunking;
        foreach (var chunk in alike.Select(piece => piece.Mesh).GroupBy(mesh => isChunked ? ChunkOf(mesh) : default))
        {
            var vertices = new Vertex[chunk.Sum(mesh => mesh.Vertices.Length)];
            var indices = new int[chunk.Sum(mesh => mesh.Indices.Length)];
            var (vertexCount, indexCount) = (0, 0);
            foreach (var mesh in chunk)
            {
                foreach (var index in mesh.Indices)
                    indices[indexCount++] = vertexCount + index;
                mesh.Vertices.CopyTo(vertices, vertexCount);
                vertexCount += mesh.Vertices.Length;
            }
            yield return alike[0] with
            {
                Mesh = new Mesh(vertices, indices),
            };
        }
    }

    // Sprawling meshes share a chunk of their own, where they spoil nobody else's bounds.
    private static Vector3 ChunkOf(Mesh mesh) =>
        (mesh.Max - mesh.Min).Flat.Length() > 2 * ChunkSize
            ? Vector3.Up
            : Vector3.Round((mesh.Min + mesh.Max).Flat / 2 / ChunkSize, MidpointRounding.ToNegativeInfinity);
}
