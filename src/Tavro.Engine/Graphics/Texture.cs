using SkiaSharp;

namespace Tavro.Engine.Graphics;

/// <summary>A picture for a material or for the interface.</summary>
public sealed class Texture(SKImage image)
{
    public SKImage Image { get; } = image;

    /// <summary>Paints a picture on a clear ground, on any thread.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new Texture(surface.Snapshot());
    }
}
