using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

// What stands in the square. Each spot is (x, z, yaw).
public static partial class HavanaSquare
{
    private static void Furnish(Site site)
    {
        site.Spectators(People);
        site.Put(
            () => site.Palm(site.Roll(7, 9.5f)),
            (-9.6f, -9.6f, 0),
            (9.2f, -9.4f, 0),
            (-16.5f, -10, 0),
            (16.5f, -10, 0),
            (-12, -15.5f, 0),
            (12, -15.5f, 0),
            (11, 12.9f, 0),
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
