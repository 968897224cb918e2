using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Graphics;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>Draws what a camera sees: shadows, sky, solids, what is blended, and then the finish.</summary>
internal sealed class SceneRenderer
{
    private readonly GraphicsDriver _driver;
    private readonly GL _gl;
    private readonly Viewpoint _view = new();
    private readonly GpuBuffer _viewUniforms;
    private readonly GpuCache<Skeleton, Pose> _poses;
    private readonly DrawList _list;
    private readonly SurfacePainter _surfaces;
    private readonly ShadowMap _shadows;
    private readonly SkyPainter _sky;
    private readonly Developer _developer;

    public SceneRenderer(GraphicsDriver driver)
    {
        (_driver, _gl) = (driver, driver.Gl);
        _viewUniforms = new GpuBuffer(_gl, BufferTargetARB.UniformBuffer, BufferUsageARB.StreamDraw);
        _poses = new GpuCache<Skeleton, Pose>(skeleton => new Pose(_gl, skeleton));
        _list = new DrawList(_poses);
        _surfaces = new SurfacePainter(driver, _list);
        _shadows = new ShadowMap(driver);
        _sky = new SkyPainter(driver);
        _developer = new Developer(driver);
    }

    public void Draw(Camera camera, Film film, RenderTarget picture, float vignette = 0)
    {
        _view.Aim(camera, picture.Size);
        _list.Gather(_view);

        _driver.ResetState();
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _shadows.Fit(_list.CasterBounds, _view.Lights.KeyDirection);
        LookThrough(_shadows.WorldToClip);
        _shadows.Draw(_list.Casters, _surfaces);

        film.Scene.Bind();
        _sky.Draw(_view, picture.Size);
        LookThrough(_view.WorldToClip);
        _surfaces.Draw(_list.Solid, _view);
        _gl.DepthMask(false);
        _surfaces.Draw(_list.Blended, _view);

        _developer.Develop(film, _view.Air.HaloStrength, vignette, _view.IsStudio, picture);
    }

    /// <summary>Frees the meshes and textures that nothing in the scenes has used for a few seconds.</summary>
    public void EndFrame()
    {
        _poses.EndFrame();
        _surfaces.EndFrame();
    }

    private void LookThrough(in Matrix4x4 worldToClip)
    {
        _viewUniforms.Fill([new ViewUniforms(_view, worldToClip, _shadows.WorldToMap, _shadows.Texel)]);
        _viewUniforms.BindAs(UniformBlock.View);
    }
}
