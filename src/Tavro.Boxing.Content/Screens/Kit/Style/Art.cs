/*
 * Paints the logo, the backdrop, the coin and the gem with SkiaSharp. Each property wraps a
 * painting function in a TextureSprite, and Prepare reads the textures of all but the logo, so
 * that they are painted ahead of use. The painting methods take paths from Painting and lay them
 * down from back to front, so the order of their calls decides what is seen. Coordinates are
 * pixels of the texture, with y growing downwards.
 */
using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Screens.Kit.Style;

/// <summary>The painted pictures that many screens share.</summary>
public static class Art
{
    /// <summary>
    /// Width over height of the logo's texture, 1200 / 600. It must change along with the size in
    /// Logo.
    /// </summary>
    public const float LogoAspect = 2;

    public static TextureSprite Logo { get; } = new(() => Texture.Paint(1200, 600, PaintLogo));
    public static TextureSprite Backdrop { get; } =
        new(() => Texture.Paint(1600, 900, PaintBackdrop)) { Covers = true };
    public static TextureSprite Coin { get; } = new(() => Texture.Paint(128, 128, PaintCoin));
    public static TextureSprite Gem { get; } = new(() => Texture.Paint(128, 128, PaintGem));

    /// <summary>Paints them and loads the icons, as a preparation.</summary>
    public static void Prepare() => _ = (Backdrop.Texture, Coin.Texture, Gem.Texture, Icons.Check.PathData);

    private static void PaintLogo(SKCanvas canvas)
    {
        using var big = Font.Display.At(390);
        using var small = Font.Display.At(128);
        // Text starts at its left end, so half the measured width is taken off to centre the word
        // on x = 590. A word 900 wide would start at 140.
        using var name = big.GetTextPath("TAVRO", new SKPoint(590 - big.MeasureText("TAVRO") / 2, 372));
        // Tilts all that follows about the middle of the picture, rising to the right. It is never
        // undone, so the bands and the small letters share the tilt.
        canvas.RotateDegrees(-4, 600, 300);

        // Four dark outlines, moved by (9, 18), (6, 12), (3, 6) and (0, 0), merge into a thick
        // edge towards the lower right.
        for (var depth = 18; depth >= 0; depth -= 6)
        {
            canvas.Save();
            canvas.Translate(depth * 0.5f, depth);
            canvas.Outline(name, Theme.Ground, 26);
            canvas.Restore();
        }
        // The red copy lies over the dark edge and under the white face, so only its lower right
        // rim shows.
        canvas.Save();
        canvas.Translate(6, 12);
        canvas.Fill(name, Theme.Red, Theme.Red * 0.55f);
        canvas.Restore();
        canvas.Fill(name, Color.White, Color.Hex(0xC9CEDC));

        void Band(float left, float right, Color color)
        {
            // The top edge is 28 further right than the bottom one over a height of 132, which
            // comes close to Theme.Slant. The bands called for below leave gaps of 20 between
            // them.
            using var band = Painting.Polygon(left + 28, 410, right + 28, 410, right, 542, left, 542);
            canvas.Outline(band, Theme.Ground, 18);
            canvas.Fill(band, color * 1.15f, color * 0.72f);
        }
        Band(92, 122, Theme.Blue);
        Band(142, 172, Theme.Gold);
        Band(958, 988, Theme.Gold);
        Band(1008, 1038, Theme.Blue);
        Band(192, 938, Theme.Red);

        // Letters are placed one at a time to space them 46 apart. The start is fixed, so another
        // word or spacing needs a new one to stay centred on the band.
        var x = 268f;
        foreach (var letter in "BOXING")
        {
            using var outline = small.GetTextPath($"{letter}", new SKPoint(x, 522));
            canvas.Fill(outline, Color.White, Theme.Text);
            x += small.MeasureText($"{letter}") + 46;
        }
    }

