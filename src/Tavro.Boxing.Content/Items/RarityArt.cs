/*
 * Paints the backgrounds, stars and light beams that go with item rarities. Styles pairs each
 * ItemRarity with a tinted gem and a plate, and the textures are passed as painting callbacks.
 * PaintPlate turns the rarity into a shine that drives its opacities and blends, and shares
 * PaintRays with the separate Rays sprite.
 */
using SkiaSharp;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Graphics.Materials;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Content.Items;

/// <summary>The plates that items lie on, their gems and their stars. The rarer a plate, the more it shines.</summary>
internal static class RarityArt
{
    private const int Side = 256;
    private const float Middle = Side / 2;

    public static IReadOnlyList<RarityStyle> Styles { get; } =
    [
        .. Enum.GetValues<ItemRarity>()
            .Select(rarity => new RarityStyle(
                rarity,
                Icons.DiamondStone.In(ColourOf(rarity)),
                new TextureSprite(() => Texture.Paint(Side, Side, canvas => PaintPlate(canvas, rarity)))
            )),
    ];

    public static TextureSprite Star { get; } = new(() => Texture.Paint(64, 64, PaintStar));

    /// <summary>White beams from a middle, to be tinted.</summary>
    public static TextureSprite Rays { get; } =
        new(() => Texture.Paint(2 * Side, 2 * Side, canvas => PaintRays(canvas, new(Side, Side), Side, Color.White)));

    /// <summary>
    /// A rarity that RarityColors has no colour for falls back to the muted theme colour.
    /// </summary>
    public static Color ColourOf(ItemRarity rarity) => RarityColors.Of(rarity) ?? Theme.Muted;

    private static void PaintPlate(SKCanvas canvas, ItemRarity rarity)
    {
        // The casts keep the division from truncating. Legendary gives 1, and a rarity of half its
        // value gives 0.5, which puts the upper fill's blend at 0.39.
        var (colour, shine) = (ColourOf(rarity), (float)rarity / (float)ItemRarity.Legendary);
        // Squaring deepens a colour: a channel of 0.5 drops to 0.25 while 1 stays. Legendary also
        // loses green and blue, which warms it.
        var deep = colour * colour * (rarity == ItemRarity.Legendary ? new Color(1, 0.62f, 0.3f) : Color.White);
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(new SKRect(0, 0, Side, Side), 15, 15);
        using var plate = outline.Detach();
        // Set before any painting, so the glow, rays and bottom bar are all cut to the rounded
        // corners.
        canvas.ClipPath(plate, antialias: true);
        canvas.Fill(
            plate,
            Color.Lerp(Theme.Surface, deep, 0.24f + 0.3f * shine),
            Color.Lerp(Theme.Ground, deep, 0.1f + 0.12f * shine)
        );
        canvas.Glow(Middle, Middle - 14, 160, colour.WithAlpha(0.3f + 0.3f * shine));
        PaintRays(canvas, new(Middle, Middle - 14), 200, colour.WithAlpha(0.1f + 0.4f * shine));
        // Painted over the rays, so they sink into darkness towards the bottom; the outline and
        // bar come later and stay bright.
        using var foot = Painting.Polygon(0, 180, Side, 180, Side, Side, 0, Side);
        canvas.Fill(foot, Theme.Ground.WithAlpha(0), Theme.Ground.WithAlpha(0.7f));
        canvas.Outline(plate, colour.WithAlpha(0.55f + 0.35f * shine), 7);
        using var bar = Painting.Polygon(0, Side - 9, Side, Side - 9, Side, Side, 0, Side);
        canvas.Fill(bar, colour, colour * 0.8f);
    }

    private static void PaintRays(SKCanvas canvas, SKPoint centre, float reach, Color colour)
    {
        const int Count = 14;
        using var fade = SKShader.CreateRadialGradient(
            centre,
            reach,
            [colour.ToSkia(), colour.WithAlpha(0).ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        var disc = SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach);
        // Beams start every 25.7 degrees and are 14 or 8 degrees wide in turn, leaving gaps
        // between them. The shader fades them out at the reach.
        for (var ray = 0; ray < Count; ray++)
            canvas.DrawArc(disc, 360f * ray / Count, ray % 2 == 0 ? 14 : 8, useCenter: true, paint);
    }

    private static void PaintStar(SKCanvas canvas)
    {
        using var star = Painting.Star(32, 34, corner => corner % 2 == 0 ? 28 : 13.5f, points: 5);
        // The outline goes first, so the fill covers the part of it that falls inside the star.
        canvas.Outline(star, Color.Hex(0x2A1600), 8);
        canvas.Fill(star, Color.Hex(0xFFF3B0), Color.Hex(0xF5A01D));
    }
}
