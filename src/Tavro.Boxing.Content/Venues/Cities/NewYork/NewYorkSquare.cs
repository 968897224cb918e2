using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>A small park between brownstones at dusk, with the rings on its fenced court.</summary>
public static class NewYorkSquare
{
    /// <summary>From the middle of a street to its kerb, and to its houses.</summary>
    private const float Lane = 4;
    private const float Street = 7;
    private const int Stone = 0xB8B0A8;

    private static readonly Area Park = new(-20.5f, -26, 20.5f, 13.5f);
    private static readonly Area Road = Park.Grown(7);
    private static readonly Area Square = Road.Grown(3.5f);
    private static readonly Vector3 Sunlight = new(0.86f, -0.24f, 0.36f);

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
        site.Zones(WorldIndex.NewYork, ("THE CAGE", "UPTOWN RING"), daylight: 0.1f);
        NewYorkHouses.Build(site, Square, Street);
        Skyline.Build(site);
        site.Overcast(12, Color.Hex(0x8C68B0, 0.7f), Color.Hex(0xFFA888), plumpness: 0.28f);
        using (site.With(grain: 0.7f))
        {
            Roads(site);
            Grounds(site);
        }
        Court(site);
        Furnish(site);
        Traffic(site);
        return site.Bake("New York");
    }

    private static void Roads(Site site)
    {
        const int asphalt = 0x62606C;
        site.Pave(asphalt, Paving.Asphalt, Road.Without(Park));
        site.Pave(0xA8A09C, Pattern.Slabs, Square.Without(Road)[2..]);
        site.Kerb(Stone, Park.Outline);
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
                site.Kerb(
                    Stone,
                    new(side * Lane, 0, end),
                    new(side * Lane, 0, kerb),
                    new(side * Road.East, 0, kerb),
                    new(side * Road.East, 0, 0)
                );
                site.Crossing(new(side * 6.2f, 0, kerb), new(side * 6.2f, 0, kerb - MathF.Sign(kerb) * 7));
            }
        }
        var middle = Park.Grown(3.5f).Outline;
        for (var i = 1; i < middle.Length; i++)
            site.Line(0xE0B030, middle[i - 1], middle[i], period: 4, share: 0.5f);
        site.Put(() => site.Roadblock(2 * Street, 0xF06820), (0, Square.North + 6, 0));
        site.Put(() => site.ElevatedRailway(2 * Street), (0, Square.North + Plot.Depth + 2.5f, 0));

        static Area Between(float x, float z, float otherX, float otherZ) =>
            new(MathF.Min(x, otherX), MathF.Min(z, otherZ), MathF.Max(x, otherX), MathF.Max(z, otherZ));
    }

    private static void Grounds(Site site)
    {
        var court = CityPlan.Rings;
        var (strips, walk) = (Park.Without(court), new Area(-6.5f, Park.South, 6.5f, court.South));
        site.Pave(0xA8A09C, Pattern.Slabs, strips[0], strips[2], strips[3]);
        site.Pave(0x3C8890, Paving.Asphalt, court);
        site.Pave(0x9C9098, Pattern.Cobbles, walk);
        foreach (var (west, east) in ((float, float)[])[(Park.West, walk.West), (walk.East, Park.East)])
        {
            Area side = new(west, Park.South, east, court.South);
            Area lawn = new(west + 1.5f, -21, east - 1.5f, -10);
            site.Pave(0xA8A09C, Pattern.Slabs, side.Without(lawn));
            site.Pave(0x5C8C48, Paving.Turf, lawn);
            site.Kerb(Stone, lawn.Outline);
        }
        site.Put(
            () =>
            {
                site.Roundel(0xC8BCA8, Pattern.Slabs, 2.6f, 3.2f);
                site.Badge(0x283458, 0xF0E8D8, Palette.Gold, 5.4f);
            },
            (0, -9.5f, 0)
        );
    }

    private static void Court(Site site)
    {
        var (west, south, east, north) = CityPlan.Rings;
        var lines = CityPlan.Rings.Grown(-0.4f).Outline;
        for (var i = 1; i < lines.Length; i++)
            site.Line(Palette.Chalk, lines[i - 1], lines[i]);
        foreach (var side in Layout.BothSides)
        {
            site.ChainLink(new(side * east, 0, south + 2), new(side * east, 0, north));
            site.ChainLink(new(side * east, 0, north), new(side * 8.2f, 0, north));
        }
        site.ChainLink(new(-4.2f, 0, north), new(4.2f, 0, north));
        site.Put(site.Hoop, (west + 0.4f, 2, -90), (east - 0.4f, 2, 90));
        site.Spectators(People);
    }

    private static void Furnish(Site site)
    {
        site.Put(
            () => site.LampPost(1),
            (-6.8f, -12, 90),
            (6.8f, -12, 90),
            (-6.8f, -23, 90),
            (6.8f, -23, 90),
            (-19.6f, -6, 90),
            (19.6f, -6, 90),
            (-19.6f, -24.5f, 0),
            (19.6f, -24.5f, 0)
        );
        site.Put(
            () => site.LampPost(1),
            (-4.9f, 13, 90),
            (4.9f, 13, 90),
            (-15, 21.2f, 0),
            (15.5f, 21.2f, 0),
            (-28.2f, 8, 90),
            (28.2f, 8, 90),
            (-28.2f, -16, 90),
            (28.2f, -16, 90),
            (-5, 42, 0),
            (5, 52, 0),
            (-15, -33.7f, 0),
            (15, -33.7f, 0)
        );
        site.Put(
            () => site.Tree(site.Roll(7, 9), site.Pick(0xE08830, 0xD86030, 0xD8B038, 0x6C9C40)),
            (-11, -13.5f, 0),
            (-16.5f, -18, 0),
            (11, -18, 0),
            (16.5f, -12.5f, 0),
            (-22, 21.6f, 0),
            (24, 21.6f, 0),
            (-28.6f, -4, 0),
            (28.6f, -26, 0),
            (-28.6f, -26, 0),
            (28.6f, 14, 0),
            (-19.5f, 12.6f, 0)
        );
        foreach (var side in Layout.BothSides)
        {
            site.Put(
                () => site.ParkBench(0x3C7C58),
                (side * 7.2f, -15, side * 90),
                (side * 7.2f, -19, side * 90),
                (side * 15.5f, -9.2f, 180)
            );
            site.Put(
                () => site.Dustbin(0x3C6850),
                (side * 7.2f, -17, 0),
                (side * 30.2f, 1.2f, 0),
                (side * 30.2f, 2, 0)
            );
            site.Festoon(new(side * 6.8f, 4.4f, -12), new(side * 6.8f, 4.4f, -23), sag: 0.7f);
            site.Festoon(new(side * 4.1f, 5.5f, 7.7f), new(side * 8.1f, 5.5f, 10.2f), sag: 0.4f);
            site.Put(() => Hedge(site), (side * 13.5f, -20.3f, 0));
            site.Put(() => Planter(site), (side * 4.9f, -10.4f, 0));
        }
        site.Put(() => site.Fountain(Stone, 0x4C88B0, 2.4f), (0, -22.6f, 0));
        site.Lamp(new(0, 4.5f, -10), 0xFFC888, 2.2f, 12);
        site.Put(site.SubwayEntrance, (-11, -23.6f, -90));
        site.Put(
            () => site.Barrow(0xC8CCD4, Artwork.Board("HOT DOGS", Palette.Chalk, 0xC82C28), 0x2C64C8, Palette.Gold),
            (-16, -5.6f, -30),
            (12.5f, -23.6f, 160)
        );
        site.Put(site.Hydrant, (4.8f, 21.3f, 0), (-19.8f, -12, 0), (28.2f, -6, 0), (5, -33.8f, 0));
        site.Put(
            () => People.Bystander(site),
            (-16.6f, -4.5f, -30),
            (-15, -6.9f, 150),
            (5.4f, -6.2f, 70),
            (4.6f, -6.5f, -100),
            (-12, 22.4f, 40),
            (-13, 22.2f, -70),
            (18, 22.4f, 90),
            (29.4f, -2, 20),
            (-29.4f, 14, 200),
            (3, -25, 130),
            (12, -22.2f, 0),
            (10, -34.6f, 180)
        );
    }

    private static void Hedge(Site site)
    {
        using var trim = site.Trim();
        foreach (var x in Layout.Spread(7, 9))
            site.Foliage(new(x, 0.45f, 0), site.Roll(0.7f, 0.9f), Color.Hex(0x40783C));
        site.Solid(new(0, 0.5f, 0), new(9, 1, 1.2f));
    }

    private static void Planter(Site site)
    {
        using var trim = site.Trim();
        site.Clad(Pattern.Stone, Stone).Block(0, 0, 0, new(1, 0.45f, 2.6f));
        foreach (var z in Layout.Spread(3, 2.3f))
            site.Blossom(new(0, 0.62f, z), 0.46f);
        site.Solid(new(0, 0.5f, 0), new(1, 1, 2.6f));
        site.Footing(2, 3.9f);
    }

    private static void Traffic(Site site)
    {
        site.Put(
            site.Cab,
            (-8.8f, 15.2f, 0),
            (1.5f, 18.8f, 180),
            (-2, 27, 90),
            (22, -8, 90),
            (-26.2f, -12, -90),
            (-1, -28, 180),
            (2.2f, 44, -90)
        );
        site.Put(
            () => site.Saloon(site.Pick(0x9C2830, 0x30508C, 0xC8C8C0, 0x2C5C50)),
            (19, 19.3f, 180),
            (26.3f, 3, -90),
            (26.3f, -20, -90),
            (-26.3f, 3, 90),
            (-14, -31.8f, 0)
        );
        site.Put(() => site.Lorry(0x2C64A8, Artwork.Sponsors[4]), (-19, 19.2f, 180), (19, -31.7f, 0));
        site.Lamp(new(0, 6, 23), 0xFFC888, 2, 13);
        site.Put(site.TrafficLight, (-4.8f, 21.2f, 0), (4.8f, -33.6f, 180));
        site.Put(site.SteamStack, (-23.5f, -3, 0), (3, 25.5f, 0));
    }
}
