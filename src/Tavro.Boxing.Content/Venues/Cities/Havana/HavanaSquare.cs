using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

/// <summary>A tiled plaza at noon, between pastel arcades and the sea wall.</summary>
public static class HavanaSquare
{
    private const int Sandstone = 0xE8D4AC;

    private static readonly Area Plaza = new(-20.5f, -24, 20.5f, 14);
    private static readonly Area Road = Plaza.Grown(6.5f);
    private static readonly Area Square = Road.Grown(3.5f);
    private static readonly Vector2 Shore = new(-6.4f, 2);
    private static readonly Vector3 Sunlight = new(-0.36f, -0.84f, 0.4f);

    private static readonly Pattern Tiles = new(
        2.4f,
        canvas =>
        {
            canvas.Fill(Color.Hex(0xB8A488));
            for (var i = 0; i < 4; i++)
            {
                var (x, y) = (i % 2 * 128 + 64, i / 2 * 128 + 64);
                var isPlain = i is 0 or 3;
                canvas.Block(x - 63, y - 63, 126, 126, Color.Hex(isPlain ? 0xE09870 : 0xF8ECD4));
                canvas.Shape(
                    "M12 0L24 12L12 24L0 12Z",
                    x,
                    y,
                    isPlain ? 40 : 112,
                    Color.Hex(isPlain ? 0xF8ECD4 : 0x68B4BC)
                );
                if (!isPlain)
                    canvas.Icon(MaterialIconKind.Flower, x, y, 52, Color.Hex(0xF8ECD4));
            }
        }
    );

    private static readonly Wardrobe People = new(
        Tops: [0xF8F4E8, 0xF8F4E8, 0xF8D048, 0xF06858, 0x48C0C8, 0xF890B8, 0x78C858],
        Trousers: [0xE8DCC0, 0xF0ECE0, 0x4C6C9C],
        Hat: [new(0, 0), new(0.21f, 0), new(0.11f, 0.025f), new(0.1f, 0.12f), new(0, 0.13f)],
        Hats: [0xF0DCA0, 0xF8F4E8]
    )
    {
        HasSleeves = false,
    };

    public static readonly Atmosphere Atmosphere = new(
        new Sky(Color.Hex(0x1468D8), Color.Hex(0xB0E4F8), Color.Hex(0x68A8D8))
        {
            SunDirection = -Sunlight,
            SunGlow = Color.Hex(0xFFF8E0),
        },
        () =>
            new LightRig
            {
                KeyDirection = Sunlight,
                Key = Color.Hex(0xFFF4E0) * 1.05f,
                SkyFill = Color.Hex(0x8498BC),
                GroundFill = Color.Hex(0x988068),
            }
    )
    {
        FogDensity = 0.0014f,
        HaloStrength = 0.2f,
    };

    public static Venue Build()
    {
        var site = new Site(
            new Daylight(Sky: Color.Hex(0x98B0D8), Bounce: Color.Hex(0xF0DCC0))
            {
                Sun = Color.Hex(0xFFF0D0) * 0.98f,
                SunDirection = Sunlight,
            }
        );
        site.Zones(WorldIndex.Havana, ("EL PATIO", "RING DEL MAR"), daylight: 1);
        HavanaHouses.Build(site, Square, Shore);
        Bay.Build(site);
        site.SeaWall(new(Shore.X, 0, Square.North), new(Square.East, 0, Square.North));
        site.SeaWall(new(Square.East, 0, Square.North), new(Square.East, 0, Shore.Y));
        site.Overcast(11, Color.White, Color.Hex(0xC8DCF4), plumpness: 0.75f);
        using (site.With(grain: 0.5f))
            Grounds(site);
        Furnish(site);
        Traffic(site);
        return site.Bake("Havana");
    }

    private static void Grounds(Site site)
    {
        Area walk = new(-3.6f, Plaza.South, 3.6f, CityPlan.Rings.South);
        site.Pave(Sandstone, Pattern.Slabs, Square.Without(Road));
        site.Pave(
            0xA09890,
            Pattern.Cobbles,
            [.. Road.Without(Plaza), new(-4, Square.South - Plot.Depth, 4, Square.South)]
        );
        site.Pave(0xD89C74, Pattern.Slabs, Plaza with { South = walk.North });
        site.Pave(0xFFFFFF, Tiles, walk);
        site.Kerb(Casa.White, Plaza.Outline);
        site.Kerb(Casa.White, Road.Outline);
        foreach (var (west, east) in ((float, float)[])[(Plaza.West, walk.West), (walk.East, Plaza.East)])
        {
            Area garden = new(west + 2.2f, -17, east - 2.2f, -8.5f);
            site.Pave(Sandstone, Pattern.Slabs, new Area(west, walk.South, east, walk.North).Without(garden));
            site.Pave(0x78B448, Paving.Turf, garden);
            site.Kerb(Casa.White, garden.Outline);
        }
        site.Put(
            () =>
            {
                site.Roundel(0xF8ECD4, null, 2.3f, 2.8f);
                site.Badge(0x1C7C90, 0xF8F0E0, Palette.Gold, 4.8f);
            },
            (0, -9.5f, 0)
        );
    }

