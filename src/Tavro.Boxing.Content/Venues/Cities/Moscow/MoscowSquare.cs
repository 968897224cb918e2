/*
 * Lays out the square as areas and a plan, and turns them into a finished Venue. Build creates one
 * Site and passes it through zones, buildings, clouds, ground, rink, furnishing and traffic, which
 * add to it in turn. Bake comes last because it makes the venue from what has been added. Paving,
 * rails, houses and tram take their places from the shared areas, so a change to those reaches
 * several steps at once.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>
/// A wide snowy square under the fortress walls on a cold morning. The way in leads between the two teleports to the
/// computer's ring, with a street ring on either side of it before the walls, and the gym is the red-brick house at the
/// end of the terrace, on the right. Behind the spawn point are the rink, the winter market and the tram.
/// </summary>
public static partial class MoscowSquare
{
    private const int Setts = 0x9C94A0;

    /// <summary>
    /// Bounds are west, south, east and north. Static fields are set in the order they are written,
    /// so this has to stay above Tramway, which reads it, as Sunlight has to stay above Atmosphere.
    /// </summary>
    private static readonly Area Square = new(-40, -50, 40, 26);
    /// <summary>
    /// Takes the southern 9 m of the square, z from -50 to -41, and runs 9 m past it at both ends.
    /// </summary>
    private static readonly Area Tramway = new(-49, Square.South, 49, Square.South + 9);
    private static readonly Area Rink = new(-31, -30, -17, -19);

    private static readonly CityPlan Plan = new(
        Spawn: (0.7f, -12.3f, 0),
        ComputerRing: (1.3f, 10.4f, 0),
        WestRing: (-10.8f, 9.7f, 0),
        EastRing: (13.8f, 13.2f, 0),
        Pad: (4.5f, 0.8f, 16),
        Gate: (-2.3f, 1.9f, -12),
        GymDoor: 9.5f
    );
    /// <summary>
    /// Points the way the light travels, downwards and to the north-west, so the sky gets its
    /// negative to show where the sun is.
    /// </summary>
    private static readonly Vector3 Sunlight = new(-0.76f, -0.47f, 0.45f);
    private static readonly Pattern Powder = Paving.Mottled(9, blotches: 110, darkness: 0.012f, specks: 3000);

    private static readonly Wardrobe People = new(
        Tops: [0xA82C34, 0x34507C, 0x6C4C38, 0x3C404C, 0x2F6D5B, 0xC8A070],
        Trousers: [0x232838, 0x38302C],
        Hat: [new(0.12f, -0.02f), new(0.14f, 0.03f), new(0.135f, 0.13f), new(0, 0.15f)],
        Hats: [0x5C4434, 0x8C8890, 0x2C282C, 0xE8E0D8]
    )
    {
        Hem = 0.5f,
        HatShare = 1,
    };

    public static readonly Atmosphere Atmosphere = new(
        new Sky(Color.Hex(0x4480DC), Color.Hex(0xF8E4DC), Color.Hex(0xD8DCEC))
        {
            SunDirection = -Sunlight,
            SunGlow = Color.Hex(0xFFE0B8),
        },
        () =>
            new LightRig
            {
                KeyDirection = Sunlight,
                Key = Color.Hex(0xFFECD8),
                SkyFill = Color.Hex(0x8C9CC4),
                GroundFill = Color.Hex(0x8C90A4),
                ShadowStrength = 0.45f,
            }
    )
    {
        FogColor = Color.Hex(0xD4DCF0),
        FogDensity = 0.0028f,
        HaloStrength = 0.25f,
    };

    public static Venue Build()
    {
        var site = new Site(
            new Daylight(Sky: Color.Hex(0xA8BCE8), Bounce: Color.Hex(0xC4C4D4))
            {
                Sun = Color.Hex(0xFFDCB0) * 1.12f,
                SunDirection = Sunlight,
            }
        );
        Plan.Zones(site, WorldIndex.Moscow, ("BEAR PIT", "FROST RING"), daylight: 0.85f);
        MoscowBuildings.Build(site, Square, Tramway, Plan.GymDoor);
        site.Overcast(10, Color.Hex(0xFFF4F0, 0.6f), Color.Hex(0xF4D4D0), plumpness: 0.3f);
        using (site.With(grain: 0.6f))
            Grounds(site);
        Skating(site);
        Furnish(site);
        Traffic(site);
        site.Snowfall();
        return site.Bake("Moscow");
    }

    private static void Grounds(Site site)
    {
        // Swept setts along the houses, from the spawn point to the walls, and around the rings; snow on the rest.
        Area field = new(Square.West + 3, Tramway.North + 2, Square.East - 3, Square.North - 3);
        Area walk = new(Plan.Spawn.X - 4, field.South, Plan.Spawn.X + 4, field.North);
        // The west ring sets the west edge and the east ring the east and north edges, as it
        // stands further north, at z 13.2 against 9.7. The south edge is 2 m before the nearer of
        // gate and pad: min(1.9, 0.8) - 2 = -1.2. Moving a ring can change which of them should
        // set an edge.
        Area rings = new(
            CityPlan.Footprint(Plan.WestRing).West - 1,
            MathF.Min(Plan.Gate.Z, Plan.Pad.Z) - 2,
            CityPlan.Footprint(Plan.EastRing).East + 1,
            CityPlan.Footprint(Plan.EastRing).North + 1
        );
        Area foot = rings with { South = 8, North = field.North };
        // Cutting field out leaves a border 3 m wide along the houses and walls and 2 m along the
        // tramway. The walk stops where the paving of the rings starts, so the two don't overlap.
        site.Pave(
            Setts,
            Pattern.Cobbles,
            [.. (Square with { South = Tramway.North }).Without(field), walk with { North = rings.South }, rings, foot]
        );
        // The rink is cut out because Skating paves it. The last area is the cathedral's court,
        // whose edges at x -15 and 16 and z 52 repeat the walls in MoscowBuildings and have to
        // follow them.
        site.Pave(
            Winter.Snow,
            Powder,
            [
                .. new Area(field.West, field.South, walk.West, rings.South).Without(Rink),
                new Area(walk.East, field.South, field.East, rings.South),
                field with
                {
                    South = rings.South,
                    North = foot.North,
                    East = rings.West,
                },
                field with
                {
                    South = rings.South,
                    North = foot.North,
                    West = rings.East,
                },
                rings with
                {
                    South = rings.North,
                    North = foot.South,
                },
                new(-15, Square.North, 16, 52),
            ]
        );
        site.Pave(0x8C8894, Paving.Asphalt, Tramway);
        using (Plan.AheadOfSpawn(site))
        {
            site.Roundel(0xB8605C, Pattern.Cobbles, 2.4f, 3.1f);
            CityPlan.Badge(site, 0x9C2830, 0xF4ECE0, Palette.Gold, 5);
        }
        // The drifts lie 4.1 m from the walk's centre line, just beyond its half width of 4, and
        // the rails 0.72 m either side of the tramway's, so 1.44 m apart.
        foreach (var side in Layout.BothSides)
        {
            site.Drift(
                new(walk.Centre.X + side * 4.1f, 0, field.South),
                new(walk.Centre.X + side * 4.1f, 0, rings.South)
            );
            site.Line(
                0x3C3C44,
                new(Tramway.West, 0, Tramway.Centre.Z + side * 0.72f),
                new(Tramway.East, 0, Tramway.Centre.Z + side * 0.72f)
            );
        }
        // Snow is banked along the edges of the field, with gaps in the north in front of the
        // rings and in the south where the walk enters.
        site.Drift(new(field.West, 0, field.North), new(rings.West, 0, field.North));
        site.Drift(new(rings.East, 0, field.North), new(field.East, 0, field.North));
        site.Drift(new(field.West, 0, field.South), new(walk.West, 0, field.South));
        site.Drift(new(walk.East, 0, field.South), new(field.East, 0, field.South));
        site.Drift(new(field.West, 0, field.South), new(field.West, 0, field.North));
        site.Drift(new(field.East, 0, field.South), new(field.East, 0, field.North));
        // Railings close the square before the cathedral's court.
        site.Drift(new(-12.5f, 0, Square.North + 0.4f), new(7, 0, Square.North + 0.4f), 0.4f);
        site.Glow(Fixtures.Iron).Railing(new(-12.5f, 0, Square.North + 1), new(7, 0, Square.North + 1), 1.7f, 0.25f);
        // Covers x from -12.75 to 7.25, so it overlaps the gate tower's solid, which ends at
        // -12.2, and reaches the terrace that starts at 7.
        site.Solid(new(-2.75f, 5, Square.North + 1.4f), new(20, 10, 1));
    }

    private static void Skating(Site site)
    {
        site.Pave(0xA8D4F0, Paving.Asphalt, Rink);
        site.Put(() => site.Roundel(Palette.Red, null, 1.9f, 2.05f), (Rink.Centre.X, Rink.Centre.Z, 0));
        var corners = Rink.Outline;
        // Outline ends with its first corner again, so starting at 1 gives every side once and one
        // lamp post per corner.
        for (var i = 1; i < corners.Length; i++)
        {
            site.Festoon(corners[i - 1] with { Y = 4.2f }, corners[i] with { Y = 4.2f }, sag: 0.7f);
            site.Put(() => site.LampPost(0), (corners[i].X, corners[i].Z, 45));
            // The lights and the lamp post use the square's coordinates, so they come before this;
            // from here x runs along the side until the pass ends.
            using var side = site.Along(corners[i - 1], corners[i], out var length);
            using var trim = site.Trim();
            site.Paint(Palette.Chalk).Block(0, 0, 0, new(length, 0.9f, 0.12f));
            site.Paint(Palette.Blue).Block(0, 0.9f, 0, new(length, 0.08f, 0.2f));
            site.Solid(new(0, 0.5f, 0), new(length, 1, 0.2f));
            // Put moves the origin to the board first, so the half turn made by Around brings the
            // second advert onto the board's other face.
            foreach (var x in Layout.Spread(3, length))
                site.Put(
                    () => site.Around(2, _ => site.Sign(site.Pick(Artwork.Sponsors), new(0, 0.48f, -0.08f), 2.8f)),
                    (x, 0, 0)
                );
        }
        site.Put(() => People.Bystander(site, cheering: 0.7f), (-21, -21, -60), (-26, -26, 120), (-22.5f, -27, -120));
    }
}
