using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>
/// A material's texture on the GPU. It is sent strip by strip, so that a large one is never in memory twice and can
/// take several frames over it.
/// </summary>
internal sealed class GpuPicture(GraphicsDriver driver, Texture texture) : IDisposable
{
    private const int PixelsPerStrip = 1 << 19;

    private readonly GpuTexture _copy = GpuTexture.Repeating(driver, new(texture.Image.Width, texture.Image.Height));
    private int _rowsSent;

    public bool IsComplete => _rowsSent == texture.Image.Height;

    public void Bind()
    {
        while (!IsComplete)
            SendStrip();
        _copy.Bind(TextureSlot.Picture);
    }

    public void SendStrip()
    {
        var width = texture.Image.Width;
        var rows = Math.Min(PixelsPerStrip / width, texture.Image.Height - _rowsSent);
        using var strip = new SKBitmap(width, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(strip);
        canvas.Clear();
        canvas.Translate(0, -_rowsSent);
        texture.DrawOn(canvas);
        _copy.Write(strip, _rowsSent);
        _rowsSent += rows;
        if (IsComplete)
            driver.Gl.GenerateMipmap(_copy.Target);
    }

    public void Dispose() => _copy.Dispose();
}
