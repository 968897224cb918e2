using Silk.NET.OpenGL;
using SkiaSharp;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Desktop.Rendering.Passes;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>Puts a frame together: the main camera's picture, and the interface over it.</summary>
internal sealed class Compositor : IDisposable
{
    private const int StencilBits = 8;

    // Skia would keep the pictures of every page. Beyond this much, it keeps only those that are on the screen.
    private const long InterfaceTextureBytes = 8 << 20;
    private const int OnScreenWithinMilliseconds = 120;
    private const long WorthTrimmingBytes = 4 << 20;
    private const long DecodedPictureBytes = 4 << 20;

    // Work behind a loading screen that lasts this long, in real seconds, is taken for building a world.
    private const double BuildingSeconds = 0.05;

    // What comes and goes, such as a burst's texture, is not sent again each time.
    private const int FramesKept = 180;

    // How much darker the corners of the screen are, to draw the eye to the middle.
    private const float Vignette = 0.3f;

    private readonly GameLoop _loop;
    private readonly bool _isOffscreen;
    private readonly GraphicsDriver _driver;
    private readonly GRContext _skia;
    private readonly Photographer _photographer;
    private readonly Rehearsal _rehearsal;

    // The first pictures are all interface, and need not wait for the 3D shaders.
    private readonly Lazy<SceneRenderer> _scenes;
    private RenderTarget? _screen;
    private SKSurface? _surface;
    private Film? _film;
    private double? _busySince;

    public Compositor(GameLoop loop, Func<string, nint> findFunction, bool isOffscreen)
    {
        (_loop, _isOffscreen, _driver) = (loop, isOffscreen, new GraphicsDriver(findFunction));
        // Some drivers answer for any name, and Skia would then call EGL in a context that is not EGL's.
        _skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : findFunction(name)));
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedPictureBytes);
        _scenes = new Lazy<SceneRenderer>(() => new SceneRenderer(_driver));
        loop.Photographer = _photographer = new Photographer(_driver, _scenes, _skia);
        _rehearsal = new Rehearsal(_scenes, _skia, () => Film, DrawWorld);
        loop.SceneClosed += FreeUnused;
    }

    private Film Film => _film ??= NewFilm();

    // The world comes back into view as a page closes, whose live views are not drawn again. A software driver lets go
    // of them only once the frame that deletes them is finished, so they would otherwise be held beside the new film.
    private Film NewFilm()
    {
        _photographer.FreeLiveViews();
        _driver.Gl.Finish();
        return new Film(_driver.Gl, _screen!.Size);
    }

    private bool IsBehindCurtain
    {
        get
        {
            foreach (var _ in Find.Running<Curtain>())
                return _loop.Interface.CoversScreen;
            return false;
        }
    }

    public void Draw()
    {
        var size = new PixelSize((int)_loop.Device.ScreenSize.X, (int)_loop.Device.ScreenSize.Y);
        if (size != _screen?.Size)
            Resize(size);

        var canvas = _surface!.Canvas;
        if (IsBehindCurtain)
        {
            _rehearsal.Continue(canvas);
            FreeFilmWhileBuilding();
        }
        else
        {
            _busySince = null;
            _rehearsal.Rest();
            if (_loop.Interface.CoversScreen)
                FreeFilm();
        }

        if (Camera.Main is not null && !_loop.Interface.CoversScreen)
            DrawWorld();
        else
            canvas.Clear(SKColors.Black);
        _skia.ResetContext();
        _loop.Interface.Paint(canvas);
        _skia.Flush();

        FreeInterfacePictures();
        // A photograph's subject is built for it and gone once it is taken, as a page's portraits and pictures of
        // items are: what it had on the GPU would otherwise stay for the frames kept.
        var hasPhotographed = _photographer.EndFrame();
        if (_scenes.IsValueCreated)
            _scenes.Value.EndFrame(hasPhotographed ? 0 : FramesKept);
    }

    public void Finish() => _driver.Gl.Finish();

    public SKImage ReadScreen() => _screen!.Read(SKAlphaType.Opaque);

    public void Dispose()
    {
        _loop.SceneClosed -= FreeUnused;
        _loop.Photographer = null;
        _photographer.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
    }

    private void DrawWorld()
    {
        if (Camera.Main is { } camera)
            _scenes.Value.Draw(camera, Film, _screen!, Vignette);
    }

    private void FreeUnused()
    {
        _rehearsal.Rest();
        if (_scenes.IsValueCreated)
            _scenes.Value.EndFrame(framesKept: 0);
        // A software driver lets go of what a frame drew only once that frame is finished. Behind a loading screen no
        // world is drawn to finish it, so the old world's share would stay until the new one has been sent beside it.
        _driver.Gl.Finish();
        _skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        NativeHeap.Trim();
    }

    private void FreeInterfacePictures()
    {
        _skia.GetResourceCacheUsage(out _, out var before);
        if (before <= InterfaceTextureBytes)
            return;
        _skia.PurgeUnusedResources(OnScreenWithinMilliseconds);
        _skia.GetResourceCacheUsage(out _, out var after);
        if (before - after > WorthTrimmingBytes)
            NativeHeap.Trim();
    }

    // Nothing is rehearsed while the next world is still being built, which is when the most memory is in use. But a
    // software driver lets go of a freed film only some frames later: freed for a moment's work, such as a request or
    // a world that was built before, it would be held beside the new one that the rehearsal then makes.
    private void FreeFilmWhileBuilding()
    {
        if (!Background.IsBusy || _rehearsal.IsUnderWay)
            _busySince = null;
        else if ((_busySince ??= Time.RealNow) < Time.RealNow - BuildingSeconds)
            FreeFilm();
    }

    private void FreeFilm()
    {
        _film?.Dispose();
        _film = null;
    }

    private void Resize(PixelSize size)
    {
        _surface?.Dispose();
        _screen?.Dispose();
        FreeFilm();
        _screen = _isOffscreen
            ? RenderTarget.Create(_driver.Gl, size, InternalFormat.Depth24Stencil8)
            : RenderTarget.Window(_driver.Gl, size);
        var info = new GRGlFramebufferInfo(_screen.Handle, (uint)GLEnum.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, info);
        _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
