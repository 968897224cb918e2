using SkiaSharp;
using Tavro.Engine.Graphics;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Engine.Interface;

/// <summary>Shows what a studio camera films.</summary>
public sealed class CameraView : Graphic
{
    public required Camera Camera { get; set; }

    /// <summary>The host films one for each visible view before it paints the interface.</summary>
    public SKImage? Picture { get; set; }

    /// <summary>The pixels that the picture should have. It stays steady while the view is being scaled.</summary>
    public Vector2 PixelSize => Vector2.Round(Element.ActualSize * (Object.GetInParents<Canvas>()?.Scale ?? 1));

    protected internal override void Paint(Painter painter, SKRect area, Color color)
    {
        if (Picture is { } picture)
            painter.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear), painter.Tinted(color));
    }
}
