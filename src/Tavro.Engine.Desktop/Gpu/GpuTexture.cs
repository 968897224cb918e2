using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>A texture on the GPU: a material's picture, or something to draw into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    // Without anisotropic filtering, a floor seen from eye height needs a sharper level than the driver would pick.
    private const float SoftwareLevelBias = -1;

    private readonly GL _gl;

    private GpuTexture(GL gl, TextureTarget target)
    {
        (_gl, Target, Handle) = (gl, target, gl.GenTexture());
        Bind(TextureSlot.Picture);
    }

    public uint Handle { get; }
    public TextureTarget Target { get; }

    /// <summary>Room for a repeating picture with mipmaps.</summary>
    public static GpuTexture Repeating(GraphicsDriver driver, PixelSize size)
    {
        var texture = new GpuTexture(driver.Gl, TextureTarget.Texture2D);
        // Told of its levels before it has room, a driver makes room for all of them at once, rather than for the
        // first alone, and then again for all when the mipmaps are made, with the picture copied between the two.
        texture.Set(
            GLEnum.TextureMinFilter,
            driver.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear
        );
        driver.Gl.TexParameter(texture.Target, GLEnum.TextureMaxLevel, LevelsOf(size) - 1);
        texture.Allocate(InternalFormat.Rgba8, size);
        if (driver.IsSoftware)
            driver.Gl.TexParameter(texture.Target, GLEnum.TextureLodBias, SoftwareLevelBias);
        else if (driver.HasAnisotropy)
            driver.Gl.TexParameter(texture.Target, GLEnum.TextureMaxAnisotropy, Anisotropy);
        return texture;
    }

    public static GpuTexture Blank(GL gl, InternalFormat format, PixelSize size, int samples = 1)
    {
        var texture = new GpuTexture(gl, samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D);
        if (samples > 1)
        {
            gl.TexImage2DMultisample(texture.Target, (uint)samples, format, (uint)size.Width, (uint)size.Height, true);
            return texture;
        }
        texture.Allocate(format, size);
        texture.Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        texture.Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        texture.Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        _gl.BindTexture(Target, Handle);
    }

    /// <summary>Replaces whole rows, and leaves the texture bound.</summary>
    public void Write(SKBitmap rows, int firstRow)
    {
        Bind(TextureSlot.Picture);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexSubImage2D(
            Target,
            0,
            0,
            firstRow,
            (uint)rows.Width,
            (uint)rows.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)rows.GetPixels()
        );
    }

    /// <summary>Sets a parameter of the texture, which must be the last one bound.</summary>
    public void Set(GLEnum parameter, GLEnum value) => _gl.TexParameter(Target, parameter, (int)value);

    public void Dispose() => _gl.DeleteTexture(Handle);

    private static int LevelsOf(PixelSize size) => BitOperations.Log2((uint)Math.Max(size.Width, size.Height)) + 1;

    private void Allocate(InternalFormat format, PixelSize size)
    {
        var (layout, type) = format switch
        {
            InternalFormat.Rgba8 => (PixelFormat.Rgba, PixelType.UnsignedByte),
            InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248),
            _ => (PixelFormat.DepthComponent, PixelType.Float),
        };
        _gl.TexImage2D(Target, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, type, null);
    }
}
