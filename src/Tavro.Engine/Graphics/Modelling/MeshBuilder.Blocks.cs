/*
 * Adds boxes, bevelled boxes, bars and extruded outlines to the vertex and index lists that the
 * builder's other shapes also fill. Box, Bar and the sides of Extrusion end in Quad, which gives
 * each face four corners of its own and so hard edges. BevelledBox and the caps of Extrusion add
 * their vertices directly. A vertex is placed by the transform in force when it is added, so Bar
 * keeps its At scope open until Box returns.
 */
namespace Tavro.Engine.Graphics.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Right and Up are as seen from outside, so that Cross(Up, Right) points out of the box: for
    /// Front, Y × X gives -Z.
    /// </summary>
    private static readonly (Faces Face, Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (Faces.Front, Vector3.Right, Vector3.Up),
        (Faces.Back, -Vector3.Right, Vector3.Up),
        (Faces.Left, -Vector3.Forward, Vector3.Up),
        (Faces.Right, Vector3.Forward, Vector3.Up),
        (Faces.Top, Vector3.Right, Vector3.Forward),
        (Faces.Bottom, Vector3.Right, -Vector3.Forward),
    ];

    public MeshBuilder Box(Vector3 centre, Vector3 size, Faces faces = Faces.All)
    {
        var half = size / 2;
        foreach (var (face, right, up) in BoxFaces)
            if ((faces & face) != 0)
                Rectangle(centre + Vector3.Cross(up, right) * half, right * half, up * half);
        return this;
    }

    /// <summary>A box with its edges cut off and shaded as if round.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        // The clamp keeps a bevel wider than half the box from turning the core inside out.
        var core = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        var first = _vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the corner pick its side in X, Y and Z: corner 5 gives (1, -1,
            // 1).
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                AddVertex(centre + signs * core + normal * bevel, normal);
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            Outward(Index(corner, 0), Index(corner, 1), Index(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, acrossU, acrossV) = (1 << axis, 1 << u, 1 << v);
                // Corners with this axis's bit clear start the four edges along it. Each strip
                // runs between vertices with different normals, which shades it as round.
                if ((corner & along) == 0)
                    Strip(Index(corner, u), Index(corner, v), Index(corner | along, v), Index(corner | along, u));
                // With both other bits clear, two corners remain, one for each face across the
                // axis.
                if ((corner & (acrossU | acrossV)) == 0)
                    Strip(
                        Index(corner, axis),
                        Index(corner | acrossU, axis),
                        Index(corner | acrossU | acrossV, axis),
                        Index(corner | acrossV, axis)
                    );
            }
        }
        return this;

        int Index(int corner, int axis) => first + corner * 3 + axis;

        void Strip(int a, int b, int c, int d)
        {
            Outward(a, b, c);
            Outward(a, c, d);
        }

        void Outward(int a, int b, int c)
        {
            var facing = NormalOf([_vertices[a].Position, _vertices[b].Position, _vertices[c].Position]);
            // The winding is judged on vertices already transformed, so it holds under mirroring
            // too; AddFace would swap it a second time.
            _indices.AddRange(Vector3.Dot(facing, _vertices[a].Normal) >= 0 ? [a, b, c] : [a, c, b]);
        }
    }

    /// <summary>A square bar between two points, open at its ends.</summary>
    public MeshBuilder Bar(Vector3 from, Vector3 to, float thickness)
    {
        using (At((from + to) / 2, Quaternion.Look(to - from)))
            return Box(
                Vector3.Zero,
                new Vector3(thickness, thickness, Vector3.Distance(from, to)),
                Faces.All & ~(Faces.Front | Faces.Back)
            );
    }

    /// <summary>An outline in X and Y, which may be concave and run either way round, drawn out along Z.</summary>
    public MeshBuilder Extrusion(ReadOnlySpan<Vector2> outline, float fromZ, float toZ)
    {
        var (front, back) = (MathF.Min(fromZ, toZ), MathF.Max(fromZ, toZ));
        var corners = Outlines.Clockwise(outline);
        var faces = Outlines.Triangulate(corners);
        // The corners run clockwise as seen from -Z, so the front cap keeps each triangle's order
        // and the back cap swaps its last two.
        Cap(front, -Vector3.Forward, 1, 2);
        Cap(back, Vector3.Forward, 2, 1);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            Quad(new(a, back), new(b, back), new(b, front), new(a, front));
        }
        return this;

        void Cap(float z, Vector3 normal, int second, int third)
        {
            var first = _vertices.Count;
            foreach (var corner in corners)
                AddVertex(new Vector3(corner, z), normal);
            for (var i = 0; i < faces.Count; i += 3)
                AddFace(first + faces[i], first + faces[i + second], first + faces[i + third]);
        }
    }
}