    private static void PaintBackdrop(SKCanvas canvas)
    {
        using var all = Painting.Polygon(0, 0, 1600, 0, 1600, 900, 0, 900);
        canvas.Fill(all, Theme.Surface, Theme.Ground * 0.8f);
        canvas.Glow(60, 900, 820, Theme.Red.WithAlpha(0.34f));
        canvas.Glow(1560, 0, 900, Theme.Blue.WithAlpha(0.3f));

        (float Left, float Width, float Alpha)[] slashes =
        [
            (120, 190, 0.025f),
            (340, 36, 0.03f),
            (1010, 300, 0.025f),
            (1340, 60, 0.035f),
        ];
        foreach (var (left, width, alpha) in slashes)
        {
            // The top edge is shifted by 900 * 0.21 = 189. The first slash runs from 309 to 499 at
            // the top and from 120 to 310 at the bottom.
            var lean = 900 * Theme.Slant;
            using var slash = Painting.Polygon(left + lean, 0, left + lean + width, 0, left + width, 900, left, 900);
            canvas.Fill(slash, Color.White.WithAlpha(alpha * 1.5f), Color.White.WithAlpha(0));
        }

        // Halftone dots swell towards the two corners, as on a fight poster.
        using var dot = new SKPaint { IsAntialias = true };
        for (var row = 0; row < 30; row++)
        for (var column = 0; column < 34; column++)
        {
            // Odd rows move by 11, half the spacing of 22, which staggers the dots.
            var at = new Vector2(column * 22 + row % 2 * 11, row * 19);
            // Falls from 6.5 in the corner to 0 on an ellipse of 720 by 540: 360 along the x axis
            // gives 3.25. Beyond the ellipse it is negative, and the test below drops those dots
            // along with the tiniest.
            var radius = 6.5f * (1 - (at / new Vector2(720, 540)).Length());
            if (radius < 0.6f)
                continue;
            dot.Color = Theme.Red.WithAlpha(0.16f).ToSkia();
            // One grid serves both corners: red from the lower left, and blue from the upper right
            // as its half-turn about the centre.
            canvas.DrawCircle(at.X, 900 - at.Y, radius, dot);
            dot.Color = Theme.Blue.WithAlpha(0.14f).ToSkia();
            canvas.DrawCircle(1600 - at.X, at.Y, radius, dot);
        }
    }

    private static void PaintCoin(SKCanvas canvas)
    {
        using var rim = Painting.Circle(64, 64, 60);
        using var face = Painting.Circle(64, 64, 47);
        using var font = Font.Display.At(84);
        using var letter = font.GetTextPath("T", new SKPoint(42, 94));
        // The rim runs from light to dark and the face from dark to light, which makes the face
        // look sunken.
        canvas.Fill(rim, Color.Hex(0xFFE9A3), Color.Hex(0xC67D12));
        canvas.Fill(face, Color.Hex(0xDB9420), Color.Hex(0xFBC94F));
        canvas.Outline(letter, Color.Hex(0xA8640A), 6);
        canvas.Fill(letter, Color.Hex(0xFFF6D2), Color.Hex(0xFFE08A));
    }

    private static void PaintGem(SKCanvas canvas)
    {
        void Facet(int color, params ReadOnlySpan<float> corners)
        {
            using var facet = Painting.Polygon(corners);
            canvas.Fill(facet, Color.Hex(color), Color.Hex(color) * 0.85f);
        }
        // The whole outline comes first and the upper band next, with the smaller facets on top.
        // The lower left is covered by no later facet and keeps this first colour.
        Facet(0x1F8BF0, 32, 16, 96, 16, 124, 50, 64, 120, 4, 50);
        Facet(0x7FE3FF, 32, 16, 96, 16, 124, 50, 4, 50);
        Facet(0xDDF9FF, 64, 16, 88, 50, 40, 50);
        Facet(0xB0F0FF, 32, 16, 40, 50, 4, 50);
        Facet(0x47C2FF, 40, 50, 88, 50, 64, 120);
        Facet(0x1865D6, 88, 50, 124, 50, 64, 120);
    }
}
