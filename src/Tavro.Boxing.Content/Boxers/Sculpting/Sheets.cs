using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>Surfaces made of rows and columns of points. Each faces away from its own middle.</summary>
internal static class Sheets
{
    /// <param name="point">The point of a row at a share of the way across, from 0 to 1.</param>
    public static Mesh Sheet(int rows, int columns, Func<int, float, Vector3> point) =>
        Weave(rows, columns, false, (row, column) => point(row, column / (columns - 1f)));

    /// <param name="point">The point of a ring in a direction, which runs once around the unit circle.</param>
    public static Mesh Loft(int rings, int sides, Func<int, Vector2, Vector3> point) =>
        Weave(rings, sides, true, (ring, side) => point(ring, Heading(360f * side / sides)));

    /// <summary>A cord through points, as thick at each as its W says.</summary>
    public static Mesh Cord(int sides, params Vector4[] path) =>
        Loft(
            path.Length,
            sides,
            (ring, around) =>
            {
                var along = path[Math.Min(ring + 1, path.Length - 1)] - path[Math.Max(ring - 1, 0)];
                var overall = (path[^1] - path[0]).AsVector3();
                var turn = Quaternion.Between(overall, along.AsVector3()) * Quaternion.Look(overall);
                return path[ring].AsVector3() + turn.Rotate(new Vector3(around, 0)) * path[ring].W;
            }
        );

    /// <summary>The sine and cosine of an angle in degrees.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(sin, cos);
    }

    private static Mesh Weave(int rows, int columns, bool isClosed, Func<int, int, Vector3> point)
    {
        var vertices = new Vertex[rows * columns];
        var middle = Vector3.Zero;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(point(i / columns, i % columns), default, Vector4.One);
            middle += vertices[i].Position / vertices.Length;
        }

        List<int> indices = [];
        var outwardness = 0f;
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < (isClosed ? columns : columns - 1); column++)
        {
            var (a, b) = (row * columns + column, row * columns + (column + 1) % columns);
            var (c, d) = (b + columns, a + columns);
            indices.AddRange(a, b, c, a, c, d);
            var facing = Vector3.Cross(
                vertices[c].Position - vertices[a].Position,
                vertices[d].Position - vertices[b].Position
            );
            outwardness += Vector3.Dot(facing, vertices[a].Position - middle);
        }

        if (outwardness < 0)
            indices.Reverse();
        return new Mesh(vertices, [.. indices]).Smoothed();
    }
}
