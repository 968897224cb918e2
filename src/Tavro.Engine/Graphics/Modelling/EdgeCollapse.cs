using System.Runtime.CompilerServices;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Graphics.Modelling;

/// <summary>
/// Takes vertices out of a mesh one at a time, each by moving it along an edge onto a neighbour that stays, cheapest
/// first. Vertices that share a place are one point, so a mesh whose colours or normals split along a line keeps that
/// line; so does a mesh's open edge. Every vertex left is one of the mesh's own, bones and all.
/// </summary>
/// <remarks>
/// A mesh is simplified once, while it is made, so the busiest methods are compiled in full at once rather than
/// warmed up by their first use.
/// </remarks>
internal sealed partial class EdgeCollapse
{
    /// <summary>How much a distance across an open edge or a seam counts, against one from a face.</summary>
    private const double BorderWeight = 4;

    /// <summary>How far a triangle may turn when its corner moves, as the cosine of the angle.</summary>
    private const float LeastFacing = 0.3f;

    private readonly Mesh _mesh;
    private readonly int[] _pointOf;
    private readonly Vector3[] _points;
    private readonly Quadric[] _quadrics;
    private readonly int[] _corners;
    private readonly bool[] _gone;
    private readonly List<int>[] _fans;

    /// <summary>Points that no collapse may take, until one changes their triangles.</summary>
    private readonly bool[] _settled;

    private readonly int[] _marks;
    private readonly List<Neighbour> _neighbours = [];
    private int _mark;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public EdgeCollapse(Mesh mesh)
    {
        _mesh = mesh = mesh.Welded();
        Dictionary<Vector3, int> places = [];
        List<Vector3> points = [];
        _pointOf = new int[mesh.Vertices.Length];
        for (var vertex = 0; vertex < _pointOf.Length; vertex++)
        {
            var place = mesh.Vertices[vertex].Position;
            if (!places.TryGetValue(place, out _pointOf[vertex]))
            {
                _pointOf[vertex] = places[place] = points.Count;
                points.Add(place);
            }
        }
        _points = [.. points];
        _quadrics = new Quadric[_points.Length];
        _fans = [.. _points.Select(_ => new List<int>())];
        _settled = new bool[_points.Length];
        _marks = new int[_points.Length];

        _corners = [.. mesh.Indices];
        _gone = new bool[_corners.Length / 3];
        for (var triangle = 0; triangle < _gone.Length; triangle++)
        {
            var (a, b, c) = PointsOf(triangle);
            _gone[triangle] = a == b || b == c || c == a;
            if (_gone[triangle])
                continue;
            var facing = Facing(_points[a], _points[b], _points[c]);
            var plane = Quadric.OfPlane(facing.Normalized, _points[a], facing.Length() / 2);
            foreach (var point in (ReadOnlySpan<int>)[a, b, c])
            {
                _fans[point].Add(triangle);
                _quadrics[point] += plane;
            }
        }
        for (var point = 0; point < _points.Length; point++)
            foreach (var neighbour in NeighboursOf(point))
                if (neighbour.Point > point && neighbour.IsBorder)
                    HoldBorder(point, neighbour);
    }

    /// <summary>Makes every collapse that moves the surface by less than the tolerance, in metres.</summary>
    public Mesh Simplify(float tolerance)
    {
        var limit = (double)tolerance * tolerance;
        while (CollapseIndependent(limit) > 0) { }
        return ToMesh();
    }

    /// <summary>
    /// One pass: the cheapest collapses first, each taking a point whose neighbourhood no other collapse of the pass
    /// has touched.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int CollapseIndependent(double limit)
    {
        List<(double Cost, int From, int To)> candidates = [];
        for (var point = 0; point < _points.Length; point++)
        {
            if (_settled[point] || _fans[point].Count == 0)
                continue;
            if (CheapestMove(point, limit) is var (cost, to) && cost <= limit)
                candidates.Add((cost, point, to));
            else
                // Collapsing a neighbour only adds to what moving this point costs.
                _settled[point] = true;
        }
        candidates.Sort((x, y) => x.Cost.CompareTo(y.Cost));

        var touched = new bool[_points.Length];
        var collapsed = 0;
        foreach (var (_, from, to) in candidates)
            if (!touched[from] && !touched[to] && TryCollapse(from, to, touched))
                collapsed++;
        return collapsed;
    }

