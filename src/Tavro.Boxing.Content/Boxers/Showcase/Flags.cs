/*
 * Paints a flag when its country is first asked for and keeps the texture for later calls. Paint
 * lays the ground down with Rows, Columns or Block and then puts shapes on top, so the order of
 * its calls is the order of the layers. Everything ends in Fill, which also disposes of the path.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Boxers.Showcase;

/// <summary>The flags of the champions' countries, three wide by two high.</summary>
public static class Flags
{
    /// <summary>
    /// 156 by 104 divides evenly into thirteen rows of 8 and three columns of 52.
    /// </summary>
    private const int Width = 156;
    private const int Height = 104;

    private static readonly Color White = Color.White;
    private static readonly Color Red = Color.Hex(0xD0202F);
    private static readonly Color Blue = Color.Hex(0x14409E);
    private static readonly Color Green = Color.Hex(0x0E8F55);
    private static readonly ConcurrentDictionary<Country, Texture> Kept = [];

    /// <summary>
    /// Threads that ask at the same moment may each paint the flag, but they all receive the one
    /// texture that was stored.
    /// </summary>
    public static Texture Of(Country country) =>
        Kept.GetOrAdd(country, _ => Texture.Paint(Width, Height, canvas => Paint(canvas, country)));

    private static void Paint(SKCanvas canvas, Country country)
    {
        // A country without a case here leaves the canvas as it came.
        switch (country)
        {
            case Country.UnitedStates:
                Rows(canvas, [.. Enumerable.Range(0, 13).Select(stripe => stripe % 2 == 0 ? Red : White)]);
                // Covers the top seven stripes, 7 * 8 = 56.
                Block(canvas, 0, 0, 66, 56, Blue);
                for (var row = 0; row < 9; row++)
                for (var column = row % 2; column < 11; column += 2)
                    Fill(canvas, Star(5.5f * (column + 1), 5.6f * (row + 1), 2.6f), White);
                break;
            case Country.Cuba:
                Rows(canvas, Blue, White, Blue, White, Blue);
                Fill(canvas, Painting.Polygon(0, 0, 82, Height / 2, 0, Height), Red);
                Fill(canvas, Star(28, Height / 2, 18), White);
                break;
            case Country.Russia:
                Rows(canvas, White, Blue, Red);
                break;
            case Country.Nigeria:
                Columns(canvas, Green, White, Green);
                break;
            case Country.Japan:
                Rows(canvas, White);
                Fill(canvas, Painting.Circle(Width / 2, Height / 2, Height * 0.3f), Red);
                break;
            case Country.Ireland:
                Columns(canvas, Green, White, Color.Hex(0xFF883E));
                break;
        }
    }

    private static void Rows(SKCanvas canvas, params Color[] colors)
    {
        // Each block reaches down to the bottom edge and the next one covers its lower part.
        // Rounding therefore leaves no gaps: five rows start at 0, 20, 41, 62 and 83.
        foreach (var (row, color) in colors.Index())
            Block(canvas, 0, Height * row / colors.Length, Width, Height, color);
    }

    private static void Columns(SKCanvas canvas, params Color[] colors)
    {
        foreach (var (column, color) in colors.Index())
            Block(canvas, Width * column / colors.Length, 0, Width, Height, color);
    }

    private static void Block(SKCanvas canvas, float left, float top, float right, float bottom, Color color) =>
        Fill(canvas, Painting.Polygon(left, top, right, top, right, bottom, left, bottom), color);

    /// <summary>
    /// Even corners are the tips and odd ones the notches between them: a radius of 18 puts the
    /// notches at 6.84.
    /// </summary>
    private static SKPath Star(float x, float y, float radius) =>
        Painting.Star(x, y, corner => corner % 2 == 0 ? radius : 0.38f * radius, points: 5);

    /// <summary>
    /// Takes ownership of the path, so pass a new one on each call.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPath path, Color color)
    {
        using (path)
            canvas.Fill(path, color, color);
    }
}