    private static void Furnish(Site site)
    {
        site.Spectators(People);
        site.Put(
            () => site.Palm(site.Roll(6, 8.5f)),
            (-7.4f, -11.6f, 0),
            (7.6f, -11.8f, 0),
            (-16.5f, -10, 0),
            (16.5f, -10, 0),
            (-12, -15.5f, 0),
            (12, -15.5f, 0),
            (-19, 1, 0),
            (19, 1, 0),
            (-19, 12.5f, 0),
            (19, 12.5f, 0),
            (-6, -22.5f, 0),
            (6, -22.5f, 0),
            (9.6f, 22, 0),
            (19, 22, 0),
            (28.5f, 22, 0),
            (28.5f, 9, 0),
            (-2.6f, 22.4f, 0)
        );
        foreach (var side in Layout.BothSides)
        {
            site.Put(
                site.FlowerPot,
                (side * 4.4f, -7.4f, 0),
                (side * 4.4f, -17.6f, 90),
                (side * 19.4f, -23, 0),
                (side * 29, -12, 0)
            );
            site.Put(() => site.ParkBench(0x2C9890), (side * 4.9f, -13.5f, side * 90), (side * 15, -7.6f, 180));
            site.Put(
                () => site.LampPost(0, 0x24484C),
                (side * 19.6f, -6, 90),
                (side * 4.6f, -31.4f, 0),
                (side * 22, 21.4f, 0)
            );
            site.Put(
                () => site.CafeTable(side < 0 ? 0xE84848 : 0xF8B828),
                (side * 10, -20.5f, 0),
                (side * 14.5f, -20.8f, 40)
            );
            site.Bunting(new(side * 4.1f, 5.5f, 7.7f), new(side * 8.1f, 5.5f, 10.2f), 0.4f, HavanaHouses.Pastels, 1);
            site.Bunting(new(side * 30.5f, 7.5f, -16), new(side * 12, 6, -34), 1.2f, HavanaHouses.Pastels, 1);
            site.Bunting(new(-4, 6 + side, -38 - side * 2), new(4, 6 + side, -37), 0.6f, HavanaHouses.Pastels, 1);
            foreach (var x in (float[])[8.5f, 10.5f, 14.5f, 17])
                site.Blossom(new(side * x, 0.4f, site.Roll(-15, -11.5f)), site.Roll(0.6f, 0.9f));
        }
        site.Put(() => site.Fountain(0xF0E4C8, 0x48D0E0, 2.2f), (0, -21.4f, 0));
        site.Put(site.Cannon, (5, 22.4f, 0), (25, 22.4f, 15), (29, 15, 90));
        site.Put(
            () => site.Barrow(0x2C98B0, Artwork.Board("COCO FRÍO", Palette.Chalk, 0x2C8848), 0xF8B828, 0xE84848),
            (16.5f, -4.8f, 30),
            (14.5f, 22.2f, 0)
        );
        site.Put(
            () => People.Bystander(site),
            (-13.6f, -4, -70),
            (-12.8f, -4.3f, 110),
            (17.1f, -3.7f, 30),
            (-12.2f, -19.6f, 160),
            (12.2f, -22, 20),
            (11, 23.3f, 180),
            (11.8f, 23.3f, 170),
            (-17, 22.4f, 20),
            (-29, 2, -90),
            (29, -20, 90),
            (2, -33, 180)
        );
    }

    private static void Traffic(Site site)
    {
        (int Colour, float X, float Z, float Yaw)[] cars =
        [
            (0xF0588C, 6.4f, 15.6f, 0),
            (0x28B8C0, -13.5f, 15.6f, 0),
            (0xE03030, 20, 19, 180),
            (0xF8C030, -22, 19, 180),
            (0x3878E0, 22, -9, 90),
            (0x58C070, -22, -4, -90),
            (0xE03030, -25.6f, -20, 90),
            (0xF88030, 9, -25.6f, 180),
            (0x9868D0, -11, -29, 0),
        ];
        foreach (var (colour, x, z, yaw) in cars)
            site.Put(() => site.Cruiser(colour), (x, z, yaw));
    }
}
