/*
 * Paints the medals and the light rays in code, on square canvases of 512 units. Paint works from
 * back to front: ribbons with laurels or wings, then the disc, the glove, the banner and, for the
 * last tier, a star and a crown. The order matters, because later shapes hide the loose ends of
 * earlier ones. Cast gives the main shapes their outline and gradient and disposes the path it is
 * handed, so a path can't be used again after it.
 */
using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>Paints a rank's medal. The higher its tier, the more it carries: laurels, wings, a crown.</summary>
internal static class MedalArt
{
    private const int Side = 512;
    /// <summary>
    /// This is whole-number division, so an odd Side would put the centre half a unit off. The
    /// fixed coordinates below also assume 512, so changing Side alone would not resize the
    /// drawing.
    /// </summary>
    private const float Middle = Side / 2;
    private const float Radius = 138;

    /// <summary>
    /// Indexed by tier, 0 to 4; a tier outside that range throws while painting. The length also
    /// tells Paint which tier is the last.
    /// </summary>
    private static readonly Metal[] Metals =
    [
        new(0xF6C39A, 0xC4763C, 0x6B3516, enamel: 0x5A2A18),
        new(0xFFFFFF, 0xB4BFD3, 0x59637A, enamel: 0x2B3A5C),
        new(0xFFF3B8, 0xF5B83D, 0x9A5C0C, enamel: 0x6A3A08),
        new(0xEAFDFF, 0x6FD3FF, 0x1C63C4, enamel: 0x12337E),
        new(0xFFF3B8, 0xF5B83D, 0x9A5C0C, enamel: 0xB01626),
    ];

    public static Texture Paint(int tier) =>
        Texture.Paint(
            Side,
            Side,
            canvas =>
            {
                var metal = Metals[tier];
                // Draws one half, then its mirror: scaling by -1 about x = 256 turns x into 512 -
                // x, so a ribbon corner at 112 lands at 400. Save and Restore keep the flip from
                // reaching the disc. The blue ribbon comes second and so crosses over the red.
                foreach (var side in (float[])[1, -1])
                {
                    canvas.Save();
                    canvas.Scale(side, 1, Middle, 0);
                    Ribbon(canvas, side > 0 ? Theme.Red : Theme.Blue);
                    // Tier 0 has neither; tier 1 gets 4 leaves a side, tier 2 gets 6, and tiers 3
                    // and 4 get wings.
                    if (tier >= 3)
                        Wing(canvas, metal);
                    else if (tier >= 1)
                        Laurel(canvas, metal, leaves: 2 + 2 * tier);
                    canvas.Restore();
                }
                // For tiers 0 to 4 the points are 12, 14, 16, 8 and 20, and the spikes 16, 21, 26,
                // 31 and 36, so tier 3 stands out with few, long points.
                Disc(canvas, metal, points: tier == 3 ? 8 : 12 + 2 * tier, spike: 16 + 5 * tier);

                Emblem(canvas, Icons.BoxingGlove, Middle, Middle - 8, 150, metal);
                Banner(canvas, metal);
                if (tier < Metals.Length - 1)
                    return;

                // The last rank has no divisions to number.
                Emblem(canvas, Icons.Star, Middle, 428, 84, metal);
                Emblem(canvas, Icons.Crown, Middle, 78, 170, metal);
            }
        );

