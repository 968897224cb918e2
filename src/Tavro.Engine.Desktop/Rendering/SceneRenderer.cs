/*
 * Draws one camera's view into a film and develops that into the target picture. `Draw` gathers
 * what is visible, lays down the sky, renders the shadow map from the light, then returns to the
 * film for solids, figures and blended things. One uniform buffer holds the current view for the
 * surface shaders, so it is refilled at each change of viewpoint. `Rehearse` runs the same surface
 * code ahead of time, in small steps.
 */
using Silk.NET.OpenGL;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Desktop.Rendering.Passes;
using Tavro.Engine.Desktop.Rendering.Surfaces;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>Draws what a camera sees: sky, shadows, solids, what is blended, and then the finish.</summary>
internal sealed class SceneRenderer
{
    private readonly GraphicsDriver _driver;
    private readonly GL _gl;
    /// <summary>
    /// Shared by all pictures and aimed anew for each, so one `Draw` must end before another
    /// begins.
    /// </summary>
    private readonly Viewpoint _view = new();
    private readonly GpuBuffer _viewUniforms;
    private readonly SurfaceStore _store;
    private readonly SurfaceRehearsal _rehearsal;
    private readonly DrawList _list;
    private readonly SurfacePainter _surfaces;
    private readonly ShadowMap _shadows;
    private readonly SkyPainter _sky;
    private readonly Developer _developer;

    public SceneRenderer(GraphicsDriver driver)
    {
        (_driver, _gl) = (driver, driver.Gl);
        _viewUniforms = new GpuBuffer(_gl, BufferTargetARB.UniformBuffer, BufferUsageARB.StreamDraw);
        _store = new SurfaceStore(driver);
        _rehearsal = new SurfaceRehearsal(_store, driver.IsSoftware);
        _list = new DrawList(_store.Poses);
        _surfaces = new SurfacePainter(driver, _store, _list);
        _shadows = new ShadowMap(driver);
        _sky = new SkyPainter(driver);
        _developer = new Developer(driver);
    }

    /// <summary>
    /// The film must be as large as the picture, whose size sets the view and the sky's rows.
    /// </summary>
    public void Draw(Camera camera, Film film, RenderTarget picture, float vignette = 0)
    {
        _view.Aim(camera, picture.Size);
        _list.Gather(_view);

        Begin();
        film.Scene.Bind();
        _sky.Draw(_view, picture.Size);

        // Fitted before either `LookThrough`, which sends the map's matrix and texel size along
        // with the view.
        _shadows.Fit(_list.CasterBounds, _view.Lights.KeyDirection);
        LookThrough(_shadows.WorldToClip);
        _shadows.Draw(_list.Casters, _surfaces);

        // Drawing the shadows left their mask as the target.
        film.Scene.Bind();
        LookThrough(_view.WorldToClip);

        // Scenery is many pixels and figures are many vertices: a software driver fills the one while placing the other.
        _surfaces.Draw(_list.Solid, _view);
        _driver.HandOver();
        _surfaces.Draw(_list.Figures, _view);
        // Blended things are still hidden by solids in front, but do not hide one another.
        _gl.DepthMask(false);
        _surfaces.Draw(_list.Blended, _view);

        _developer.Develop(film, _view.Air.HaloStrength, vignette, _view.IsStudio, picture);
    }

    /// <inheritdoc cref="SurfaceRehearsal"/>
    public IEnumerable<Action> Rehearse(Func<Film> film) =>
        _rehearsal.Steps(
            (renderer, features) =>
            {
                // Each step sets up everything again, since the interface may have used the same
                // context since the last one.
                Begin();
                film().Scene.Bind();
                _shadows.Bind();
                // A matrix of zeros takes every point to the same place, so triangles have no
                // area.
                LookThrough(default);
                _surfaces.TryOut(renderer, features);
            }
        );

    /// <inheritdoc cref="SurfaceStore.EndFrame"/>
    public void EndFrame(int framesKept) => _store.EndFrame(framesKept);

    private void Begin()
    {
        _driver.ResetState();
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        // Must be on before the sky clears the film, because a clear obeys the mask that the last
        // picture turned off.
        _gl.DepthMask(true);
    }

    private void LookThrough(in Matrix4x4 worldToClip)
    {
        _viewUniforms.Fill([new ViewUniforms(_view, worldToClip, _shadows.WorldToMap, _shadows.Texel)]);
        _viewUniforms.BindAs(UniformBlock.View);
    }
}