    /// <summary>
    /// Where the point may move at least cost, if that is within the limit. A point on a border may only slide along
    /// it, and only where the border runs straight through.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (double Cost, int To) CheapestMove(int from, double limit)
    {
        var neighbours = NeighboursOf(from);
        var borders = 0;
        foreach (var neighbour in neighbours)
            if (neighbour.IsBorder)
                borders++;
        var cheapest = (Cost: double.MaxValue, To: -1);
        if (borders is not (0 or 2))
            return cheapest;
        foreach (var neighbour in neighbours)
            if (
                neighbour.IsBorder == borders > 0
                && Cost(from, neighbour.Point, bound: Math.Min(limit, cheapest.Cost)) is var cost
                && cost < cheapest.Cost
            )
                cheapest = (cost, neighbour.Point);
        return cheapest;
    }

    /// <summary>
    /// The mean square of how far the surface moves, and of how far the change of colour where the point was counts as
    /// moving it.
    /// </summary>
    /// <param name="bound">A cost above which any will do.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private double Cost(int from, int to, double bound)
    {
        var moving = (_quadrics[from] + _quadrics[to]).MeanSquareAt(_points[to]);
        if (moving > bound || !TryRemap(from, to, out var remap))
            return double.MaxValue;
        var recolouring = ColourDistance * RecolouringAt(from, to, remap);
        return moving + recolouring * recolouring;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryCollapse(int from, int to, bool[] touched)
    {
        if (!KeepsShape(from, to) || !TryRemap(from, to, out var remap))
            return false;

        touched[from] = touched[to] = true;
        foreach (var triangle in _fans[from])
        {
            var (a, b, c) = PointsOf(triangle);
            foreach (var point in (ReadOnlySpan<int>)[a, b, c])
                (touched[point], _settled[point]) = (true, false);
            if (a == to || b == to || c == to)
            {
                _gone[triangle] = true;
                foreach (var point in (ReadOnlySpan<int>)[a, b, c])
                    if (point != from)
                        _fans[point].Remove(triangle);
                continue;
            }
            for (var corner = 3 * triangle; corner < 3 * triangle + 3; corner++)
                if (_pointOf[_corners[corner]] == from)
                    _corners[corner] = remap.Of(_corners[corner]);
            _fans[to].Add(triangle);
        }
        _fans[from].Clear();
        _quadrics[to] += _quadrics[from];
        return true;
    }

    /// <summary>
    /// Whether the two points share just the neighbours of the triangles between them, so that the surface stays one
    /// sheet, and whether no triangle turns over.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool KeepsShape(int from, int to)
    {
        _mark++;
        var between = 0;
        foreach (var triangle in _fans[from])
        {
            var (a, b, c) = PointsOf(triangle);
            foreach (var point in (ReadOnlySpan<int>)[a, b, c])
                _marks[point] = _mark;
            if (Has(triangle, to))
                between++;
        }
        var shared = 0;
        foreach (var triangle in _fans[to])
        {
            var (a, b, c) = PointsOf(triangle);
            foreach (var point in (ReadOnlySpan<int>)[a, b, c])
                if (point != from && point != to && _marks[point] == _mark)
                {
                    _marks[point] = 0;
                    shared++;
                }
        }
        if (between == 0 || shared != between)
            return false;

        foreach (var triangle in _fans[from])
        {
            if (Has(triangle, to))
                continue;
            var (a, b, c) = PointsOf(triangle);
            var before = Facing(_points[a], _points[b], _points[c]);
            var after = Facing(Moved(a), Moved(b), Moved(c));
            if (after.Length() < 1e-12f || Vector3.Dot(before.Normalized, after.Normalized) < LeastFacing)
                return false;
        }
        return true;

        Vector3 Moved(int point) => _points[point == from ? to : point];
    }

    /// <summary>Planes standing on a border edge, so that moving a point off the border costs as off a face.</summary>
    private void HoldBorder(int point, Neighbour neighbour)
    {
        var (a, b, c) = PointsOf(neighbour.Triangle);
        var along = _points[neighbour.Point] - _points[point];
        var across = Vector3.Cross(along, Facing(_points[a], _points[b], _points[c])).Normalized;
        var plane = Quadric.OfPlane(across, _points[point], BorderWeight * along.LengthSquared());
        _quadrics[point] += plane;
        _quadrics[neighbour.Point] += plane;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Mesh ToMesh()
    {
        var renumbered = new int[_mesh.Vertices.Length];
        Array.Fill(renumbered, -1);
        List<int> used = [];
        List<int> indices = [];
        for (var corner = 0; corner < _corners.Length; corner++)
        {
            if (_gone[corner / 3])
                continue;
            ref var index = ref renumbered[_corners[corner]];
            if (index < 0)
            {
                index = used.Count;
                used.Add(_corners[corner]);
            }
            indices.Add(index);
        }
        return _mesh.Renumbered(used, [.. indices]);
    }
}
