using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>
/// A mesh cut into short runs of triangles, each with its bounds. Triangles built together lie together, so most of a
/// large mesh that is partly in view can be left out.
/// </summary>
internal sealed class Clusters
{
    private const int IndicesEach = 3 * 64;

    private readonly Bounds[] _bounds;
    private readonly int _indexCount;

    public Clusters(Mesh mesh)
    {
        _indexCount = mesh.Indices.Length;
        _bounds = new Bounds[(_indexCount + IndicesEach - 1) / IndicesEach];
        Array.Fill(_bounds, Bounds.Empty);
        for (var i = 0; i < _indexCount; i++)
            _bounds[i / IndicesEach] = _bounds[i / IndicesEach].With(mesh.Vertices[mesh.Indices[i]].Position);
        (Offsets, Counts) = (new nint[_bounds.Length], new uint[_bounds.Length]);
    }

    /// <summary>Where each visible run begins in the index buffer, in bytes.</summary>
    public nint[] Offsets { get; }

    /// <summary>How many indices each visible run has.</summary>
    public uint[] Counts { get; }

    /// <summary>Finds what a frustum in the mesh's own space touches, joining neighbours; yields the number of runs.</summary>
    public int FindVisible(in Frustum frustum)
    {
        var (runs, isInRun) = (0, false);
        for (var i = 0; i < _bounds.Length; i++)
        {
            var isVisible = frustum.Touches(_bounds[i]);
            if (isVisible && !isInRun)
            {
                (Offsets[runs], Counts[runs]) = (i * IndicesEach * sizeof(int), 0);
                runs++;
            }
            if (isVisible)
                Counts[runs - 1] += (uint)Math.Min(IndicesEach, _indexCount - i * IndicesEach);
            isInRun = isVisible;
        }
        return runs;
    }
}
