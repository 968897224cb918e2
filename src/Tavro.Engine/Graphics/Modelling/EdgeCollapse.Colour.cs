using System.Runtime.CompilerServices;

namespace Tavro.Engine.Graphics.Modelling;

internal sealed partial class EdgeCollapse
{
    /// <summary>How far, in metres, a change of colour from black to white counts as moving the surface.</summary>
    private const float ColourDistance = 0.05f;

    /// <summary>
    /// How far the colour where the point was, read from the triangle around it that it falls within once it has
    /// moved, is from its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float RecolouringAt(int from, int to, Remap remap)
    {
        var (deepest, recolouring) = (float.MinValue, 0f);
        foreach (var triangle in _fans[from])
        {
            if (Has(triangle, to))
                continue;
            // The corners from the one that moves, and the place where it was in terms of them once it has moved.
            var (mover, next, last) = Corners(triangle, CornerOf(triangle, from));
            var (u, v) = Barycentric(_points[from], _points[to], Place(next), Place(last));
            var depth = MathF.Min(1 - u - v, MathF.Min(u, v));
            if (depth <= deepest)
                continue;
            var colour = (1 - u - v) * ColourOf(remap.Of(mover)) + u * ColourOf(next) + v * ColourOf(last);
            (deepest, recolouring) = (depth, (colour - ColourOf(mover)).Length());
        }
        return recolouring;

        Vector3 Place(int vertex) => _points[_pointOf[vertex]];
        Vector4 ColourOf(int vertex) => _mesh.Vertices[vertex].Color;
    }

    /// <summary>The corners of a triangle in their turn, from the one given.</summary>
    private (int, int, int) Corners(int triangle, int start) =>
        (
            _corners[3 * triangle + start],
            _corners[3 * triangle + (start + 1) % 3],
            _corners[3 * triangle + (start + 2) % 3]
        );

    /// <summary>The weights of b and c that make the point nearest p in the plane of a, b and c.</summary>
    private static (float U, float V) Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (bb, bc, cc) = (Vector3.Dot(ab, ab), Vector3.Dot(ab, ac), Vector3.Dot(ac, ac));
        var (pb, pc) = (Vector3.Dot(ap, ab), Vector3.Dot(ap, ac));
        var denominator = bb * cc - bc * bc;
        return denominator < 1e-20f ? (0, 0) : ((cc * pb - bc * pc) / denominator, (bb * pc - bc * pb) / denominator);
    }
}
