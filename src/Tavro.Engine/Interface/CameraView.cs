using SkiaSharp;
using Tavro.Engine.Graphics;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Engine.Interface;

/// <summary>Shows what a studio camera films.</summary>
public sealed class CameraView : Graphic
{
    public required Camera Camera { get; set; }

    // Filming at the canvas's scale, not the element's, keeps one picture size while the view is being scaled.
    protected internal override void Paint(Painter painter, SKRect area, Color color)
    {
        if (!Camera.IsRunning || GameLoop.Current.Photographer is not { } photographer)
            return;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Element.ActualSize * Object.GetInParents<Canvas>()!.Scale));
        var picture = photographer.Film(Camera, (int)pixels.X, (int)pixels.Y);
        painter.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear), painter.Tinted(color));
    }
}
