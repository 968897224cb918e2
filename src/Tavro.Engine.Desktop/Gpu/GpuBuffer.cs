using Silk.NET.OpenGL;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>Vertices, indices or uniforms on the GPU.</summary>
internal sealed class GpuBuffer(GL gl, BufferTargetARB target, BufferUsageARB usage) : IDisposable
{
    private readonly uint _handle = gl.GenBuffer();

    /// <summary>Replaces the contents, and leaves the buffer bound.</summary>
    public void Fill<T>(ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        gl.BindBuffer(target, _handle);
        gl.BufferData(target, contents, usage);
    }

    public void BindAs(UniformBlock block) => gl.BindBufferBase(target, (uint)block, _handle);

    public void Dispose() => gl.DeleteBuffer(_handle);
}