    public static Texture PaintRays() =>
        Texture.Paint(
            Side,
            Side,
            canvas =>
            {
                const int rays = 14;
                // Reaches zero at 256 from the centre, the distance to the nearest edge, so the
                // square's border doesn't cut the rays off visibly.
                using var fade = SKShader.CreateRadialGradient(
                    new SKPoint(Middle, Middle),
                    Middle,
                    [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { IsAntialias = true, Shader = fade };
                // One wedge from the centre to the top edge, where it is 56 wide.
                using var ray = Painting.Polygon(Middle, Middle, Middle - 28, 0, Middle + 28, 0);
                canvas.Glow(Middle, Middle, Middle, Color.White.WithAlpha(0.35f));
                // Each turn adds 360 / 14, about 25.7 degrees, to the one before, so the same
                // wedge makes the whole wheel and the canvas ends where it began.
                for (var i = 0; i < rays; i++)
                {
                    canvas.DrawPath(ray, paint);
                    canvas.RotateDegrees(360f / rays, Middle, Middle);
                }
            }
        );

    /// <summary>
    /// Takes over the shape and disposes it. The outline goes first, so that the fill covers the
    /// part of it that falls inside.
    /// </summary>
    private static void Cast(SKCanvas canvas, SKPath shape, Color top, Color bottom)
    {
        using (shape)
        {
            canvas.Outline(shape, Theme.Ground, 9);
            canvas.Fill(shape, top, bottom);
        }
    }

    /// <summary>
    /// The lower ends, at y = 190, vanish under the disc, whose body starts at 256 - 138 = 118.
    /// </summary>
    private static void Ribbon(SKCanvas canvas, Color color)
    {
        Cast(canvas, Painting.Polygon(112, 14, 204, 14, 290, 190, 198, 190), color * 1.1f, color * 0.55f);
        using var stripe = Painting.Polygon(148, 14, 168, 14, 254, 190, 234, 190);
        canvas.Fill(stripe, Theme.Text, Theme.Muted);
    }

    /// <summary>
    /// Each leaf is the same shape turned 16 degrees further about the centre: 4 leaves stand at
    /// -48, -32, -16 and 0. Going from last to first puts the lowest leaf on top. The path is
    /// parsed anew each time because Cast disposes it.
    /// </summary>
    private static void Laurel(SKCanvas canvas, Metal metal, int leaves)
    {
        for (var leaf = leaves - 1; leaf >= 0; leaf--)
        {
            canvas.Save();
            canvas.RotateDegrees(-48 + 16 * leaf, Middle, Middle);
            Cast(
                canvas,
                SKPath.ParseSvgPathData("M104 272 Q44 262 36 196 Q100 208 104 272Z"),
                metal.Light,
                metal.Body * 0.8f
            );
            canvas.Restore();
        }
    }

    private static void Wing(SKCanvas canvas, Metal metal)
    {
        // Drawn from the bottom up, so each feather overlaps the one below it. Feather 0 starts at
        // (8, 130) and feather 3 at (68, 316), which makes the lower ones shorter.
        for (var feather = 3; feather >= 0; feather--)
        {
            var (x, y) = (8 + 20 * feather, 130 + 62 * feather);
            Cast(
                canvas,
                Painting.Polygon(x, y, 200, y + 76 - 22 * feather, 200, y + 130 - 22 * feather, x + 30, y + 62),
                metal.Light,
                metal.Dark
            );
        }
    }

    private static void Disc(SKCanvas canvas, Metal metal, int points, float spike)
    {
        // Even corners reach out to Radius + spike and odd ones stop at Radius: for tier 0 that is
        // 154 and 138.
        Cast(
            canvas,
            Painting.Star(Middle, Middle, corner => Radius + (corner % 2 == 0 ? spike : 0), points),
            metal.Body,
            metal.Dark
        );
        using var rim = Painting.Circle(Middle, Middle, Radius - 4);
        using var bevel = Painting.Circle(Middle, Middle, Radius - 20);
        using var enamel = Painting.Circle(Middle, Middle, Radius - 30);
        // Three circles of radius 134, 118 and 108, each painted over the last. The bevel runs
        // from dark to light, against the rim's light to darker, so the two edges look raised and
        // sunk.
        canvas.Fill(rim, metal.Light, metal.Body * 0.85f);
        canvas.Fill(bevel, metal.Dark, metal.Light);
        canvas.Fill(enamel, metal.Enamel * 0.6f, metal.Enamel * 1.3f);
        canvas.Glow(Middle, Middle, Radius - 32, metal.Body.WithAlpha(0.5f));
    }

    private static void Emblem(SKCanvas canvas, Icons icon, float x, float y, float size, Metal metal)
    {
        var shape = SKPath.ParseSvgPathData(icon.PathData);
        // Scales a path drawn in a 24 by 24 box to the given size and centres it on (x, y): the
        // glove, at 150, grows 6.25 times and its box starts at (181, 173).
        shape.Transform(SKMatrix.CreateScaleTranslation(size / 24, size / 24, x - size / 2, y - size / 2));
        Cast(canvas, shape, metal.Light, metal.Body);
    }

    private static void Banner(SKCanvas canvas, Metal metal)
    {
        Cast(
            canvas,
            Painting.Polygon(176, 372, 336, 372, 336, 456, Middle, 498, 176, 456),
            metal.Light,
            metal.Body * 0.7f
        );
        // The top and sides sit 12 units inside the outer shape, which leaves a metal border. The
        // last tier's star is painted over this face.
        using var face = Painting.Polygon(188, 384, 324, 384, 324, 449, Middle, 484, 188, 449);
        canvas.Fill(face, metal.Enamel * 0.6f, metal.Enamel * 1.2f);
    }

    private sealed class Metal(int light, int body, int dark, int enamel)
    {
        public Color Light { get; } = Color.Hex(light);
        public Color Body { get; } = Color.Hex(body);
        public Color Dark { get; } = Color.Hex(dark);
        public Color Enamel { get; } = Color.Hex(enamel);
    }
}
