/*
 * Makes Skia paths from plain numbers and paints them on a canvas. Polygon, Star and Circle return
 * a new path that the caller owns and should dispose of, as Art does with using. Fill paints a
 * path with a shader of its own, while Outline and Glow go through a Painter.
 */
using SkiaSharp;

namespace Tavro.Boxing.Content.Screens.Kit.Style;

/// <summary>The few strokes that the interface's pictures are painted with.</summary>
public static class Painting
{
    /// <summary>A closed outline through corners given as x, y, x, y…</summary>
    public static SKPath Polygon(params ReadOnlySpan<float> corners)
    {
        using var path = new SKPathBuilder();
        // Needs an even count of at least two numbers. An empty span fails here, and an odd count
        // fails in the loop at the missing y.
        path.MoveTo(corners[0], corners[1]);
        for (var i = 2; i < corners.Length; i += 2)
            path.LineTo(corners[i], corners[i + 1]);
        path.Close();
        // Detach hands the path over, so it outlives the builder that is disposed of here.
        return path.Detach();
    }

    /// <summary>A star with a point at the top. Its even corners are the points, its odd ones the notches.</summary>
    public static SKPath Star(float x, float y, Func<int, float> radiusOfCorner, int points)
    {
        List<float> corners = [];
        for (var corner = 0; corner < 2 * points; corner++)
        {
            // Corners are 180 / points degrees apart, clockwise from the top: five points give ten
            // corners at steps of 36. The radius function is called twice for each corner, so it
            // must answer the same both times.
            var (sin, cos) = MathF.SinCos(MathF.PI * corner / points);
            corners.AddRange(x + sin * radiusOfCorner(corner), y - cos * radiusOfCorner(corner));
        }
        return Polygon([.. corners]);
    }

    public static SKPath Circle(float x, float y, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(x, y, radius);
        return path.Detach();
    }

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath path, Color top, Color bottom)
        {
            // The gradient spans the path's own bounds, so each shape gets the full range from top
            // to bottom colour, whatever its height.
            var (from, to) = (new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom));
            using var shader = SKShader.CreateLinearGradient(
                from,
                to,
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsDither = true,
                Shader = shader,
            };
            canvas.DrawPath(path, paint);
        }

        public void Outline(SKPath path, Color color, float width) =>
            canvas.DrawPath(path, new Painter(canvas).Flat(color, width));

        // Fades to the same colour at zero alpha, within a square of twice the radius around the
        // centre.
        public void Glow(float x, float y, float radius, Color color) =>
            new Plate(color, color.WithAlpha(0)) { Shade = Shade.Outwards }.Draw(
                new Painter(canvas),
                new SKRect(x - radius, y - radius, x + radius, y + radius),
                Color.White
            );
    }
}
