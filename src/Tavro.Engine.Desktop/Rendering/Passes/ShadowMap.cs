using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Desktop.Rendering.Surfaces;

namespace Tavro.Engine.Desktop.Rendering.Passes;

/// <summary>
/// The figures as the key light sees them: their depth, for shadows on one another, and a blurred mask of it, which
/// shades a whole floor softly at one look-up for each pixel.
/// </summary>
internal sealed class ShadowMap
{
    private const int Side = 768;
    private const int MaskReduction = 3;

    // In metres. The width changes in steps and the centre by whole texels, so that edges do not crawl.
    private const float WidthStep = 1;
    private const float ReachBehindCasters = 4;

    private readonly GraphicsDriver _driver;
    private readonly RenderTarget _depth;
    private readonly RenderTarget _mask;
    private readonly ShaderProgram _soften;

    public ShadowMap(GraphicsDriver driver)
    {
        _driver = driver;
        _depth = RenderTarget.Create(
            driver.Gl,
            new PixelSize(Side, Side),
            InternalFormat.DepthComponent32f,
            hasColour: false
        );
        _mask = RenderTarget.Create(driver.Gl, _depth.Size.Reduced(MaskReduction));
        _soften = new ShaderProgram(driver.Gl, "screen", "shadow-mask", $"REDUCTION {MaskReduction}");
    }

    public Matrix4x4 WorldToClip { get; private set; } = Matrix4x4.Identity;

    /// <summary>Takes a point in the world to its place and depth in the map, all from 0 to 1.</summary>
    public Matrix4x4 WorldToMap =>
        WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    /// <summary>The width of a texel in metres.</summary>
    public float Texel { get; private set; } = WidthStep / Side;

    public void Fit(Bounds casters, Vector3 lightDirection)
    {
        if (casters.IsEmpty)
            return;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Look(lightDirection)));
        var seen = casters.Transformed(toLight);
        var width = MathF.Ceiling(2.05f * MathF.Max(seen.Extent.X, seen.Extent.Y) / WidthStep) * WidthStep;
        Texel = width / Side;
        var grid = Texel * MaskReduction;
        var centre = Vector3.Round(seen.Centre / grid) * grid;
        WorldToClip =
            toLight
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2 / width, 2 / width, 1 / (seen.Extent.Z + ReachBehindCasters));
    }

    public void Draw(List<Drawable> casters, SurfacePainter painter)
    {
        var gl = _driver.Gl;
        _depth.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.DrawDepth(casters, WorldToClip);

        _mask.Bind();
        _depth.Depth!.Bind(TextureSlot.ShadowDepth);
        _depth.Depth.Set(GLEnum.TextureCompareMode, GLEnum.None);
        _soften.Use();
        _driver.CoverTarget();
        Bind();
    }

    /// <summary>Offers the map to the surface shaders.</summary>
    public void Bind()
    {
        _depth.Depth!.Bind(TextureSlot.ShadowDepth);
        _depth.Depth.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        _mask.Colour!.Bind(TextureSlot.ShadowMask);
    }
}
