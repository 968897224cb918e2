namespace Tavro.Engine.Graphics.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A profile that turns more sharply than this (a cosine) gets a hard edge.</summary>
    private const float Crease = 0.6f;

    /// <summary>A smooth sheet through a function of its texture coordinates: rightwards, then downwards, from 0 to 1.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float step = 0.002f;
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var right = pointAt(MathF.Min(u + step, 1), v) - pointAt(MathF.Max(u - step, 0), v);
            var down = pointAt(u, MathF.Min(v + step, 1)) - pointAt(u, MathF.Max(v - step, 0));
            AddVertex(pointAt(u, v), Vector3.Cross(right / step, down / step), new Vector2(u, v));
        }
        for (var row = 0; row < rows; row++)
            Stitch(first + row * (columns + 1), first + (row + 1) * (columns + 1), columns);
        return this;
    }

    /// <summary>
    /// A profile of (radius, height) points, turned about the upright through <paramref name="foot"/>. The surface faces
    /// outwards where the profile rises, and up where it runs inwards.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        var (lower, lowerNormal) = (0, Vector2.Zero);
        for (var i = 1; i < profile.Length; i++)
        {
            var normal = ProfileNormal(profile, i);
            if (Vector2.Dot(normal, lowerNormal) < Crease)
                lower = Ring(profile[i - 1], normal);
            var next = i + 1 < profile.Length ? ProfileNormal(profile, i + 1) : normal;
            var upper = Ring(profile[i], Vector2.Dot(normal, next) < Crease ? normal : normal + next);
            Stitch(upper, lower, sides, profile[i].X == 0, profile[i - 1].X == 0);
            (lower, lowerNormal) = (upper, normal);
        }
        return this;

        int Ring(Vector2 point, Vector2 normal)
        {
            var first = _vertices.Count;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
                AddVertex(
                    foot + new Vector3(cos * point.X, point.Y, sin * point.X),
                    new Vector3(cos * normal.X, normal.Y, sin * normal.X)
                );
            }
            return first;
        }
    }

    /// <summary>A closed cylinder, or a cone when its far end has a radius of its own.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)];
        using (At(from, Quaternion.Between(Vector3.Up, to - from)))
            return Lathe(Vector3.Zero, endRadius == 0 ? profile[..3] : profile, sides);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) =>
        Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10)
    {
        var bands = Math.Max(4, sides * 2 / 3);
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
            profile[i] = new Vector2(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        using (At(centre, scale: radii))
            return Lathe(Vector3.Zero, profile, sides);
    }

    /// <summary>A round pipe through the points, open at its ends.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6)
    {
        var frame = Quaternion.Look(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frame = Quaternion.Between(frame.Rotate(Vector3.Forward), heading) * frame;
            var ring = _vertices.Count;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                var normal = frame.Rotate(new Vector3(cos, sin, 0));
                AddVertex(path[i] + normal * radius, normal);
            }
            if (i > 0)
                Stitch(ring - sides - 1, ring, sides);
        }
        return this;
    }

    /// <summary>A round pipe along a curve that runs from 0 to 1.</summary>
    public MeshBuilder Tube(Func<float, Vector3> curve, int segments, float radius, int sides = 6) =>
        Tube([.. Enumerable.Range(0, segments + 1).Select(i => curve((float)i / segments))], radius, sides);

    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int end) =>
        new Vector2(profile[end].Y - profile[end - 1].Y, profile[end - 1].X - profile[end].X).Normalized;

    // Joins two rows of vertices. A row that is drawn together in a point needs only half the triangles.
    private void Stitch(int upper, int lower, int count, bool upperIsPoint = false, bool lowerIsPoint = false)
    {
        for (var i = 0; i < count; i++)
        {
            if (!upperIsPoint)
                AddFace(upper + i, upper + i + 1, lower + i + 1);
            if (!lowerIsPoint)
                AddFace(upper + i, lower + i + 1, lower + i);
        }
    }
}
