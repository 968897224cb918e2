/*
 * Sets out the trees, stalls, lamps, people and vehicles of the square. Furnish covers the square
 * itself and Traffic the tramway, and both hand Site.Put a drawing action with the spots to repeat
 * it on. Furnish uses fixed coordinates, so its spots don't follow when the rink, the walk or the
 * rings are moved. Traffic takes the tram, lorry and wire from the Tramway area, but the cars are
 * fixed too.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

// What stands in the square. Each spot is (x, z, yaw).
public static partial class MoscowSquare
{
    private static void Furnish(Site site)
    {
        Plan.Spectators(site, People);
        // The height is rolled inside the action, so it is drawn afresh at each spot; rolled
        // outside, it would give a row of equal trees.
        site.Put(
            () => site.Birch(site.Roll(8, 10.5f)),
            (-20.7f, -13.3f, 0),
            (-28, -8.2f, 0),
            (-31.3f, -12, 0),
            (-30.7f, 7, 0),
            (-33.3f, 14.6f, 0),
            (20.7f, -13.9f, 0),
            (29.3f, -5.7f, 0),
            (32, 10.8f, 0),
            (28.7f, 17.1f, 0),
            (-9.3f, -29.7f, 0),
            (-10.7f, -34.8f, 0),
            (33.3f, -33.5f, 0),
            (-36, -35.4f, 0),
            (-26, 12.7f, 0),
            (34.7f, -10.7f, 0),
            (-13.3f, -48.7f, 0),
            (18.7f, -48.7f, 0)
        );
        site.Put(
            () => site.Fir(site.Roll(5, 7)),
            (-33.3f, 19.7f, 0),
            (28, 5.7f, 0),
            (-34.7f, 5.7f, 0),
            (-14, 31.1f, 0),
            (6.1f, 31.1f, 0),
            (34, 1.9f, 0),
            (10, -34.2f, 0)
        );
        site.Put(() => site.FestiveFir(11), (20, -25.3f, 0));
        site.Put(() => site.Stall(MoscowBuildings.Tea), (30, -19.6f, 70), (-12, 20.3f, 0), (-28, 18.4f, -30));
        site.Put(() => site.Stall(MoscowBuildings.Gifts), (30.7f, -26.6f, 100), (22, 18.4f, 10));
        site.Put(() => site.Stall(MoscowBuildings.Bakery), (22.7f, -34.2f, 165), (-29.3f, -1.2f, -80));
        site.Put(site.Snowman, (-9, -2, -25), (13.3f, -18.3f, 60));
        site.Put(
            () => site.LampPost(0),
            (-7.2f, -26.9f, 90),
            (7.2f, -26.9f, 90),
            (-6.9f, -36.1f, 90),
            (6.9f, -36.1f, 90),
            (-6, 22.2f, 0),
            (36, -13.3f, 90)
        );
        site.Put(() => site.ParkBench(0x8C4C2C), (-7.5f, -19.9f, -90), (7.5f, -29.7f, 90), (-16, 14.6f, 180));
        site.Put(
            () => People.Bystander(site),
            (27.1f, -20.4f, -110),
            (27.7f, -25.9f, -80),
            (21.6f, -31.3f, -20),
            (-9.3f, 17.4f, 180),
            (2, -37.3f, 0),
            (-13.3f, -23.4f, 90),
            (-1.3f, 24.5f, 170)
        );
    }

    private static void Traffic(Site site)
    {
        site.Put(() => Tram(site), (-3, Tramway.Centre.Z, 0));
        // The cars stand on the tram's line, so gaps in x keep them apart: the tram covers -9 to
        // 3, and the nearest car, 4.1 m long at x = 12, starts at about 9.95.
        site.Put(
            () => site.Saloon(site.Pick(0x3C88B8, 0xC84030, 0xE0D0A0, 0x488858), Winter.Snow, length: 4.1f),
            (-26.7f, -45.4f, 0),
            (12, -45.4f, 0),
            (29.3f, -45.4f, 180)
        );
        site.Put(() => site.Lorry(0x48785C, MoscowBuildings.Bakery.Board), (44, Tramway.Centre.Z - 2.3f, 180));
        // The wire hangs at 5.2 m, where the frame on the tram's roof ends, so both heights have
        // to change together.
        site.Glow(Fixtures.Iron)
            .Bar(new(Tramway.West, 5.2f, Tramway.Centre.Z), new(Tramway.East, 5.2f, Tramway.Centre.Z), 0.03f);
    }

    private static void Tram(Site site)
    {
        site.Carriage(12, 0xD83830, 0xF4E4B8, 0x6C88B0);
        site.Solid(new(0, 1.6f, 0), new(12, 3.2f, 2.5f));
        site.Footing(15, 4.5f);
        // Two mirrored tubes make a diamond from the roof at 3.2 up to the wire.
        foreach (var side in Layout.BothSides)
            site.Glow(Fixtures.Iron).Tube([new(0, 3.2f, 0), new(side, 4.2f, 0), new(0, 5.2f, 0)], 0.035f, 3);
    }
}
