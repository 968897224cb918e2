/*
 * Builds each result as a new mesh, so that calls can be chained. Painting, placing and displacing
 * go through Changed, which replaces vertices one for one and passes the indices and bone weights
 * along. PaintedByRow passes no weights on, so Skinned has to come after it. Shaded multiplies the
 * colour that is already there, so the base paint comes before it.
 */
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>Makes new meshes out of others: moved, painted, bound to bones, joined.</summary>
internal static class Shaping
{
    public static Mesh Join(params IEnumerable<Mesh?> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<BoneWeights> skin = [];
        foreach (var piece in pieces.OfType<Mesh>())
        {
            // Indices are shifted by the number of vertices gathered so far, so this must run
            // before the piece's own vertices are added: after a piece of 10, index 2 becomes 12.
            foreach (var index in piece.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(piece.Vertices);
            // Weights pair with vertices by their place in the list, so the pieces must be either
            // all bound or all unbound.
            skin.AddRange(piece.Skin ?? []);
        }
        return new Mesh([.. vertices], [.. indices], skin.Count > 0 ? [.. skin] : null);
    }

    extension(Mesh mesh)
    {
        public Mesh Changed(Converter<Vertex, Vertex> change) =>
            new(Array.ConvertAll(mesh.Vertices, change), mesh.Indices, mesh.Skin);

        public Mesh Painted(Color color) => mesh.Painted(new Vector4(color.ToLinear(), 1));

        public Mesh Painted(Vector4 color) => mesh.Changed(vertex => vertex with { Color = color });

        public Mesh Painted(Func<Vertex, Vector4> paint) =>
            mesh.Changed(vertex => vertex with { Color = paint(vertex) });

        /// <summary>Paints a sheet or a loft, whose rows have that many points each.</summary>
        public Mesh PaintedByRow(int columns, Func<int, Vector4> paint) =>
            new([.. mesh.Vertices.Select((vertex, i) => vertex with { Color = paint(i / columns) })], mesh.Indices);

        /// <summary>Multiplies each vertex's colour, leaving its alpha.</summary>
        public Mesh Shaded(Func<Vertex, float> light) =>
            mesh.Painted(vertex => vertex.Color * new Vector4(new Vector3(light(vertex)), 1));

        /// <summary>Darkens the creases of the clay that the mesh was made from.</summary>
        public Mesh Creased(Clay clay, float range) =>
            mesh.Shaded(vertex => MathF.Pow(clay.Openness(vertex.Position, vertex.Normal, range), 1.5f));

        // Weighs the positions as they are at this call; a later move keeps the weights.
        public Mesh Skinned(Func<Vector3, BoneWeights> weigh) =>
            new(mesh.Vertices, mesh.Indices, Array.ConvertAll(mesh.Vertices, vertex => weigh(vertex.Position)));

        // Moving the points makes the old normals stale, so they are taken afresh from the
        // triangles.
        public Mesh Displaced(Func<Vertex, Vector3> offset) =>
            mesh.Changed(vertex => vertex with { Position = vertex.Position + offset(vertex) }).Smoothed();

        /// <summary>Moves, turns or mirrors the mesh.</summary>
        public Mesh Placed(Matrix4x4 placement)
        {
            var placed = mesh.Changed(vertex =>
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized,
                }
            );
            // A mirroring placement has a negative determinant and turns the triangles inside out.
            // Reversing the whole list flips each of them, while the vertices keep their order and
            // so still match their weights.
            return placement.GetDeterminant() > 0
                ? placed
                : new Mesh(placed.Vertices, [.. Enumerable.Reverse(mesh.Indices)], mesh.Skin);
        }

        public Mesh Placed(Vector3 offset) => mesh.Placed(Matrix4x4.CreateTranslation(offset));

        /// <summary>Takes the normals from the triangles. On x = 0, where mirrored halves meet, they stay in that plane.</summary>
        public Mesh Smoothed()
        {
            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices);
            var sums = new Vector3[vertices.Length];
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var corner = vertices[a].Position;
                // Left unnormalised on purpose: its length is twice the triangle's area, so larger
                // triangles pull harder on a shared normal.
                var facing = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
                (sums[a], sums[b], sums[c]) = (sums[a] + facing, sums[b] + facing, sums[c] + facing);
            }

            const float Seam = 0.0001f;
            for (var i = 0; i < vertices.Length; i++)
            {
                // Applies only to a mesh wholly on the +X side; one that spans the plane keeps its
                // sideways normals there.
                if (mesh.Min.X > -Seam && vertices[i].Position.X < Seam)
                    sums[i].X = 0;
                // A vertex in no triangle, or one whose facings cancel out, has no direction to
                // normalise and gets Up.
                vertices[i].Normal = sums[i].Length() is > 0 and var length ? sums[i] / length : Vector3.Up;
            }
            return new Mesh(vertices, indices, mesh.Skin);
        }
    }
}
