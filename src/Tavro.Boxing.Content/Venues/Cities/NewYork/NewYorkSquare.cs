/*
 * Lays out the whole venue and bakes it. Build fills one Site in turn: the plan's zones, the
 * houses, the skyline and clouds, then the ground, the fence, the furnishings and the traffic, and
 * Bake turns the result into the Venue. The nested areas Park, Court, Road and Square are the
 * shared measure for all of this, together with Plan, which holds the spawn, rings and doors.
 * Roads and Grounds divide the surface between them without overlap by subtracting one area from
 * another, so a change to one strip usually needs its neighbour changed as well.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>
/// A park between brownstones at dusk. The traveller arrives facing the fenced court: the computer's ring near on the
/// left, the two street rings at its far end, the teleports on its open side, and the gym across the street behind it.
/// The south half of the park is lawns, the fountain and the subway.
/// </summary>
public static partial class NewYorkSquare
{
    /// <summary>From the middle of a street to its kerb, and to its houses.</summary>
    private const float Lane = 4;
    private const float Street = 7;
    private const int Stone = 0xB8B0A8;

    /// <summary>
    /// Static fields are initialised in the order written, and Court, Road and Square derive from
    /// those above them, so keep this order. Road comes out as x from -36.5 to 36.5 and z from
    /// -42.5 to 30.5; Square is 3.5 wider on all sides. Roads mirrors the east edges to get the
    /// west ones, which holds only while Park is symmetrical about x = 0.
    /// </summary>
    private static readonly Area Park = new(-29.5f, -35.5f, 29.5f, 23.5f);
    private static readonly Area Court = new(-22.5f, 0.5f, 16.5f, Park.North);
    private static readonly Area Road = Park.Grown(7);
    private static readonly Area Square = Road.Grown(3.5f);
    /// <summary>
    /// The way the light travels: down and towards +X, so it strikes faces that look west.
    /// </summary>
    private static readonly Vector3 Sunlight = new(0.86f, -0.24f, 0.36f);

    private static readonly CityPlan Plan = new(
        Spawn: (-3.5f, -9.3f, 0),
        ComputerRing: (-12.6f, 7.7f, 0),
        WestRing: (-2.4f, 16.4f, 0),
        EastRing: (9.6f, 16.1f, 0),
        Pad: (-4.9f, 4.7f, -6),
        Gate: (0.8f, 7.4f, 14),
        GymDoor: -11.5f
    );

    private static readonly Wardrobe People = new(
        Tops: [0xC8323C, 0x2F66C4, 0xE4E0D6, 0x30343F, 0xD9A233, 0x2F7D5B, 0x7C4FA5],
        Trousers: [0x2C3C64, 0x232838, 0x4C5C80],
        Hat: [new(0.118f, 0), new(0.11f, 0.07f), new(0, 0.13f)],
        Hats: [0xC8323C, 0x22345E, 0xD9A233]
    );

    public static readonly Atmosphere Atmosphere = new(
        new Sky(Color.Hex(0x2430A0), Color.Hex(0xFF9078), Color.Hex(0x383048))
        {
            SunDirection = new(-0.25f, 0.14f, 0.95f),
            SunGlow = Color.Hex(0xFF9848) * 1.15f,
        },
        () =>
            new LightRig
            {
                KeyDirection = new(0.45f, -0.75f, 0.45f),
                Key = Color.Hex(0xFFDCB4),
                Rim = Color.Hex(0xB090FF),
                SkyFill = Color.Hex(0x7478A8),
                GroundFill = Color.Hex(0x584850),
                ShadowStrength = 0.5f,
            }
    )
    {
        FogColor = Color.Hex(0x9070B0),
        FogDensity = 0.002f,
        HaloStrength = 0.6f,
    };

    public static Venue Build()
    {
        var site = new Site(
            new Daylight(Sky: Color.Hex(0x848CCC), Bounce: Color.Hex(0x9C88A0))
            {
                Sun = Color.Hex(0xFFA060) * 1.2f,
                SunDirection = Sunlight,
            }
        );
        Plan.Zones(site, WorldIndex.NewYork, ("THE CAGE", "UPTOWN RING"), daylight: 0.1f);
        NewYorkHouses.Build(site, Square, Street, Plan.GymDoor);
        Skyline.Build(site);
        site.Overcast(12, Color.Hex(0x8C68B0, 0.7f), Color.Hex(0xFFA888), plumpness: 0.28f);
        // The grain applies to the ground surfaces only, and ends before the fence and furnishings
        // are built.
        using (site.With(grain: 0.7f))
        {
            Roads(site);
            Grounds(site);
        }
        Fence(site);
        Furnish(site);
        Traffic(site);
        return site.Bake("New York");
    }

    private static void Roads(Site site)
    {
        const int asphalt = 0x62606C;
        site.Pave(asphalt, Paving.Asphalt, Road.Without(Park));
        // Without lists its strips as north, south, west, east, so 2.. keeps the last two. The
        // north and south pavements are laid in the loop below, where they must leave room for the
        // street.
        site.Pave(0xA8A09C, Pattern.Slabs, Square.Without(Road).AsSpan(2..));
        site.Kerb(Stone, Park.Outline);
        // One pass per street, running out from the square: kerb and front are 30.5 and 34 to the
        // north, -42.5 and -46 to the south. MathF.Sign turns the offsets inwards for both, so the
        // crossings at the front lie at 32.5 and -44.5.
        foreach (
            var (kerb, front, end) in ((float, float, float)[])
                [(Road.North, Square.North, 62), (Road.South, Square.South, Square.South - Plot.Depth)]
        )
        {
            site.Pave(asphalt, Paving.Asphalt, Between(-Lane, kerb, Lane, end));
            site.Crossing(
                new(-Lane, 0, front - MathF.Sign(front) * 1.5f),
                new(Lane, 0, front - MathF.Sign(front) * 1.5f)
            );
            site.Line(0xE0B030, new(0, 0, front), new(0, 0, end), 0.2f);
            foreach (var side in Layout.BothSides)
            {
                site.Pave(
                    0xA8A09C,
                    Pattern.Slabs,
                    Between(side * Lane, kerb, side * Square.East, front),
                    Between(side * Lane, front, side * Street, end)
                );
                // Follows the street in, turns the corner and runs along the ring road to z = 0,
                // where the kerb of the other pass meets it.
                site.Kerb(
                    Stone,
                    new(side * Lane, 0, end),
                    new(side * Lane, 0, kerb),
                    new(side * Road.East, 0, kerb),
                    new(side * Road.East, 0, 0)
                );
                // Seven metres is the width of the ring road, so this ends at the park's edge.
                site.Crossing(new(side * 6.2f, 0, kerb), new(side * 6.2f, 0, kerb - MathF.Sign(kerb) * 7));
            }
        }
        // Halfway across the 7 m road. Outline repeats its first corner at the end, so pairing
        // each point with the one before closes the loop.
        var middle = Park.Grown(3.5f).Outline;
        for (var i = 1; i < middle.Length; i++)
            site.Line(0xE0B030, middle[i - 1], middle[i], period: 4, share: 0.5f);
        site.Put(() => site.Roadblock(2 * Street, 0xF06820), (0, Square.North + 6, 0));
        site.Put(() => site.ElevatedRailway(2 * Street), (0, Square.North + Plot.Depth + 2.5f, 0));

        // Sorts the corners, because a side of -1 or the southern street swaps them: (-4, 30.5)
        // and (-40, 34) become west -40 and east -4.
        static Area Between(float x, float z, float otherX, float otherZ) =>
            new(MathF.Min(x, otherX), MathF.Min(z, otherZ), MathF.Max(x, otherX), MathF.Max(z, otherZ));
    }

    private static void Grounds(Site site)
    {
        Area walk = new(Plan.Spawn.X - 5, Park.South, Plan.Spawn.X + 5, Court.South);
        var south = Park with { North = Court.South };
        // Takes just the strips west and east of the court. The northern one is empty, since both
        // areas share that edge, and the southern one is covered by the walk and lawns below.
        site.Pave(0xA8A09C, Pattern.Slabs, Park.Without(Court).AsSpan(2..));
        site.Pave(0x3C8890, Paving.Asphalt, Court);
        site.Pave(0x9C9098, Pattern.Cobbles, walk);
        // The ground on either side of the walk. Each lawn is cut out of its slabs, so that the
        // two surfaces never share the same place.
        foreach (var (west, east) in ((float, float)[])[(south.West, walk.West), (walk.East, south.East)])
        {
            Area side = new(west, south.South, east, south.North);
            Area lawn = new(west + 1.5f, -31, east - 1.5f, -13);
            site.Pave(0xA8A09C, Pattern.Slabs, side.Without(lawn));
            site.Pave(0x5C8C48, Paving.Turf, lawn);
            site.Kerb(Stone, lawn.Outline);
        }
        using (Plan.AheadOfSpawn(site))
        {
            site.Roundel(0xC8BCA8, Pattern.Slabs, 2.6f, 3.2f);
            CityPlan.Badge(site, 0x283458, 0xF0E8D8, Palette.Gold, 5.4f);
        }
    }

    /// <summary>The chain-link court, open to the park on the south and with a gap to the gym's side of the street.</summary>
    private static void Fence(Site site)
    {
        var (west, south, east, north) = Court;
        var lines = Court.Grown(-0.4f).Outline;
        for (var i = 1; i < lines.Length; i++)
            site.Line(Palette.Chalk, lines[i - 1], lines[i]);
        // The side fences begin 2 m north of the court's southern edge, which itself stays open.
        site.ChainLink(new(west, 0, south + 2), new(west, 0, north));
        site.ChainLink(new(east, 0, south + 2), new(east, 0, north));
        // Two runs leave a gap of 5 m centred on the gym door, from x = -14 to -9.
        site.ChainLink(new(west, 0, north), new(Plan.GymDoor - 2.5f, 0, north));
        site.ChainLink(new(Plan.GymDoor + 2.5f, 0, north), new(east, 0, north));
        var middle = (south + north) / 2;
        // A hoop reaches out towards its own -Z, so opposite quarter turns aim the pair at each
        // other across the court's middle, z = 12.
        site.Put(site.Hoop, (west + 0.4f, middle, -90), (east - 0.4f, middle, 90));
        Plan.Spectators(site, People);
    }
}
