/*
 * Assembles the whole venue: static fields fix the layout, colours and light, and Build turns them
 * into a Venue. It creates one Site and passes it through the zones, houses, bay, sea walls,
 * ground, furniture and cars, each adding to it, and then bakes the result, so anything new has to
 * be added before that last call. The areas and the Plan are the shared source of positions, which
 * keeps the separate builders lined up.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

/// <summary>
/// A tiled plaza at noon, between pastel arcades and the sea wall, which runs along its north and round its north-east
/// corner. The three rings stand across the plaza towards the quay, the computer's in the middle and the one nearest the
/// arcades set back; the pad is before them on the left and the gate on the right, and the gym is in the arcades on the
/// left. The south half is gardens, the fountain and the cafés.
/// </summary>
public static partial class HavanaSquare
{
    private const int Sandstone = 0xE8D4AC;

    // The plaza reaches the quay along the sea wall; the road runs round its other sides.
    private static readonly Area Square = new(-40, -50, 40, 30);
    /// <summary>
    /// Gives -36.5, -46.5, 36.5 and 27: a pavement of 3.5 on three sides and a strip of 3 on the
    /// north.
    /// </summary>
    private static readonly Area Road = Square.Grown(-3.5f) with { North = Square.North - 3 };
    /// <summary>
    /// Gives -30, -40, 30 and 27. Sharing the north edge with Road is what leaves no road along the
    /// quay.
    /// </summary>
    private static readonly Area Plaza = Road.Grown(-6.5f) with { North = Road.North };
    /// <summary>
    /// Two separate limits, not a point: X is where the north houses end and Y is the z where the
    /// east houses begin. The sea wall fills the stretch between them.
    /// </summary>
    private static readonly Vector2 Shore = new(-8, 4);

    /// <summary>
    /// Spots are (x, z, yaw). GymDoor is an x along the north side and has to stay west of Shore.X,
    /// where the houses end.
    /// </summary>
    private static readonly CityPlan Plan = new(
        Spawn: (-5.1f, -8.3f, 0),
        ComputerRing: (-6, 14.8f, 0),
        WestRing: (-18.6f, 18, 0),
        EastRing: (6.5f, 14, 0),
        Pad: (-9.3f, 3.8f, -19),
        Gate: (-2, 4.9f, 13),
        GymDoor: -14
    );
    /// <summary>
    /// The way the light travels, so y is negative. The baked daylight and the light rig take it as
    /// it is, while the sky wants the direction towards the sun and gets it negated; sharing one
    /// value keeps shadows, shading and the visible sun in agreement.
    /// </summary>
    private static readonly Vector3 Sunlight = new(-0.36f, -0.84f, 0.4f);

    private static readonly Pattern Tiles = new(
        2.4f,
        canvas =>
        {
            canvas.Fill(Color.Hex(0xB8A488));
            for (var i = 0; i < 4; i++)
            {
                var (x, y) = (i % 2 * 128 + 64, i / 2 * 128 + 64);
                // Tiles 0 and 3 lie on a diagonal of the two by two block, which makes a
                // chequerboard when it repeats.
                var isPlain = i is 0 or 3;
                // Each tile is 126 in a cell of 128, so a line of the fill colour, 2 wide, shows
                // between neighbours as grout.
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
        Plan.Zones(site, WorldIndex.Havana, ("EL PATIO", "RING DEL MAR"), daylight: 1);
        HavanaHouses.Build(site, Square, Shore, Plan.GymDoor);
        Bay.Build(site, Square.North);
        // The two walls meet at the north-east corner and run left to right as seen from the land,
        // the order SeaWall expects.
        site.SeaWall(new(Shore.X, 0, Square.North), new(Square.East, 0, Square.North));
        site.SeaWall(new(Square.East, 0, Square.North), new(Square.East, 0, Shore.Y));
        site.Overcast(11, Color.White, Color.Hex(0xC8DCF4), plumpness: 0.75f);
        // The finer grain covers the ground only and ends before the furniture is placed.
        using (site.With(grain: 0.5f))
            Grounds(site);
        Furnish(site);
        Traffic(site);
        return site.Bake("Havana");
    }

    private static void Grounds(Site site)
    {
        // The tiled walk from the south edge to just ahead of the spawn point: x from -8.7 to
        // -1.5, z from -40 to -0.3. It splits the southern plaza into two parts and follows the
        // spawn if that moves.
        Area walk = new(Plan.Spawn.X - 3.6f, Plaza.South, Plan.Spawn.X + 3.6f, Plan.Spawn.Z + 8);
        site.Pave(Sandstone, Pattern.Slabs, Square.Without(Road));
        site.Pave(
            0xA09890,
            Pattern.Cobbles,
            [.. Road.Without(Plaza)[1..], new(-4, Square.South - Plot.Depth, 4, Square.South)]
        );
        // Covers the plaza only north of the walk's end. The walk and the two side parts below
        // cover the rest, so no two pavings overlap.
        site.Pave(0xD89C74, Pattern.Slabs, Plaza with { South = walk.North });
        site.Pave(0xFFFFFF, Tiles, walk);
        // An open line of four points that starts and ends on the north, leaving no kerb across
        // the side towards the quay. The road's outer kerb does the same.
        site.Kerb(
            Casa.White,
            [
                new(Plaza.West, 0, Plaza.North),
                new(Plaza.West, 0, Plaza.South),
                new(Plaza.East, 0, Plaza.South),
                new(Plaza.East, 0, Plaza.North),
            ]
        );
        site.Kerb(
            Casa.White,
            [
                new(Road.West, 0, Road.North),
                new(Road.West, 0, Road.South),
                new(Road.East, 0, Road.South),
                new(Road.East, 0, Road.North),
            ]
        );
        foreach (var (west, east) in ((float, float)[])[(Plaza.West, walk.West), (walk.East, Plaza.East)])
        {
            // Leaves a path 2.5 wide at either side; the western garden runs from -27.5 to -11.2.
            // The z limits are fixed, so they must stay between the walk's south and north ends.
            Area garden = new(west + 2.5f, -30, east - 2.5f, -17);
            site.Pave(Sandstone, Pattern.Slabs, new Area(west, walk.South, east, walk.North).Without(garden));
            site.Pave(0x78B448, Paving.Turf, garden);
            site.Kerb(Casa.White, garden.Outline);
        }
        // Roundel and badge are drawn in a frame taken from the plan, so they move with the spawn
        // point.
        using (Plan.AheadOfSpawn(site))
        {
            site.Roundel(0xF8ECD4, null, 2.3f, 2.8f);
            CityPlan.Badge(site, 0x1C7C90, 0xF8F0E0, Palette.Gold, 4.8f);
        }
    }
}
