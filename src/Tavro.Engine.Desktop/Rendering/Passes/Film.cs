using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;

namespace Tavro.Engine.Desktop.Rendering.Passes;

/// <summary>The working surfaces for 3D pictures of one size.</summary>
internal sealed class Film(GL gl, PixelSize size) : IDisposable
{
    public const int GlowReduction = 8;

    // Beyond this many pixels, edges are fine enough as they are, and samples would take gigabytes.
    private const int MostSmoothedPixels = 3840 * 2160;

    public RenderTarget Scene { get; } =
        RenderTarget.Create(
            gl,
            size,
            InternalFormat.DepthComponent32f,
            size.Width * size.Height <= MostSmoothedPixels ? 4 : 1
        );

    public RenderTarget Glow { get; } = RenderTarget.Create(gl, size.Reduced(GlowReduction));
    public RenderTarget HalfBlurredGlow { get; } = RenderTarget.Create(gl, size.Reduced(GlowReduction));
    public bool IsMultisampled => Scene.Colour!.Target == TextureTarget.Texture2DMultisample;

    public void Dispose()
    {
        Scene.Dispose();
        Glow.Dispose();
        HalfBlurredGlow.Dispose();
    }
}
