using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>A snowy square under the fortress walls on a cold morning, with a winter market and a rink.</summary>
public static partial class MoscowSquare
{
    private const int Setts = 0x9C94A0;

    private static readonly Area Square = new(-30, -36, 30, CityPlan.North);
    private static readonly Area Tramway = new(-39, Square.South, 39, -27);
    private static readonly Area Rink = new(-25, -22, -11, -11);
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
        site.Zones(WorldIndex.Moscow, ("BEAR PIT", "FROST RING"), daylight: 0.85f);
        MoscowBuildings.Build(site, Square, Tramway);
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
        var (rings, walk) = (CityPlan.Rings, new Area(-3.6f, Tramway.North, 3.6f, CityPlan.Rings.South));
        Area lane = new(4.6f, rings.North, 11.6f, Square.North - 3);
        // Between the swept pavements that run along the houses.
        Area field = new(-27, walk.South, 27, Square.North - 3);
        site.Pave(Setts, Pattern.Cobbles, [rings, walk, lane, .. (Square with { South = field.South }).Without(field)]);
        site.Pave(
            Winter.Snow,
            Powder,
            [
                new(field.West, rings.South, rings.West, rings.North),
                new(rings.East, rings.South, field.East, rings.North),
                new(field.West, rings.North, lane.West, field.North),
                new(lane.East, rings.North, field.East, field.North),
                new(-15, Square.North, 16, 52),
                new(walk.East, walk.South, field.East, walk.North),
                .. new Area(field.West, walk.South, walk.West, walk.North).Without(Rink),
                Tramway with
                {
                    North = Tramway.South + 2,
                },
            ]
        );
        site.Pave(0x8C8894, Paving.Asphalt, Tramway with { South = Tramway.South + 2 });
        site.Put(
            () =>
            {
                site.Roundel(0xB8605C, Pattern.Cobbles, 2.4f, 3.1f);
                site.Badge(0x9C2830, 0xF4ECE0, Palette.Gold, 5);
            },
            (0, -9.5f, 0)
        );
        foreach (var side in Layout.BothSides)
        {
            site.Drift(new(side * 4.1f, 0, Tramway.North), new(side * 4.1f, 0, -7.5f));
            site.Drift(new(side * 3.9f, 0, -7.8f), new(side * 3.9f, 0, rings.South), 0.1f);
            site.Drift(new(side * 3.6f, 0, rings.South), new(side * rings.East, 0, rings.South), 0.1f);
            site.Drift(new(side * rings.East, 0, rings.South), new(side * rings.East, 0, rings.North));
            site.Drift(new(side * 4, 0, Tramway.North), new(side * field.East, 0, Tramway.North));
            site.Drift(new(side * field.East, 0, Tramway.North), new(side * field.East, 0, field.North));
            site.Drift(
                new(lane.Centre.X + side * 3.5f, 0, lane.South),
                new(lane.Centre.X + side * 3.5f, 0, lane.North)
            );
            site.Line(
                0x3C3C44,
                new(Tramway.West, 0, -29.5f + side * 0.72f),
                new(Tramway.East, 0, -29.5f + side * 0.72f)
            );
        }
        site.Drift(new(field.West, 0, field.North), new(lane.West, 0, field.North));
        site.Drift(new(lane.East, 0, field.North), new(field.East, 0, field.North));
        site.Drift(new(-12.5f, 0, Square.North + 0.4f), new(7, 0, Square.North + 0.4f), 0.4f);
        site.Drift(new(rings.West, 0, rings.North), new(lane.West, 0, rings.North));
        site.Drift(new(lane.East, 0, rings.North), new(rings.East, 0, rings.North));
        site.Drift(new(Tramway.West, 0, Tramway.South + 2), new(Tramway.East, 0, Tramway.South + 2));
        site.Glow(Fixtures.Iron).Railing(new(-12.5f, 0, Square.North + 1), new(7, 0, Square.North + 1), 1.7f, 0.25f);
        site.Solid(new(-2.75f, 5, Square.North + 1.4f), new(20, 10, 1));
    }

    private static void Skating(Site site)
    {
        site.Pave(0xA8D4F0, Paving.Asphalt, Rink);
        site.Put(() => site.Roundel(Palette.Red, null, 1.9f, 2.05f), (Rink.Centre.X, Rink.Centre.Z, 0));
        var corners = Rink.Outline;
        for (var i = 1; i < corners.Length; i++)
        {
            site.Festoon(corners[i - 1] with { Y = 4.2f }, corners[i] with { Y = 4.2f }, sag: 0.7f);
            site.Put(() => site.LampPost(0), (corners[i].X, corners[i].Z, 45));
            using var side = site.Along(corners[i - 1], corners[i], out var length);
            using var trim = site.Trim();
            site.Paint(Palette.Chalk).Block(0, 0, 0, new(length, 0.9f, 0.12f));
            site.Paint(Palette.Blue).Block(0, 0.9f, 0, new(length, 0.08f, 0.2f));
            site.Solid(new(0, 0.5f, 0), new(length, 1, 0.2f));
            foreach (var x in Layout.Spread(3, length))
                site.Put(
                    () => site.Around(2, _ => site.Sign(site.Pick(Artwork.Sponsors), new(0, 0.48f, -0.08f), 2.8f)),
                    (x, 0, 0)
                );
        }
        site.Put(() => People.Bystander(site, cheering: 0.7f), (-15, -14, -60), (-20, -18, 120), (-16.5f, -19, -120));
    }
}
