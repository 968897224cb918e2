using System.Runtime.CompilerServices;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Venues.Baking;

/// <summary>
/// Cuts triangles finer by halving their edges. Whether an edge is halved depends on that edge alone, so neighbours
/// agree and leave no cracks, even when they are refined on different threads.
/// </summary>
/// <param name="shortest">Edges up to this length are left whole.</param>
/// <param name="lighting">When given, vertices are lit, and only edges along which the light bends are halved.</param>
internal sealed class Refiner(float shortest, Lighting? lighting = null)
{
    private const int DeepestCut = 12;
    private const int Whole = -1;

    /// <summary>The largest error in displayed brightness, from 0 to 1, that is not worth a vertex.</summary>
    private const float Tolerance = 0.022f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Vector3> _light = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<(int, int), int> _midpoints = [];

    public Mesh Refine(Vertex[] vertices, ReadOnlySpan<int> indices)
    {
        Dictionary<int, int> taken = [];
        for (var i = 0; i < indices.Length; i += 3)
            Cut(Take(indices[i]), Take(indices[i + 1]), Take(indices[i + 2]), 0);
        return new Mesh(
            [.. _vertices.Select((vertex, i) => vertex with { Color = vertex.Color * new Vector4(_light[i], 1) })],
            [.. _indices]
        );

        int Take(int index) =>
            taken.TryGetValue(index, out var own) ? own : taken[index] = Add(vertices[index], LightOn(vertices[index]));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cut(int a, int b, int c, int depth)
    {
        var (longest, first, second, apex, middle) = (0f, a, b, c, Whole);
        for (var edge = 0; edge < 3; edge++, (a, b, c) = (b, c, a))
        {
            var length = Vector3.Distance(_vertices[a].Position, _vertices[b].Position);
            if (length > shortest && length > longest && Midpoint(a, b) is not Whole and var found)
                (longest, first, second, apex, middle) = (length, a, b, c, found);
        }
        if (middle == Whole)
        {
            _indices.AddRange([a, b, c]);
            return;
        }

        // Beside a long edge that stays whole, cutting could go on for ever. Only a new edge can be closed without a crack.
        if (depth >= DeepestCut)
            _midpoints[Edge(middle, apex)] = Whole;
        Cut(first, middle, apex, depth + 1);
        Cut(middle, second, apex, depth + 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Midpoint(int a, int b)
    {
        var edge = Edge(a, b);
        if (_midpoints.TryGetValue(edge, out var known))
            return known;

        var (from, to) = (_vertices[a], _vertices[b]);
        var middle = new Vertex(
            (from.Position + to.Position) / 2,
            (from.Normal + to.Normal).Normalized,
            (from.Color + to.Color) / 2,
            (from.Uv + to.Uv) / 2
        );
        var (light, colour) = (LightOn(middle), middle.Color.AsVector3());
        var error = Vector3.SquareRoot(light * colour) - Vector3.SquareRoot((_light[a] + _light[b]) / 2 * colour);
        var isNeeded = lighting is null || error.LengthSquared() > 3 * Tolerance * Tolerance;
        return _midpoints[edge] = isNeeded ? Add(middle, light) : Whole;
    }

    private static (int, int) Edge(int a, int b) => (Math.Min(a, b), Math.Max(a, b));

    private Vector3 LightOn(in Vertex vertex) => lighting?.At(vertex.Position, vertex.Normal) ?? Vector3.One;

    private int Add(in Vertex vertex, Vector3 light)
    {
        _vertices.Add(vertex);
        _light.Add(light);
        return _vertices.Count - 1;
    }
}
