using SkiaSharp;

namespace Tavro.Engine.Graphics.Materials;

/// <summary>A picture for a material or for the interface.</summary>
public sealed class Texture(SKImage image)
{
    private SKPicture? _strokes;

    public SKImage Image { get; } = image;

    /// <summary>Paints a picture on a clear ground, on any thread.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new Texture(surface.Snapshot());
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
