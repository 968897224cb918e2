using SkiaSharp;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Engine.Interface;

/// <summary>A sprite tinted by its colour, or without one a flat rectangle; whole, or filled in part.</summary>
public sealed class Image : Graphic
{
    private const int RadialSteps = 180;

    private static readonly SKPath?[] Wedges = new SKPath?[RadialSteps];

    public Sprite? Sprite { get; set; }
    public Fill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>Promises that nothing shows through, so that what lies behind need not be drawn while it covers the screen.</summary>
    public bool IsOpaque { get; set; }

    public Tween FillTo(float amount, float seconds) =>
        Tween.Of(this, seconds, () => FillAmount, (from, t) => FillAmount = float.Lerp(from, amount, t));

    protected internal override void Paint(Painter painter, SKRect area, Color color)
    {
        var sprite = Sprite ?? Plate.Plain;
        if (FillAmount <= 0)
            return;
        if (FillAmount < 1)
        {
            if (Fill == Fill.Radial)
                ClipToWedge(painter.Canvas, area);
            else if (sprite is Plate)
                area = Filled(area);
            else
                painter.Canvas.ClipRect(Filled(area));
        }
        sprite.Draw(painter, area, color);
    }

    // A plate shrinks instead of being cut, so that a bar keeps its slanted end.
    private SKRect Filled(SKRect area)
    {
        var slant = (Sprite as Plate)?.SlantOver(area.Height) ?? 0;
        var (width, height) = ((area.Width - slant) * FillAmount + slant, area.Height * FillAmount);
        return Fill switch
        {
            Fill.FromLeft => area with { Right = area.Left + width },
            Fill.FromRight => area with { Left = area.Right - width },
            Fill.FromBottom => area with { Top = area.Bottom - height },
            _ => area with { Bottom = area.Top + height },
        };
    }

    private void ClipToWedge(SKCanvas canvas, SKRect area)
    {
        var step = (int)(FillAmount * RadialSteps);
        var matrix = canvas.TotalMatrix;
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(area.Width, area.Height);
        canvas.ClipPath(Wedges[step] ??= Wedge(360f * step / RadialSteps), antialias: true);
        canvas.SetMatrix(in matrix);
    }

    private static SKPath Wedge(float degrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
