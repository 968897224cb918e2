/*
 * Places the buildings around the square and the skyline far behind them. Build takes corners from
 * the square and the tramway, but many spots are plain coordinates, so moving the square means
 * moving those too. Walls and terraces run from left to right as seen from inside the square, and
 * a terrace takes one build method per house in that order. Skyline works in a coarse, shadowless
 * setting of its own that ends with the method.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>The fortress to the north-west of the square, old houses to the east, and flats to the south.</summary>
internal static class MoscowBuildings
{
    private const int Ochre = 0xF0C468;
    private const int Mint = 0x88C8B4;
    private const int Rose = 0xE8A094;
    private const int Azure = 0x84B0DC;

    /// <summary>
    /// The market stalls in the square show this shop and the next two as well, and the lorry
    /// carries this one's board.
    /// </summary>
    public static readonly Shop Bakery = new("БУЛОЧНАЯ", MaterialIconKind.Baguette, 0x9C5424);
    public static readonly Shop Tea = new("ЧАЙ И БЛИНЫ", MaterialIconKind.Kettle, 0xC02C34);
    public static readonly Shop Gifts = new("ПОДАРКИ", MaterialIconKind.Gift, 0x2458A8);
    public static readonly Shop Grocer = new("ПРОДУКТЫ", MaterialIconKind.Basket, 0x24784C);

    /// <param name="tramway">The street that leaves the square at both its southern corners.</param>
    /// <param name="gymDoor">Where along the north side the gym's door is, in the first house east of the walls.</param>
    public static void Build(Site site, Area square, Area tramway, float gymDoor)
    {
        var (west, south, east, north) = square;
        const float close = 52;
        site.Rampart(new(west, 0, 3), new(west, 0, north));
        site.Rampart(new(west, 0, north), new(-18, 0, north));
        site.Rampart(new(-15, 0, north + 5), new(-15, 0, close));
        site.Rampart(new(-15, 0, close), new(16, 0, close));
        // The tower fills the gap that the walls leave at this corner: with north at 26, its 6 m
        // solid covers x from -18.2 to -12.2 and z from 25.4 to 31.4, past the wall ends at x =
        // -18 and z = 31.
        site.Put(site.GateTower, (-15.2f, north + 2.4f, 0));
        site.Put(site.RoundTower, (west - 1, north + 1, 0), (west - 1.5f, 3, 0));
        site.Put(site.Cathedral, (-2.5f, 43, 0));
        site.Put(site.GoldenChurch, (-42, 62, -35));
        site.Put(() => site.Fir(13), (-48, 14, 0), (-30, 33, 0), (-50, 8, 0), (12, 40, 0));

        // The gym has to be the first house, since gymDoor is an x on the north side that must
        // fall within its front: 9.5 lies 2.5 m from the terrace's start at 7.
        site.Terrace(
            (7, north),
            (east, north),
            Faces.Left,
            new Mansion(2, Fortress.Brick) { GymDoor = gymDoor }.Build,
            new Mansion(2, Ochre) { Shop = Tea }.Build,
            new Mansion(1, Mint) { Shop = Gifts }.Build,
            new Mansion(2, Azure).Build
        );
        site.Terrace(
            (east, north),
            (east, tramway.North),
            Faces.Right,
            new Mansion(2, Rose).Build,
            new Mansion(1, Azure) { Shop = Bakery }.Build,
            new Mansion(2, Ochre).Build,
            new Mansion(2, Mint) { Shop = Tea }.Build,
            new Mansion(1, Rose).Build,
            new Mansion(1, Mint) { Shop = Grocer }.Build,
            new Mansion(2, Azure).Build
        );
        site.Terrace(
            (west, tramway.North),
            (west, 0),
            Faces.Left,
            new PanelBlock(7, 0xD87848) { Shop = Bakery }.Build,
            new PanelBlock(6, 0xD8A840).Build,
            new PanelBlock(5, 0x48A098).Build
        );
        site.Terrace(
            (tramway.East, south),
            (tramway.West, south),
            0,
            new PanelBlock(4, 0x48A098).Build,
            new PanelBlock(6, 0xD87848) { Shop = Gifts }.Build,
            new PanelBlock(5, 0xD8A840) { Shop = Grocer }.Build,
            new PanelBlock(7, 0x48A098).Build,
            new PanelBlock(4, 0x4C80C0).Build,
            new PanelBlock(6, 0xC85850) { Shop = Tea }.Build,
            new PanelBlock(9, 0x4C80C0).Build
        );
        // The order of the corners makes each depot face along the track, into the square.
        site.Terrace((tramway.East, tramway.North), (tramway.East, south), 0, Depot);
        site.Terrace((tramway.West, south), (tramway.West, tramway.North), 0, Depot);
        Skyline(site);
    }

    /// <summary>Closes an end of the tramway, whose rails run under its gates.</summary>
    private static void Depot(Plot plot)
    {
        new Mansion(2, Ochre).Build(plot);
        var site = plot.Site;
        using var trim = site.Trim();
        // This band stands 0.3 m out and 4.3 m high, over the ground floor of a house that has no
        // shop; the gates lie just before it.
        site.Paint(Fortress.Limestone).Ledge(0, 2.15f, plot.Width, 4.3f, 0.3f);
        foreach (var x in Layout.Spread(2, 8))
            site.Clad(Pattern.Planks, Fortress.Verdigris).Arch(new(x, 0, -0.33f), 3.3f, 4);
    }

    private static void Skyline(Site site)
    {
        using var far = site.With(grain: 30, castsShade: false);
        site.Put(() => HighRise(site), (52, 190, 20), (-40, -170, 10));
        site.Put(() => Needle(site), (170, -20, 0));
        // Two placements are nested: the first turns about the origin, the second goes 95 to 120 m
        // out along that bearing and turns the block by up to 30 degrees on its own spot. One
        // placement couldn't do both turns.
        foreach (var bearing in (float[])[54, 68, 84, 112, 135, 158, 176, 212, 236, 258, 280])
            using (site.At(0, 0, 0, bearing))
            using (site.At(0, 0, site.Roll(95, 120), site.Roll(-30, 30)))
                site.Clad(PanelBlock.Panels, site.Pick(0xF0E8E0, 0xC8DCF0, 0xF0D8C0))
                    .Block(0, 12, 0, new(site.Pick(24, 36), site.Pick(21, 27, 33), 12), Faces.Sides);
    }

    private static void HighRise(Site site)
    {
        (float Width, float Top)[] tiers = [(54, 33), (30, 45), (18, 57), (9, 66)];
        // Top is a height above the ground, not a tier's own, so foot follows it: 12 to 33, 33 to
        // 45, 45 to 57, 57 to 66. Tops must rise from row to row.
        var foot = 12f;
        foreach (var (width, top) in tiers)
        {
            var depth = MathF.Min(width, 20);
            site.Clad(PanelBlock.Panels, 0xF4DCC0).Block(0, foot, 0, new(width, top - foot, depth), Faces.Sides);
            // Outline repeats its first corner at the end, so [1..] leaves one of each and no
            // pinnacle is built twice. Grown(-1) sets them 1 m in from the edges.
            foreach (var corner in new Area(-width / 2, -depth / 2, width / 2, depth / 2).Grown(-1).Outline[1..])
                site.Paint(0xE8D4BC).Lathe(corner with { Y = top }, [new(1.5f, 0), new(1.3f, 2), new(0, 6)], 4);
            foot = top;
        }
        site.Paint(Palette.Gold).Lathe(new(0, foot, 0), [new(3, 0), new(1, 5), new(0, 20)], 6);
    }

    /// <summary>
    /// The profile swells to a radius of 5 between 64 and 70 m for the deck, then thins to a point
    /// at 112.
    /// </summary>
    private static void Needle(Site site) =>
        site.Paint(0xD8DCE8)
            .Lathe(
                Vector3.Zero,
                [new(5, 15), new(2, 62), new(5, 64), new(5, 70), new(1.4f, 72), new(1, 88), new(0, 112)],
                8
            );
}
