using SkiaSharp;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A canvas with the one paint that all graphics share, so that painting allocates nothing.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>Tints are rounded to this many levels a channel, which bounds the filters kept.</summary>
    private const int TintLevels = 51;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<Vector3, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; internal set; } = canvas;

    /// <summary>The paint, set to fill with one colour or, given a width, to outline with it.</summary>
    public SKPaint Flat(Color color, float strokeWidth = 0)
    {
        _paint.Color = color.ToSkia();
        _paint.Shader = null;
        _paint.ColorFilter = null;
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }

    /// <summary>The paint, set to multiply a picture or a gradient by a colour.</summary>
    public SKPaint Tinted(Color tint, SKShader? shader = null)
    {
        Flat(Color.White.WithAlpha(tint.A)).Shader = shader;
        var gain = Vector3.Round(new Vector3(tint.R, tint.G, tint.B) * TintLevels) / TintLevels;
        if (gain == Vector3.One)
            return _paint;
        if (!_tints.TryGetValue(gain, out var filter))
        {
            float[] matrix = [gain.X, 0, 0, 0, 0, 0, gain.Y, 0, 0, 0, 0, 0, gain.Z, 0, 0, 0, 0, 0, 1, 0];
            filter = _tints[gain] = SKColorFilter.CreateColorMatrix(matrix);
        }
        _paint.ColorFilter = filter;
        return _paint;
    }

    // The interface counts upwards from the bottom left, and the canvas downwards from the top left.
    internal void Paint(Graphic graphic, Rect screen)
    {
        var (m, size, clip, height) = (graphic.Element.Matrix, graphic.Element.ActualSize, graphic.Clip, screen.Max.Y);
        var topLeft = graphic.Element.ToScreen(new Vector2(0, size.Y));
        var matrix = new SKMatrix(m.M11, -m.M21, topLeft.X, -m.M12, m.M22, height - topLeft.Y, 0, 0, 1);
        var saved = Canvas.Save();
        if (clip != screen)
            Canvas.ClipRect(new SKRect(clip.Min.X, height - clip.Max.Y, clip.Max.X, height - clip.Min.Y));
        Canvas.Concat(in matrix);
        graphic.Paint(
            this,
            new SKRect(0, 0, size.X, size.Y),
            graphic.Color.WithAlpha(graphic.Alpha * graphic.GroupAlpha)
        );
        Canvas.RestoreToCount(saved);
    }
}
