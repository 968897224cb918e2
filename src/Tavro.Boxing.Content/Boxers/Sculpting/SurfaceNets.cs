/*
 * Samples the clay's distance over a grid, then walks the cells in rising order. A cell with a
 * change of sign among its corners gets a vertex, placed by Crossing and refined by Settle. Each
 * grid edge that the surface crosses then joins the four cells around it with two triangles. That
 * relies on the walk's order, because the other three cells must already have their vertices.
 */
using System.Runtime.CompilerServices;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>
/// Turns clay into triangles: one vertex in each cell of a grid that the surface crosses, pulled onto the surface.
/// Of mirrored clay only the half at +X is made.
/// </summary>
internal static class SurfaceNets
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mesh ToMesh(this Clay clay, float cell)
    {
        var origin = clay.Min - new Vector3(cell);
        // Puts x = 0 in the middle of the first cells, so that on symmetric clay their crossings
        // average to exactly x = 0, where the other half meets them.
        if (clay.IsMirrored)
            origin.X = -cell / 2;
        var counts = (clay.Max - origin) / cell;
        var (width, height, depth) = ((int)counts.X + 3, (int)counts.Y + 3, (int)counts.Z + 3);
        var field = Sample(clay, origin, cell, width, height, depth);

        ReadOnlySpan<int> strides = [1, width, width * height];
        var vertexOfCell = new int[field.Length];
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var z = 0; z < depth - 1; z++)
        for (var y = 0; y < height - 1; y++)
        for (var x = 0; x < width - 1; x++)
        {
            var at = x + width * (y + height * z);
            // A cell's corners are at most 1.74 cells from its first one, so a distance above 3
            // cells rules out a crossing without looking at the rest.
            if (field[at] > 3 * cell || Crossing(field, at, strides) is not { } crossing)
                continue;

            vertexOfCell[at] = vertices.Count;
            vertices.Add(Settle(clay, origin + (new Vector3(x, y, z) + crossing) * cell, cell));

            ReadOnlySpan<int> place = [x, y, z];
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                if (place[u] == 0 || place[v] == 0 || field[at] < 0 == field[at + strides[axis]] < 0)
                    continue;

                // The order depends on which end of the edge is inside, so that the triangles face
                // out of the clay.
                var (first, second) = field[at] < 0 ? (strides[u], strides[v]) : (strides[v], strides[u]);
                var (a, b) = (vertexOfCell[at], vertexOfCell[at - first]);
                var (c, d) = (vertexOfCell[at - first - second], vertexOfCell[at - second]);
                // Splits the quad between the two corners whose normals agree better, which lets a
                // fold run along the diagonal instead of across it.
                if (Apart(vertices[a], vertices[c]) < Apart(vertices[b], vertices[d]))
                    indices.AddRange(a, b, c, a, c, d);
                else
                    indices.AddRange(a, b, d, b, c, d);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Sample(Clay clay, Vector3 origin, float cell, int width, int height, int depth)
    {
        var field = new float[width * height * depth];
        for (var row = 0; row < height * depth; row++)
        for (var x = 0; x < width; )
        {
            var distance = clay.Distance(origin + new Vector3(x, row % height, row / height) * cell);

            // Well outside only the sign matters, and that cannot change for a while.
            var run = Math.Clamp((int)(0.7f * distance / cell) - 1, 1, width - x);
            // At 12 cells out the run is 8 - 1 = 7 points, the last of them 6 cells further on and
            // so still outside. Inside the clay the run is 1, and it never passes the end of the
            // row.
            field.AsSpan(row * width + x, run).Fill(distance);
            x += run;
        }
        return field;
    }

    /// <summary>The mean of the points where the surface crosses a cell's edges, in that cell's units.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3? Crossing(float[] field, int at, ReadOnlySpan<int> strides)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var (x, y, z) = (corner & 1, corner >> 1 & 1, corner >> 2);
            var start = at + x * strides[0] + y * strides[1] + z * strides[2];
            for (var axis = 0; axis < 3; axis++)
            {
                // Starting only from corners at 0 along the axis visits each of the 12 edges once.
                // A distance of exactly 0 counts as outside.
                if ((corner >> axis & 1) == 1 || field[start] < 0 == field[start + strides[axis]] < 0)
                    continue;
                var point = new Vector3(x, y, z);
                // Ends of -1 and 3 cross at -1 / -4 = 0.25. The signs differ here, so the divisor
                // cannot be 0.
                point[axis] = field[start] / (field[start] - field[start + strides[axis]]);
                (sum, count) = (sum + point, count + 1);
            }
        }
        return count == 0 ? null : sum / count;
    }

    private static Vertex Settle(Clay clay, Vector3 point, float cell)
    {
        // One step along the normal by the remaining distance: a point 0.02 outside moves back by
        // 0.02.
        var normal = clay.Normal(point, cell * 0.35f);
        return new Vertex(point - normal * clay.Distance(point), normal, Vector4.One);
    }

    private static float Apart(Vertex a, Vertex b) => Vector3.DistanceSquared(a.Normal, b.Normal);
}
