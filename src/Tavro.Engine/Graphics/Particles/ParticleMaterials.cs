/*
 * Paints one soft white dot when the class is first used and offers it in two materials that
 * differ in blending. Matter copies Light, texture included, so it must stay declared below Light,
 * as static initialisers run in textual order.
 */
using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Graphics.Particles;

/// <summary>Soft round dots, which suit most particles.</summary>
public static class ParticleMaterials
{
    private const int Side = 64;

    /// <summary>Adds light: sparks, flashes.</summary>
    public static Material Light { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            IsTwoSided = true,
            Texture = Texture.Paint(Side, Side, PaintDot),
        };

    /// <summary>Covers what is behind: dust, drops, snow.</summary>
    public static Material Matter { get; } = Light with { Blending = Blending.Alpha };

    private static void PaintDot(SKCanvas canvas)
    {
        var white = SKColors.White;
        // Clamp extends the last, fully clear stop past the radius, so the square's corners stay
        // empty.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Side / 2, Side / 2),
            Side / 2,
            [white, white.WithAlpha(220), white.WithAlpha(70), white.WithAlpha(0)],
            [0, 0.3f, 0.65f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
