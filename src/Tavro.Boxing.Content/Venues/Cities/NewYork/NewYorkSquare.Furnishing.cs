using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

// What stands in the square. Each spot is (x, z, yaw).
public static partial class NewYorkSquare
{
    private static void Furnish(Site site)
    {
        site.Put(
            () => site.LampPost(1),
            (-6.8f, -13, 90),
            (6.8f, -13, 90),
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
            site.Festoon(new(side * 6.8f, 4.4f, -13), new(side * 6.8f, 4.4f, -23), sag: 0.7f);
            site.Festoon(new(side * 4.1f, 5.5f, 7.7f), new(side * 8.1f, 5.5f, 10.2f), sag: 0.4f);
            site.Put(() => Hedge(site), (side * 13.5f, -20.3f, 0));
            site.Put(() => Planter(site), (side * 4.8f, -12.2f, 0));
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
