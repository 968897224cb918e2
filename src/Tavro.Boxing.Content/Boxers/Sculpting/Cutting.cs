/*
 * Splits a mesh by regions, functions that are positive inside and zero or less outside. Split
 * first lets Sort set aside triangles that need no cut, then clips the remainder by one region
 * after another, collecting what falls outside. Within keeps the inner part, and Dyed paints it
 * and joins the two again. The parts have their own vertices along a cut, so colours change there
 * without blending.
 */
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Boxers.Sculpting;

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
            // With no regions every triangle counts as touched, so the whole mesh is inside.
            var (inside, untouched) = Sort(mesh, regions);
            List<Mesh> rest = [untouched];
            foreach (var region in regions)
            {
                // Depths are measured anew for each region, since the last clip changed the
                // vertices. Both clips must read the same mesh, so inside is replaced only after
                // the outer part is taken.
                var depths = Array.ConvertAll(inside.Vertices, vertex => region(vertex.Position));
                rest.Add(Clip(inside, depths, false));
                inside = Clip(inside, depths, true);
            }
            return (inside, Shaping.Join(rest));
        }
    }

    /// <summary>Sets aside the triangles that lie wholly outside some region, which no cut need divide.</summary>
    private static (Mesh Touched, Mesh Untouched) Sort(Mesh mesh, ReadOnlySpan<Region> regions)
    {
        // Bit r is set when a vertex is not inside region r. A triangle is set aside if its
        // corners share a bit: 01, 11 and 01 share the first, while 01, 10 and 01 share none and
        // go on to be cut. An int has room for 32 regions.
        var missed = new int[mesh.Vertices.Length];
        for (var region = 0; region < regions.Length; region++)
        for (var i = 0; i < missed.Length; i++)
            missed[i] |= regions[region](mesh.Vertices[i].Position) > 0 ? 0 : 1 << region;

        List<int> touched = [];
        List<int> untouched = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            ((missed[corners[0]] & missed[corners[1]] & missed[corners[2]]) == 0 ? touched : untouched).AddRange(
                corners
            );
        }
        return (Pick(mesh, touched), Pick(mesh, untouched));
    }

    /// <summary>Some of a mesh's triangles, with only the vertices that they use.</summary>
    private static Mesh Pick(Mesh mesh, List<int> indices)
    {
        List<Vertex> vertices = [];
        // Maps old vertex numbers to new ones, given in order of first use; null means not used so
        // far.
        var numbers = new int?[mesh.Vertices.Length];
        foreach (var index in indices)
        {
            if (numbers[index] is not null)
                continue;
            numbers[index] = vertices.Count;
            vertices.Add(mesh.Vertices[index]);
        }
        return new Mesh([.. vertices], [.. indices.ConvertAll(index => numbers[index]!.Value)]);
    }

    /// <summary>
    /// Keeps one side of the surface where depth is zero, cutting the triangles that cross it.
    /// </summary>
    private static Mesh Clip(Mesh mesh, float[] depths, bool keepsInside)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<long, int> cutEdges = [];
        var kept = new int[depths.Length];
        for (var i = 0; i < depths.Length; i++)
        {
            // A depth of exactly 0 counts as outside, so each vertex belongs to just one of the
            // two sides.
            kept[i] = depths[i] > 0 == keepsInside ? vertices.Count : -1;
            if (kept[i] >= 0)
                vertices.Add(mesh.Vertices[i]);
        }

        // Four places suffice: two kept corners and two cuts. One kept corner gives three points.
        var outline = new int[4];
        for (var triangle = 0; triangle < mesh.Indices.Length; triangle += 3)
        {
            var corners = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                // Walking the edges in order preserves the winding. With A and B kept and C not,
                // the outline is A, B, the cut on BC, the cut on CA.
                var (from, to) = (mesh.Indices[triangle + edge], mesh.Indices[triangle + (edge + 1) % 3]);
                if (kept[from] >= 0)
                    outline[corners++] = kept[from];
                if (kept[from] >= 0 != kept[to] >= 0)
                    outline[corners++] = CutEdge(Math.Min(from, to), Math.Max(from, to));
            }
            // Fans out from the first point: three points make one triangle, four make two, none
            // make nothing.
            for (var corner = 2; corner < corners; corner++)
                indices.AddRange(outline[0], outline[corner - 1], outline[corner]);
        }
        return new Mesh([.. vertices], [.. indices]);

        // The lower number comes first, so neighbouring triangles share one cut vertex and the
        // inner and outer clips cut at the same place, leaving no crack. Depths of 0.03 and -0.01
        // cut at 0.75 of the way; the ends lie on different sides, so the divisor is never zero.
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

    /// <summary>
    /// Sets only position, normal and colour, which is why meshes must be skinned after cutting.
    /// </summary>
    private static Vertex Between(Vertex a, Vertex b, float share) =>
        new(
            Vector3.Lerp(a.Position, b.Position, share),
            Vector3.Lerp(a.Normal, b.Normal, share).Normalized,
            Vector4.Lerp(a.Color, b.Color, share)
        );
}
