/*
 * Keeps one medal sprite per rank id and shares it wherever that rank appears. Ladder pairs the
 * rating thresholds with these sprites, View makes an empty medal with room for a number, and
 * Prepare asks for the textures ahead of use. ByRank must stay above Ladder, because static
 * initialisers run in the order they are written.
 */
using Tavro.Boxing.Menus.Ranks;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The medals of the ranks.</summary>
internal static class Medals
{
    /// <summary>
    /// Divisions of a rank share an id, so without Distinct the dictionary would throw on the
    /// repeated key. Ids start at 1 and tiers at 0: id 5 paints tier 4.
    /// </summary>
    private static readonly Dictionary<int, TextureSprite> ByRank = Catalogue
        .Ranks.Select(rank => rank.Id)
        .Distinct()
        .ToDictionary(id => id, id => new TextureSprite(() => MedalArt.Paint(tier: id - 1)));

    private static readonly TextureSprite Rays = new(MedalArt.PaintRays);

    public static MedalDefinerByElo Ladder { get; } =
        new([
            .. Catalogue.Ranks.Select(rank => new MedalToEloRelationStruct(
                rank.MinRating,
                ByRank[rank.Id],
                rank.Name,
                Catalogue.Ranks.Count(other => other.Id == rank.Id) > 1
                    ? rank.Division
                    : MedalToEloRelationStruct.NoCategory
            )),
        ]);

    /// <summary>
    /// ToList makes the lazy query run; without it no texture would be touched.
    /// </summary>
    public static void Prepare() => _ = ByRank.Values.Append(Rays).Select(sprite => sprite.Texture).ToList();

    public static MedalView View(float size)
    {
        var number = Label(Theme.Title with { Size = MathF.Max(size * 0.15f, 13), Outline = Theme.Ground }).Centred();
        var medal = Image().Sized(size, size).Named("Medal");
        // Puts the number on the painted banner: 0.33 of 512 is 169 below the centre, or y = 425,
        // between the face's 384 and 484.
        return medal
            .With(number.Anchored(Anchor.Centre, 0, -size * 0.33f))
            .Object.Add(new MedalView { MedalImage = medal, CategoryText = number });
    }

    /// <summary>Sets a medal before slowly turning rays.</summary>
    public static SceneObject InTheLight(MedalView medal)
    {
        var size = medal.Object.Element.Width;
        // The negative inset lets the rays reach past the medal, by 52.8 on each side for a size
        // of 240.
        var rays = Image(Rays, Theme.Gold).Inset(-size * 0.22f).With(new Spin { DegreesPerSecond = 6 });
        return Box("Showcase", rays, medal).Sized(size, size);
    }
}
