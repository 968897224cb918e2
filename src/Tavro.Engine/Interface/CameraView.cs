using SkiaSharp;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Engine.Interface;

/// <summary>Shows what a studio camera films.</summary>
public sealed class CameraView : Graphic
{
    /// <summary>Width over height. In a narrower place the picture shrinks, or its subject would lose its sides.</summary>
    private const float NarrowestShape = 0.6f;

    public required Camera Camera { get; set; }

    // Filming at the canvas's scale, not the element's, keeps one picture size while the view is being scaled.
    protected internal override void Paint(Painter painter, SKRect area, Color color)
    {
        if (!Camera.IsRunning || GameLoop.Current.Photographer is not { } photographer)
            return;
        var size = Element.ActualSize;
        var height = MathF.Min(size.Y, size.X / NarrowestShape);
        area.Inflate(0, (height - size.Y) / 2);
        var pixels = Vector2.Max(
            Vector2.One,
            Vector2.Round(size with { Y = height } * Object.GetInParents<Canvas>()!.Scale)
        );
        var picture = photographer.Film(Camera, (int)pixels.X, (int)pixels.Y);
        painter.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear), painter.Tinted(color));
    }
}
