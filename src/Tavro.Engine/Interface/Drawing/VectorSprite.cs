using SkiaSharp;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>An outline filled with the image's colour, sharp at any size; given as SVG path data in a square box.</summary>
public sealed class VectorSprite(string pathData, float boxSize = 24) : Sprite
{
    public SKPath Path => field ??= SKPath.ParseSvgPathData(pathData);

    /// <summary>The colour that the image's colour multiplies.</summary>
    public Color Color { get; init; } = Color.White;

    public override void Draw(Painter painter, SKRect area, Color tint)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(MathF.Min(area.Width, area.Height) / boxSize);
        canvas.Translate(-boxSize / 2, -boxSize / 2);
        canvas.DrawPath(Path, painter.Flat(Color * tint));
        canvas.Restore();
    }
}
