/*
 * Paints a boxing ring in code on a 1280 by 720 canvas, from the back to the front: ground, crowd,
 * the two corners, then a pool of light. Corner knows only the left half; Paint calls it in red,
 * mirrors the canvas and calls it again in blue. The mirroring is not undone, so the order of the
 * calls in Paint matters. Shade fills the flat shapes, and Glow makes the lights.
 */
using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Screens.Loading;

/// <summary>A ring under its lights before the fight, in few enough strokes to be the first picture of a run.</summary>
internal static class EmptyRing
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float Middle = Width / 2f;

    // The far side of the ring, in pixels from the top and from the middle.
    private const float CanvasEdge = 610;
    private const float PostTop = 440;
    private const float PostOffset = 420;

    public static TextureSprite Picture { get; } = new(() => Texture.Paint(Width, Height, Paint)) { Covers = true };

    private static void Paint(SKCanvas canvas)
    {
        Shade(canvas, Theme.Ground, Color.Hex(0x141C44), 0, 0, Width, 0, Width, Height, 0, Height);
        Flashes(canvas);
        Corner(canvas, Theme.Red);
        // Flips everything drawn from here on about x = 640, so the post at 220 lands at 1060.
        canvas.Scale(-1, 1, Middle, 0);
        Corner(canvas, Theme.Blue);
        // Squashes the next glow about y = 680, turning a circle of radius 460 into an ellipse 92
        // high each way. It is centred on the middle, so the flip does not move it.
        canvas.Scale(1, 0.2f, 0, 680);
        canvas.Glow(Middle, 680, 460, Theme.Text.WithAlpha(0.45f));
    }

    private static void Flashes(SKCanvas canvas)
    {
        // A fixed seed gives the same crowd each time. Adding or reordering the draws in the loop
        // moves every later light.
        var seats = new Random(1);
        for (var i = 0; i < 140; i++)
        {
            var (x, depth) = (seats.Next(Width), seats.NextSingle());
            // Seats climb with depth and towards the sides: in the front row y is 590 at the
            // middle and about 488 at the left edge. Farther lights are also fainter.
            var y = 590 - 330 * depth - 0.16f * MathF.Abs(x - Middle);
            canvas.Glow(x, y, seats.Next(3, 12), Color.Hex(i % 3 == 0 ? 0xFFD9A0 : 0x9CB8FF, 0.75f * (1 - depth)));
        }
    }

    /// <summary>The left half of the ring.</summary>
    private static void Corner(SKCanvas canvas, Color colour)
    {
        const float post = Middle - PostOffset;
        canvas.Glow(post - 120, 560, 420, colour.WithAlpha(0.4f));
        foreach (var (lamp, pool) in ((float, float)[])[(90, 470), (330, 600)])
        {
            Shade(
                canvas,
                Color.Lerp(colour, Color.White, 0.45f).WithAlpha(0.3f),
                colour.WithAlpha(0),
                lamp - 8,
                24,
                lamp + 8,
                16,
                pool + 170,
                640,
                pool - 170,
                640
            );
            canvas.Glow(lamp, 20, 110, colour.WithAlpha(0.7f));
            canvas.Glow(lamp, 20, 34, Color.White);
        }
        // The floor runs one pixel past the middle, so the two halves overlap and leave no seam.
        Shade(
            canvas,
            Color.Hex(0x3A4878),
            Color.Hex(0x1A2142),
            post,
            CanvasEdge,
            Middle + 1,
            CanvasEdge,
            Middle + 1,
            Height,
            -60,
            Height
        );

        Color[] ropes = [Theme.Red, Theme.Text, Theme.Text, Theme.Blue];
        foreach (var (row, rope) in ropes.Index())
        {
            var y = PostTop + 26 + 34 * row;
            // Ropes are 34 apart at the post and 64 at the picture's edge, as if coming nearer.
            // The curve's control point and end share a height, so it arrives level and joins its
            // mirror image without a kink. The numbers are whole, which keeps culture-dependent
            // decimal marks out of the path text.
            using var line = SKPath.ParseSvgPathData(
                $"M-10 {y - 34 + 30 * row} L{post} {y} Q{post + 200} {y + 10} {Middle} {y + 10}"
            );
            canvas.Outline(line, Color.Lerp(rope, Theme.Night, 0.45f), 7);
        }
        // Drawn last, to cover the bend of the ropes at the post.
        Shade(
            canvas,
            colour,
            colour * 0.4f,
            post - 17,
            PostTop,
            post + 17,
            PostTop,
            post + 17,
            CanvasEdge + 6,
            post - 17,
            CanvasEdge + 6
        );
    }

    /// <summary>
    /// Corners are x and y in turn, in order around the shape.
    /// </summary>
    private static void Shade(SKCanvas canvas, Color top, Color bottom, params ReadOnlySpan<float> corners)
    {
        using var shape = Painting.Polygon(corners);
        canvas.Fill(shape, top, bottom);
    }
}
