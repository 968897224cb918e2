/*
 * Wraps a framebuffer with its size and any textures attached to it. Create makes the framebuffer,
 * binds it and attaches what is asked for, while Window wraps handle 0 and owns no textures. Bind
 * must come before drawing, as it also fits the viewport to the target; Read copies the pixels out
 * as an upright image.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>Something to draw into: the window, or textures that it owns.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;

    private RenderTarget(GL gl, PixelSize size, uint handle) => (_gl, Size, Handle) = (gl, size, handle);

    public uint Handle { get; }
    public PixelSize Size { get; }
    public GpuTexture? Colour { get; private set; }
    public GpuTexture? Depth { get; private set; }

    public static RenderTarget Window(GL gl, PixelSize size) => new(gl, size, handle: 0);

    public static RenderTarget Create(
        GL gl,
        PixelSize size,
        InternalFormat? depth = null,
        int samples = 1,
        bool hasColour = true
    )
    {
        var target = new RenderTarget(gl, size, gl.GenFramebuffer());
        // Attach, DrawBuffer and ReadBuffer act on whichever framebuffer is bound; this one stays
        // bound on return.
        target.Bind();
        if (hasColour)
            target.Colour = target.Attach(GLEnum.ColorAttachment0, InternalFormat.Rgba8, samples);
        // With no colour texture, drawing and reading are pointed at nothing, or OpenGL 3.3 would
        // find the framebuffer incomplete.
        gl.DrawBuffer(hasColour ? GLEnum.ColorAttachment0 : GLEnum.None);
        gl.ReadBuffer(hasColour ? GLEnum.ColorAttachment0 : GLEnum.None);
        if (depth is { } format)
        {
            // Only this format carries a stencil, so it goes to the joint attachment; others go to
            // depth alone.
            var hasStencil = format == InternalFormat.Depth24Stencil8;
            target.Depth = target.Attach(
                hasStencil ? GLEnum.DepthStencilAttachment : GLEnum.DepthAttachment,
                format,
                samples
            );
        }
        return target;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>
    /// Leaves this target bound. One created with several samples has to be resolved into another
    /// first, since OpenGL does not read pixels from a multisampled framebuffer.
    /// </summary>
    public unsafe SKImage Read(SKAlphaType alpha)
    {
        using var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bind();
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(
            0,
            0,
            (uint)Size.Width,
            (uint)Size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );

        // OpenGL counts rows from the bottom.
        using var surface = SKSurface.Create(bitmap.Info);
        // Over black, see-through pixels come out opaque; over an empty canvas they keep their
        // alpha.
        surface.Canvas.Clear(alpha == SKAlphaType.Opaque ? SKColors.Black : SKColors.Empty);
        // Mirrors about the middle row, taking y to height - y: in a picture 100 high, 10 becomes
        // 90.
        surface.Canvas.Scale(1, -1, 0, Size.Height / 2f);
        // An immutable bitmap lets Skia share its pixels with the image instead of copying them.
        bitmap.SetImmutable();
        using var upsideDown = SKImage.FromBitmap(bitmap);
        surface.Canvas.DrawImage(upsideDown, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        // OpenGL ignores a request to delete framebuffer 0, so disposing of a window target leaves
        // the window alone.
        _gl.DeleteFramebuffer(Handle);
        Colour?.Dispose();
        Depth?.Dispose();
    }

    private GpuTexture Attach(GLEnum attachment, InternalFormat format, int samples)
    {
        var texture = GpuTexture.Blank(_gl, format, Size, samples);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, texture.Target, texture.Handle, 0);
        return texture;
    }
}
