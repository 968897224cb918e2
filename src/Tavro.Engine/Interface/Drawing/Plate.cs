using SkiaSharp;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A rectangle of any size: flat or shaded, rounded or slanted, with or without a border.</summary>
public sealed class Plate(Color from, Color? to = null) : Sprite
{
    /// <summary>A radius that makes a disc of a square, and a pill of anything longer.</summary>
    public const float Round = 10_000;

    private SKShader? _gradient;

    public static Plate Plain { get; } = new(Color.White);

    public Shade Shade { get; init; }
    public float Radius { get; init; }

    /// <summary>How far the top leans right for each unit of height. The plate stays inside its area.</summary>
    public float Slant { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; } = 1.5f;

    public override void Draw(Painter painter, SKRect area, Color tint)
    {
        var canvas = painter.Canvas;
        var (width, height) = (area.Width - SlantOver(area.Height), area.Height);
        if (width <= 0 || height <= 0)
            return;
        var radius = MathF.Min(Radius, MathF.Min(width, height) / 2);
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        canvas.Skew(-Slant, 0);
        canvas.Translate(-width / 2, -height / 2);
        if (to is { } end)
        {
            // The gradient is made once, for a unit square.
            canvas.Save();
            canvas.Scale(width, height);
            canvas.DrawRoundRect(
                0,
                0,
                1,
                1,
                radius / width,
                radius / height,
                painter.Tinted(tint, _gradient ??= Gradient(end))
            );
            canvas.Restore();
        }
        else if (from.A > 0)
        {
            canvas.DrawRoundRect(0, 0, width, height, radius, radius, painter.Flat(from * tint));
        }

        if (Border.A > 0)
        {
            var (inset, corner) = (BorderWidth / 2, MathF.Max(0, radius - BorderWidth / 2));
            var line = new SKRect(inset, inset, width - inset, height - inset);
            canvas.DrawRoundRect(line, corner, corner, painter.Flat(Border * tint, BorderWidth));
        }
        canvas.Restore();
    }

    internal float SlantOver(float height) => MathF.Abs(Slant) * height;

    private SKShader Gradient(Color end)
    {
        SKColor[] colors = [from.ToSkia(), end.ToSkia()];
        if (Shade != Shade.Outwards)
            return SKShader.CreateLinearGradient(
                default,
                Shade == Shade.Down ? new(0, 1) : new(1, 0),
                colors,
                SKShaderTileMode.Clamp
            );

        // An eased run of colours leaves no visible rim.
        colors = [.. Enumerable.Range(0, 8).Select(i => Color.Lerp(from, end, Ease.InOutSine.At(i / 7f)).ToSkia())];
        return SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, SKShaderTileMode.Clamp);
    }
}
