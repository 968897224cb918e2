using Tavro.Engine.Graphics;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>How far a point lies within a region: positive inside, negative outside.</summary>
internal delegate float Region(Vector3 point);

/// <summary>Cuts meshes through their triangles, so that a hem, a hairline or a stripe has a clean edge.</summary>
internal static class Cutting
{
    extension(Mesh mesh)
    {
        /// <summary>The part of the mesh that lies in all the regions.</summary>
        public Mesh Within(params ReadOnlySpan<Region> regions) => mesh.Split(regions).Inside;

        /// <summary>Paints what lies in all the regions.</summary>
        public Mesh Dyed(Color color, params ReadOnlySpan<Region> regions)
        {
            var (inside, outside) = mesh.Split(regions);
            return Shaping.Join(inside.Painted(color), outside);
        }

        /// <summary>Parts what lies in all the regions from the rest. Bone weights are not carried over.</summary>
        public (Mesh Inside, Mesh Outside) Split(params ReadOnlySpan<Region> regions)
        {
            List<Mesh> rest = [];
            var inside = mesh;
            foreach (var region in regions)
            {
                var depths = Array.ConvertAll(inside.Vertices, vertex => region(vertex.Position));
                rest.Add(Clip(inside, depths, false));
                inside = Clip(inside, depths, true);
            }
            return (inside, Shaping.Join(rest));
        }
    }

    private static Mesh Clip(Mesh mesh, float[] depths, bool keepsInside)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<long, int> cutEdges = [];
        var kept = new int[depths.Length];
        for (var i = 0; i < depths.Length; i++)
        {
            kept[i] = depths[i] > 0 == keepsInside ? vertices.Count : -1;
            if (kept[i] >= 0)
                vertices.Add(mesh.Vertices[i]);
        }

        var outline = new int[4];
        for (var triangle = 0; triangle < mesh.Indices.Length; triangle += 3)
        {
            var corners = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (mesh.Indices[triangle + edge], mesh.Indices[triangle + (edge + 1) % 3]);
                if (kept[from] >= 0)
                    outline[corners++] = kept[from];
                if (kept[from] >= 0 != kept[to] >= 0)
                    outline[corners++] = CutEdge(Math.Min(from, to), Math.Max(from, to));
            }
            for (var corner = 2; corner < corners; corner++)
                indices.AddRange(outline[0], outline[corner - 1], outline[corner]);
        }
        return new Mesh([.. vertices], [.. indices]);

        int CutEdge(int from, int to)
        {
            var edge = (long)from * depths.Length + to;
            if (cutEdges.TryAdd(edge, vertices.Count))
                vertices.Add(
                    Between(mesh.Vertices[from], mesh.Vertices[to], depths[from] / (depths[from] - depths[to]))
                );
            return cutEdges[edge];
        }
    }

    private static Vertex Between(Vertex a, Vertex b, float share) =>
        new(
            Vector3.Lerp(a.Position, b.Position, share),
            Vector3.Lerp(a.Normal, b.Normal, share).Normalized,
            Vector4.Lerp(a.Color, b.Color, share)
        );
}
