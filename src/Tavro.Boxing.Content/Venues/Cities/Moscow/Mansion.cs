/*
 * Builds one town house on the plot it is given. Build puts up the walls, has Dress decorate the
 * street sides, and lays the snowy roof and chimneys. It ends with what the ground floor holds: a
 * shop, the gym or neither, in which case the house gets a pediment. Height ties these together,
 * since the cornice, roof, icicles and gym sign are all placed from it.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>A stuccoed town house with white pilasters, under a roof deep in snow.</summary>
internal sealed record Mansion(int Storeys, int Walls)
{
    private const float Storey = 3.4f;
    private const float Bay = 2.4f;
    private const int White = Fortress.Limestone;

    /// <summary>Metres that the snow on the roof rises above the eaves where the gym's sign stands on it.</summary>
    private const float SnowAtTheSign = 1.2f;

    private static readonly Picture[] Windows =
    [
        Glazing.Window(0x8CA8D0, 0x38486C, White),
        Glazing.Window(0x7894C0, 0x405074, White, curtains: 0xD0D4E0),
        Glazing.Window(0xFFE0A0, 0xF0A858, White, curtains: 0xB85040),
    ];

    public Shop? Shop { get; init; }

    /// <summary>Where along the square the gym's door is, when this house holds the gym.</summary>
    public float? GymDoor { get; init; }

    private bool IsGym => GymDoor is not null;

    /// <summary>
    /// Shop.Height counts in a house without a shop too, so upper floors start at the same level in
    /// all of these houses. Two storeys come to Shop.Height + 7.6.
    /// </summary>
    private float Height => Shop.Height + Storeys * Storey + 0.8f;

    public void Build(Plot plot)
    {
        var site = plot.Site;
        using (site.With(grain: 0.9f))
        {
            plot.PartyWalls(site.Paint(Walls), 8, Height);
            plot.Frontages(
                (width, _) =>
                    (IsGym ? site.Clad(Pattern.Brick, Walls) : site.Paint(Walls)).Panel(
                        new(0, Height / 2, 0),
                        new(width, Height)
                    )
            );
        }
        using var trim = site.Trim();
        plot.Frontages((width, isFront) => Dress(site, width, isFront));
        // Half the diagonal of a unit square is 0.707, so the four-sided lathe is 1 by 1 and the
        // scale stretches it to the plot plus half a metre of overhang all round. Heights stay in
        // metres.
        using (site.At(new(0, Height, Plot.Depth / 2), scale: new(plot.Width + 1, 1, Plot.Depth + 1)))
            site.Paint(Winter.Snow)
                .Lathe(Vector3.Zero, [new(0.707f, 0), new(0.707f, 0.25f), new(0.3f, 2.6f), new(0, 2.9f)], 4);
        foreach (var x in Layout.Spread(2, plot.Width * 1.2f))
        {
            site.Paint(Fortress.Brick).Block(x, Height, 2, new(0.8f, 3.2f, 0.8f), Faces.Sides);
            site.Paint(Winter.Snow).Block(x, Height + 3.2f, 2, new(1, 0.25f, 1), Faces.All);
        }
        if (Shop is null && !IsGym)
            Pediment(site, plot.Width * 0.6f);
        Shop?.Build(site, plot.Width, lamplight: 0.3f);
        if (GymDoor is { } door)
            CityPlan.GymFront(site, door, Height + SnowAtTheSign);
    }

    private void Dress(Site site, float width, bool isFront)
    {
        var bays = (int)(width / Bay);
        var stucco = site.Paint(White)
            .Ledge(0, Height - 0.25f, width + 0.4f, 0.5f, 0.45f)
            .Ledge(0, Shop.Height + 0.15f, width, 0.3f, 0.1f);
        // One more pilaster than bays, over a run one bay longer, keeps the spacing of the
        // windows: at width 10 there are 4 bays, and 9.5 / 4 and 11.875 / 5 are both 2.375. A
        // frontage must be at least 2.4 m wide, as bays is a divisor.
        foreach (var x in Layout.Spread(bays + 1, (width - 0.5f) * (bays + 1) / bays))
            stucco.Box(
                new(x, (Shop.Height + Height) / 2 + 0.15f, -0.09f),
                new(0.4f, Height - Shop.Height - 0.3f, 0.18f),
                Faces.Sides & ~Faces.Back
            );
        // Sides away from the front have a plinth and ground-floor windows, and so does the front
        // if neither a shop nor the gym takes their place.
        var isPlainBelow = !isFront || Shop is null && !IsGym;
        if (isPlainBelow)
            site.Clad(Pattern.Stone, 0xB8B0B0).Ledge(0, 0.5f, width + 0.24f, 1, 0.12f);
        // Storey -1 is the ground floor; storey 0, the one above it, is where windows get a
        // triangular hood instead of a ledge.
        foreach (var x in Layout.Spread(bays, width - 0.5f))
            for (var storey = isPlainBelow ? -1 : 0; storey < Storeys; storey++)
            {
                var y = Shop.Height + 1.75f + storey * Storey;
                site.Sign(site.Pick(Windows), new(x, y, -0.04f), 1.1f, glow: 0.85f);
                stucco.Ledge(x, y - 1.02f, 1.4f, 0.16f, 0.18f);
                if (storey == 0)
                    stucco.Polygon(
                        new(x - 0.8f, y + 1.05f, -0.12f),
                        new(x, y + 1.55f, -0.12f),
                        new(x + 0.8f, y + 1.05f, -0.12f)
                    );
                else
                    stucco.Ledge(x, y + 1.1f, 1.4f, 0.16f, 0.18f);
            }
        var icicles = site.Glow(0xDCECFC);
        // Icicles hang at 0.5 before the wall, just clear of the cornice, which stands out 0.45.
        foreach (var x in Layout.Spread((int)(width * 1.5f), width))
            icicles.Polygon(
                new(x - 0.07f, Height, -0.5f),
                new(x + 0.07f, Height, -0.5f),
                new(x, Height - site.Roll(0.5f, 1.2f), -0.5f)
            );
    }

    private void Pediment(Site site, float width)
    {
        using var eaves = site.At(0, Height, 0);
        // The coloured triangle and the arch lie 0.03 and 0.06 before this white gable so that
        // they show. The triangle is inset 0.9 at both ends, so width has to exceed 1.8.
        site.Paint(White).Extrusion([new(-width / 2, 0), new(0, 2.1f), new(width / 2, 0)], -0.6f, 3);
        site.Paint(Walls)
            .Polygon(new(0.9f - width / 2, 0.3f, -0.63f), new(0, 1.7f, -0.63f), new(width / 2 - 0.9f, 0.3f, -0.63f));
        site.Paint(White).Arch(new(0, 0.5f, -0.66f), 0.9f, 0.7f);
    }
}
