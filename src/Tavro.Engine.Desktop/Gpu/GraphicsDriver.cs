using Silk.NET.OpenGL;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>The OpenGL context and what it can do. Whatever is not freed sooner goes when the context does.</summary>
internal sealed class GraphicsDriver
{
    private const int TrianglesPerBatch = 20_000;

    private static readonly TextureSlot[] Slots = Enum.GetValues<TextureSlot>();

    private readonly uint _noVertices;
    private int _waitingTriangles;

    public GraphicsDriver(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        var name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        HasAnisotropy = Gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        LargestTextureSize = Gl.GetInteger(GetPName.MaxTextureSize);
        _noVertices = Gl.GenVertexArray();
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public bool HasAnisotropy { get; }
    public int LargestTextureSize { get; }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>
    /// A software driver places triangles on this thread and fills them on others, but only once it is told to.
    /// Handing them over in batches lets the two go on side by side.
    /// </summary>
    public void CountTriangles(int count)
    {
        _waitingTriangles += count;
        if (_waitingTriangles >= TrianglesPerBatch)
            HandOver();
    }

    /// <summary>Ends a batch; see <see cref="CountTriangles"/>.</summary>
    public void HandOver()
    {
        _waitingTriangles = 0;
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>Undoes what painting the interface leaves behind.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.ColorMask(true, true, true, true);
        foreach (var slot in Slots)
            Gl.BindSampler((uint)slot, 0);
    }

    /// <summary>Runs the program in use, whose vertex shader is <c>screen.vert.glsl</c>, over the whole target.</summary>
    public void CoverTarget()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
