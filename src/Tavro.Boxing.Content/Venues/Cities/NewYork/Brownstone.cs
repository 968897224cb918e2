/*
 * Models one terraced house on a plot, from its party walls to whatever stands on its roof. Build
 * draws the walls of all frontages first, then goes round them again for windows and cornices, and
 * calls Front for the street side alone. Shop and GymDoor choose between three kinds of house:
 * with neither set it is a home, which gets a stoop, stone cladding and low windows. The helpers
 * share Bays, so windows, stoop and cornice brackets follow the same division of the width.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>A walk-up of brick or brown stone, with a stoop or a shop below and a heavy cornice above.</summary>
internal sealed record Brownstone(int Storeys, int Walls)
{
    private const float Storey = 3.1f;
    private const float Bay = 2.15f;
    private const float LowestRoof = 10.5f;
    private const int Sashes = 0x2A2226;

    /// <summary>
    /// These pictures are made once and shared by all houses; Windows picks from one array or the
    /// other for each opening.
    /// </summary>
    private static readonly Picture[] LitWindows =
    [
        Glazing.Window(0xFFE0A0, 0xF8A850, Sashes, blind: 0.3f),
        Glazing.Window(0xFFD890, 0xFFB868, Sashes, curtains: 0xC85838),
        Glazing.Window(0xFFECC0, 0xE8B878, Sashes, blind: 0.6f),
        Glazing.Window(0xFFCC78, 0xE88840, Sashes, curtains: 0xF0D8A0),
        Glazing.Window(0xB0E0F0, 0x6898D8, Sashes, blind: 0.25f),
    ];
    private static readonly Picture[] DarkWindows =
    [
        Glazing.Window(0x68649C, 0x282C4C, Sashes),
        Glazing.Window(0x50548C, 0x20243C, Sashes, blind: 0.45f),
    ];

    public Shop? Shop { get; init; }

    /// <summary>Where along the square the gym's door is, when this house holds the gym.</summary>
    public float? GymDoor { get; init; }

    /// <summary>
    /// A door at position 0 still counts, since the test is for null and not for zero.
    /// </summary>
    private bool IsGym => GymDoor is not null;

    /// <summary>An upright neon sign that juts from its left end.</summary>
    public (string Word, int Colour)? Neon { get; init; }

    /// <summary>A hoarding on its roof, where otherwise a water tank may stand.</summary>
    public Picture? Advert { get; init; }

    /// <summary>
    /// Shop.Height here is the type's own value, not one read from the property, so it also holds
    /// for houses whose Shop is null. Three storeys come to Shop.Height + 9.3 + 1.
    /// </summary>
    private float Height => Shop.Height + Storeys * Storey + 1;
    private bool IsHome => Shop is null && !IsGym;

    public void Build(Plot plot)
    {
        var site = plot.Site;
        var (stone, cornice) = (
            site.Pick(0xC8B49C, 0xB09480, 0xD8CCB8),
            site.Pick(0x3C5C54, 0x4A3430, 0xC0B098, 0x30343C)
        );
        using (site.With(grain: 0.9f))
        {
            plot.PartyWalls(site.Clad(Pattern.Brick, 0x8A5C4C), LowestRoof, Height);
            plot.Frontages(
                (width, _) =>
                    site.Clad(IsHome ? Pattern.Stone : Pattern.Brick, Walls)
                        .Panel(new(0, Height / 2, 0), new(width, Height))
            );
        }
        using var trim = site.Trim();
        plot.Frontages(
            (width, isFront) =>
            {
                Windows(site, width, stone, isFront);
                Cornice(site, width, stone, cornice);
                if (isFront)
                    Front(site, width, stone);
            }
        );
        // An advert takes the whole roof front; without one, the roof gets a tank a little over
        // half the time and otherwise a plain block near its right end.
        if (Advert is not null)
            site.Hoarding(Advert, new(0, Height + 2.2f, 0.6f), plot.Width - 0.6f, glow: 1.3f);
        else if (site.Chance(0.55f))
            using (site.At(site.Roll(-2, 2), Height, 2.6f))
                site.WaterTank();
        else
            site.Paint(0x7A4C40).Block(plot.Width / 2 - 0.6f, Height, 1.2f, new(0.9f, 1.8f, 1.4f));
    }

    private void Front(Site site, float width, int stone)
    {
        Shop?.Build(site, width, lamplight: 1);
        if (GymDoor is { } door)
            CityPlan.GymFront(site, door, Height);
        if (IsHome)
            site.Put(() => site.Stoop(Walls, stone), (Layout.Spread(Bays(width), width - 0.6f).First(), 0, 0));
        else if (!IsGym)
            site.Put(() => site.FireEscape(Shop.Height + 0.5f, Storey, Storeys), (width / 2 - 2.5f, 0, 0));
        // The pattern matches only when Neon has a value, and unpacks it in the same step.
        if (Neon is var (word, colour))
            using (site.At(0.5f - width / 2, 5, -1, yaw: IsGym ? -25 : -60))
                site.NeonBlade(word, colour);
    }

    /// <summary>
    /// Rounds down, so a front 10 wide has 4 bays.
    /// </summary>
    private static int Bays(float width) => (int)(width / Bay);

    private void Windows(Site site, float width, int stone, bool isFront)
    {
        var dressings = site.Paint(stone);
        foreach (var (bay, x) in Layout.Spread(Bays(width), width - 0.6f).Index())
            for (var storey = !isFront || IsHome && bay > 0 ? -1 : 0; storey < Storeys; storey++)
            {
                // Ground-floor windows drop a further 0.3: storey 0 is centred at Shop.Height +
                // 1.75, storey -1 at Shop.Height - 1.65.
                var y = Shop.Height + 1.75f + storey * Storey - (storey < 0 ? 0.3f : 0);
                var isLit = site.Chance(0.55f);
                site.Sign(
                    site.Pick(isLit ? LitWindows : DarkWindows),
                    new(x, y, -0.03f),
                    1.08f,
                    isLit ? site.Roll(1, 2) : 0.9f
                );
                dressings
                    .Ledge(x, y - 1, 1.34f, 0.12f, 0.16f)
                    .Ledge(x, y + 1.08f, 1.44f, 0.26f, IsHome ? 0.26f : 0.12f);
                if (storey >= 0 && site.Chance(0.08f))
                    site.Paint(0xB8BCC0).Ledge(x, y - 0.72f, 0.66f, 0.42f, 0.4f);
            }
    }

    private void Cornice(Site site, float width, int stone, int colour)
    {
        site.Paint(stone).Ledge(0, Shop.Height + 0.15f, width, 0.26f, 0.18f);
        var cornice = site.Paint(colour)
            .Ledge(0, Height - 0.5f, width, 0.8f, 0.14f)
            .Ledge(0, Height, width + 0.3f, 0.3f, 0.8f);
        // Changing the colour after the ledges are drawn lightens the brackets alone. They leave
        // out their top faces, which the upper ledge hides.
        cornice.Coloured(Color.Hex(colour) * 1.2f);
        foreach (var x in Layout.Spread(Bays(width) + 2, width + 0.8f))
            cornice.Box(new(x, Height - 0.5f, -0.3f), new(0.24f, 0.7f, 0.55f), Faces.Mounted & ~Faces.Top);
    }
}
