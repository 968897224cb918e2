/*
 * Holds a mesh's buffers together with a vertex array that remembers how to read them, so that a
 * draw only has to bind that array. The constructor uploads indices, vertices and any skin. Draws
 * then take the whole mesh, its first triangle, the runs a frustum touches, or many instances;
 * what the last two need besides is made at their first use.
 */
using Silk.NET.OpenGL;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>A mesh on the GPU, laid out as <c>surface.vert.glsl</c> reads it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint SkinLocation = 4;
    private const uint InstanceLocation = 6;
    private const int VectorsPerInstance = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _indexCount;
    private readonly List<GpuBuffer> _buffers = [];
    private readonly Mesh _mesh;
    private Clusters? _clusters;
    private GpuBuffer? _instances;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh, _layout, _indexCount) = (gl, mesh, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        // Bound before the uploads, because the vertex array records the index buffer bound while
        // it is current.
        gl.BindVertexArray(_layout);
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        // Each description applies to the array buffer bound last, so it has to follow the upload
        // of its own data. Offsets are in bytes: three floats take 12, so the second attribute
        // begins at 12 and the third at 24.
        Describe<Vertex>(0, count: 3, offset: 0);
        Describe<Vertex>(1, count: 3, offset: 12);
        Describe<Vertex>(2, count: 4, offset: 24);
        Describe<Vertex>(3, count: 2, offset: 40);
        if (mesh.Skin is null)
            return;
        Upload(BufferTargetARB.ArrayBuffer, mesh.Skin);
        // The four bytes are not normalised, so the shader receives 7 as 7.0; the four floats
        // after them begin at byte 4.
        Describe<BoneWeights>(SkinLocation, count: 4, offset: 0, VertexAttribPointerType.UnsignedByte);
        Describe<BoneWeights>(SkinLocation + 1, count: 4, offset: 4);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void DrawFirstTriangle()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws the parts that a frustum, in the mesh's own space, touches.</summary>
    public void Draw(in Frustum frustum)
    {
        // Clusters are cut from the mesh's own arrays, which is why the mesh is kept after its
        // upload.
        _clusters ??= new Clusters(_mesh);
        var runs = (uint)_clusters.FindVisible(frustum);
        _gl.BindVertexArray(_layout);
        fixed (uint* counts = _clusters.Counts)
        fixed (nint* offsets = _clusters.Offsets)
            _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, runs);
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindVertexArray(_layout);
        // Noted before the buffer is made, since afterwards the field no longer tells. Later calls
        // only refill the same buffer, which the vertex array already points to.
        var isFirst = _instances is null;
        _instances ??= AddBuffer(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
        _instances.Fill(instances);
        for (var i = 0u; isFirst && i < VectorsPerInstance; i++)
        {
            // Fill has left the instance buffer bound, as this needs. The five vectors take
            // locations 6 to 10, at bytes 0, 16, 32, 48 and 64.
            Describe<MeshInstance>(InstanceLocation + i, count: 4, offset: (int)i * sizeof(Vector4));
            // A divisor of 1 moves on once per instance instead of once per vertex.
            _gl.VertexAttribDivisor(InstanceLocation + i, 1);
        }
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            _indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances.Length
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _buffers.ForEach(static buffer => buffer.Dispose());
    }

    private void Upload<T>(BufferTargetARB target, T[] contents)
        where T : unmanaged => AddBuffer(target, BufferUsageARB.StaticDraw).Fill<T>(contents);

    private GpuBuffer AddBuffer(BufferTargetARB target, BufferUsageARB usage)
    {
        // Listed here so that Dispose frees it, the late instance buffer included.
        _buffers.Add(new GpuBuffer(_gl, target, usage));
        return _buffers[^1];
    }

    private void Describe<T>(
        uint location,
        int count,
        int offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
        where T : unmanaged
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, false, (uint)sizeof(T), (void*)offset);
    }
}
