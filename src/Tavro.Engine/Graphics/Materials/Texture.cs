using SkiaSharp;

namespace Tavro.Engine.Graphics.Materials;

/// <summary>A picture for a material or for the interface.</summary>
public sealed class Texture(SKImage image)
{
    // Below this, packing saves less than it costs.
    private const int SmallestPackedPixels = 128 * 128;

    // Pictures are painted while the game starts and scenes load. One filter and zlib's lightest effort pack a backdrop
    // in a third of the time that trying every filter takes, and within a tenth of its size.
    private const SKPngEncoderFilterFlags PackingFilter = SKPngEncoderFilterFlags.Up;
    private const int PackingEffort = 1;

    private SKPicture? _strokes;

    public SKImage Image { get; } = image;

    /// <summary>
    /// Paints a picture on a clear ground, on any thread. A large one is kept as a PNG, which the renderer unpacks as
    /// it sends the picture to the GPU: held as pixels, it would be in memory twice while it is on the screen.
    /// </summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        if (width * height < SmallestPackedPixels)
            return new Texture(surface.Snapshot());
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(PackingFilter, PackingEffort))!;
        return new Texture(SKImage.FromEncodedData(png));
    }

    /// <summary>Like <see cref="Paint"/>, but keeps the strokes in place of the pixels: for a material's large picture.</summary>
    public static Texture Record(int width, int height, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true));
        var strokes = recorder.EndRecording();
        return new Texture(SKImage.FromPicture(strokes, new SKSizeI(width, height))) { _strokes = strokes };
    }

    public void DrawOn(SKCanvas canvas)
    {
        if (_strokes is null)
            canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default);
        else
            canvas.DrawPicture(_strokes);
    }
}
