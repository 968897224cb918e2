using Silk.NET.OpenGL;
using SkiaSharp;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Desktop.Rendering.Passes;
using Tavro.Engine.Graphics.Cameras;
using Texture = Tavro.Engine.Graphics.Materials.Texture;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>Draws cameras into textures, between or in the middle of the interface's painting.</summary>
internal sealed class Photographer(GraphicsDriver driver, Lazy<SceneRenderer> scenes, GRContext skia)
    : IPhotographer,
        IDisposable
{
    private readonly GpuCache<Camera, LiveView> _liveViews = new(_ => new LiveView(driver.Gl, skia));

    // The driver lets go of a deleted surface only at its next draw, so photographs of one size in one frame, such as
    // the faces of a panorama, share theirs rather than each holding a new set.
    private Darkroom? _darkroom;
    private bool _hasPhotographed;

    public int LargestTextureSize => driver.LargestTextureSize;

    public SKImage Film(Camera camera, int width, int height)
    {
        var view = _liveViews[camera];
        view.Resize(Allowed(width, height));
        Draw(camera, view.Film!, view.Picture!);
        return view.Image!;
    }

    public Texture Photograph(Camera camera, int width, int height)
    {
        var size = Allowed(width, height);
        if (_darkroom?.Picture.Size != size)
        {
            _darkroom?.Dispose();
            _darkroom = new Darkroom(new Film(driver.Gl, size), RenderTarget.Create(driver.Gl, size));
        }
        Draw(camera, _darkroom.Film, _darkroom.Picture);
        _hasPhotographed = true;
        return new Texture(_darkroom.Picture.Read(SKAlphaType.Premul));
    }

    /// <summary>Frees the live views, which are made again when they are next drawn.</summary>
    public void FreeLiveViews() => _liveViews.Clear();

    /// <summary>Frees the darkroom, and tells whether a photograph was taken in this frame.</summary>
    public bool EndFrame()
    {
        _liveViews.EndFrame(framesKept: 0);
        _darkroom?.Dispose();
        _darkroom = null;
        var hasPhotographed = _hasPhotographed;
        _hasPhotographed = false;
        return hasPhotographed;
    }

    public void Dispose()
    {
        _liveViews.Dispose();
        _darkroom?.Dispose();
    }

    private PixelSize Allowed(int width, int height) =>
        new(Math.Clamp(width, 1, LargestTextureSize), Math.Clamp(height, 1, LargestTextureSize));

    private void Draw(Camera camera, Film film, RenderTarget picture)
    {
        scenes.Value.Draw(camera, film, picture);
        skia.ResetContext();
    }

    private sealed record Darkroom(Film Film, RenderTarget Picture) : IDisposable
    {
        public void Dispose()
        {
            Film.Dispose();
            Picture.Dispose();
        }
    }

    private sealed class LiveView(GL gl, GRContext skia) : IDisposable
    {
        public Film? Film { get; private set; }
        public RenderTarget? Picture { get; private set; }
        public SKImage? Image { get; private set; }

        public void Resize(PixelSize size)
        {
            if (size == Picture?.Size)
                return;
            Dispose();
            (Film, Picture) = (new Film(gl, size), RenderTarget.Create(gl, size));
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Picture.Colour!.Handle, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(size.Width, size.Height, false, info);
            Image = SKImage.FromTexture(
                skia,
                texture,
                GRSurfaceOrigin.BottomLeft,
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            );
        }

        public void Dispose()
        {
            Image?.Dispose();
            Picture?.Dispose();
            Film?.Dispose();
        }
    }
}
