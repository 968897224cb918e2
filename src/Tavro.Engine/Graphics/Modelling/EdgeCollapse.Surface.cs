using System.Runtime.CompilerServices;

namespace Tavro.Engine.Graphics.Modelling;

internal sealed partial class EdgeCollapse
{
    /// <summary>
    /// Which of the kept point's vertices stands in for each vertex of the point that goes, read from the triangles
    /// between them: one on each side of a seam. False where a triangle would be left without one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryRemap(int from, int to, out Remap remap)
    {
        remap = default;
        foreach (var triangle in _fans[from])
            if (Has(triangle, to) && !remap.TryAdd(VertexAt(triangle, from), VertexAt(triangle, to)))
                return false;
        foreach (var triangle in _fans[from])
            if (!remap.Has(VertexAt(triangle, from)))
                return false;
        return true;
    }

    /// <summary>
    /// The points that share an edge with this one, each with whether that edge is a border: open, a seam, or shared
    /// by more than two triangles. Good until the next call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Neighbour> NeighboursOf(int point)
    {
        _neighbours.Clear();
        foreach (var triangle in _fans[point])
            for (var corner = 3 * triangle; corner < 3 * triangle + 3; corner++)
            {
                var (from, to) = (_corners[corner], _corners[corner == 3 * triangle + 2 ? 3 * triangle : corner + 1]);
                if (_pointOf[from] == point)
                    Meet(_pointOf[to], triangle, from, to);
                else if (_pointOf[to] == point)
                    Meet(_pointOf[from], triangle, from, to);
            }
        return _neighbours;

        void Meet(int other, int triangle, int from, int to)
        {
            var known = _neighbours.Count - 1;
            while (known >= 0 && _neighbours[known].Point != other)
                known--;
            if (known < 0)
                _neighbours.Add(new Neighbour(other, triangle, from, to, Count: 1, Matched: false));
            else
                _neighbours[known] = _neighbours[known] with
                {
                    Count = _neighbours[known].Count + 1,
                    Matched =
                        _neighbours[known].Count == 1 && (from, to) == (_neighbours[known].To, _neighbours[known].From),
                };
        }
    }

    private (int A, int B, int C) PointsOf(int triangle) =>
        (_pointOf[_corners[3 * triangle]], _pointOf[_corners[3 * triangle + 1]], _pointOf[_corners[3 * triangle + 2]]);

    private bool Has(int triangle, int point) =>
        PointsOf(triangle) is var (a, b, c) && (a == point || b == point || c == point);

    private int VertexAt(int triangle, int point) => _corners[3 * triangle + CornerOf(triangle, point)];

    private int CornerOf(int triangle, int point)
    {
        for (var corner = 0; ; corner++)
            if (_pointOf[_corners[3 * triangle + corner]] == point)
                return corner;
    }

    private static Vector3 Facing(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    /// <param name="Triangle">The first triangle found on the edge, and the way it runs there.</param>
    private readonly record struct Neighbour(int Point, int Triangle, int From, int To, int Count, bool Matched)
    {
        public bool IsBorder => Count != 2 || !Matched;
    }

    /// <summary>Up to two pairs of vertices, the one that goes and the one that stands in for it.</summary>
    private struct Remap
    {
        private (int From, int To) _first;
        private (int From, int To) _second;
        private int _count;

        public bool TryAdd(int from, int to)
        {
            if (Has(from))
                return Of(from) == to;
            if (_count == 2)
                return false;
            if (_count++ == 0)
                _first = (from, to);
            else
                _second = (from, to);
            return true;
        }

        public readonly bool Has(int from) =>
            (_count > 0 && _first.From == from) || (_count > 1 && _second.From == from);

        public readonly int Of(int from) => _first.From == from ? _first.To : _second.To;
    }
}
