using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

// What stands in the square. Each spot is (x, z, yaw).
public static partial class MoscowSquare
{
    private static void Furnish(Site site)
    {
        site.Spectators(People);
        site.Put(
            () => site.Birch(site.Roll(8, 10.5f)),
            (-15.5f, -7, 0),
            (-21, -3, 0),
            (-23.5f, -6, 0),
            (-23, 9, 0),
            (-25, 15, 0),
            (15.5f, -7.5f, 0),
            (22, -1, 0),
            (24, 12, 0),
            (21.5f, 17, 0),
            (-7, -20, 0),
            (-8, -24, 0),
            (25, -23, 0),
            (-27, -24.5f, 0),
            (-19.5f, 13.5f, 0),
            (26, -5, 0),
            (-10, -35, 0),
            (14, -35, 0)
        );
        site.Put(
            () => site.Fir(site.Roll(5, 7)),
            (-25, 19, 0),
            (21, 8, 0),
            (-26, 8, 0),
            (-10.5f, 28, 0),
            (4.6f, 28, 0),
            (25.5f, 5, 0),
            (7.5f, -23.5f, 0)
        );
        site.Put(() => site.FestiveFir(11), (15, -16.5f, 0));
        site.Put(() => site.Stall(MoscowBuildings.Tea), (22.5f, -12, 70), (-9, 19.5f, 0), (-21, 18, -30));
        site.Put(() => site.Stall(MoscowBuildings.Gifts), (23, -17.5f, 100), (16.5f, 18, 10));
        site.Put(() => site.Stall(MoscowBuildings.Bakery), (17, -23.5f, 165), (-22, 2.5f, -80));
        site.Put(site.Snowman, (-4.9f, -5.6f, -25), (10, -11, 60));
        site.Put(
            () => site.LampPost(0),
            (-5.4f, -17.8f, 90),
            (5.4f, -17.8f, 90),
            (-5.2f, -25, 90),
            (5.2f, -25, 90),
            (-4.5f, 21, 0),
            (13, 21, 0),
            (27, -7, 90)
        );
        site.Put(
            () => site.ParkBench(0x8C4C2C),
            (-5.6f, -12.2f, -90),
            (5.6f, -12.2f, 90),
            (5.6f, -20, 90),
            (-12, 15, 180),
            (-1, 15, 180)
        );
        site.Put(
            () => People.Bystander(site),
            (5.9f, -6.6f, 60),
            (5.1f, -6.9f, -110),
            (20.3f, -12.6f, -110),
            (20.8f, -17, -80),
            (16.2f, -21.2f, -20),
            (-7, 17.2f, 180),
            (1.5f, -26, 0),
            (-10, -15, 90),
            (-1, 22.8f, 170)
        );
    }

    private static void Traffic(Site site)
    {
        site.Put(() => Tram(site), (-3, -29.5f, 0));
        site.Put(
            () => site.Saloon(site.Pick(0x3C88B8, 0xC84030, 0xE0D0A0, 0x488858), Winter.Snow, length: 4.1f),
            (-20, -32.4f, 0),
            (9, -32.4f, 0),
            (22, -32.4f, 180)
        );
        site.Put(() => site.Lorry(0x48785C, MoscowBuildings.Bakery.Board), (33, -31.8f, 180));
        site.Glow(Fixtures.Iron).Bar(new(Tramway.West, 5.2f, -29.5f), new(Tramway.East, 5.2f, -29.5f), 0.03f);
    }

    private static void Tram(Site site)
    {
        site.Carriage(12, 0xD83830, 0xF4E4B8, 0x6C88B0);
        site.Solid(new(0, 1.6f, 0), new(12, 3.2f, 2.5f));
        site.Footing(15, 4.5f);
        foreach (var side in Layout.BothSides)
            site.Glow(Fixtures.Iron).Tube([new(0, 3.2f, 0), new(side, 4.2f, 0), new(0, 5.2f, 0)], 0.035f, 3);
    }
}
