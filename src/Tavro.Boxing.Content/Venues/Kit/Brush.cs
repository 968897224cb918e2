using SkiaSharp;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>The strokes that pictures and patterns are painted with, in pixels from the top left.</summary>
public static class Brush
{
    extension(SKCanvas canvas)
    {
        public void Fill(Color color) => With(color, canvas.DrawPaint);

        /// <summary>Fills with a gradient from the top down to that height.</summary>
        public void Wash(Color top, Color bottom, float height)
        {
            using var paint = new SKPaint();
            using var shader = SKShader.CreateLinearGradient(
                default,
                new SKPoint(0, height),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            paint.Shader = shader;
            canvas.DrawPaint(paint);
        }

        /// <summary>A rectangle, filled unless it is given the width of an outline.</summary>
        public void Block(float x, float y, float width, float height, Color color, float outline = 0) =>
            With(color, paint => canvas.DrawRect(x, y, width, height, paint), outline);

        public void Disc(float x, float y, float radius, Color color, float outline = 0) =>
            With(color, paint => canvas.DrawCircle(x, y, radius, paint), outline);

        /// <summary>Fills SVG path data that is drawn in a square of 24, scaled to a size and centred on a point.</summary>
        public void Shape(string pathData, float x, float y, float size, Color color)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            path.Transform(SKMatrix.CreateScaleTranslation(size / 24, size / 24, x - size / 2, y - size / 2));
            With(color, paint => canvas.DrawPath(path, paint));
        }

        /// <summary>A line of capitals centred on a point, made smaller if it would not fit the width.</summary>
        public void Words(string text, float x, float y, float size, Color color, float fit = float.MaxValue)
        {
            using var font = Font.Display.At(size);
            font.Size *= MathF.Min(1, fit / font.MeasureText(text));
            With(color, paint => canvas.DrawText(text, x, y + font.Size * 0.36f, SKTextAlign.Center, font, paint));
        }
    }

    private static void With(Color color, Action<SKPaint> draw, float outline = 0)
    {
        using var paint = new SKPaint();
        (paint.Color, paint.IsAntialias, paint.IsStroke, paint.StrokeWidth) = (
            color.ToSkia(),
            true,
            outline > 0,
            outline
        );
        draw(paint);
    }
}
