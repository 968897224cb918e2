/*
 * Places the loose contents of the square: lamps, trees, benches, stalls, people and vehicles.
 * Furnish and Traffic are called by Build after the ground and the fence, and consist of Put calls
 * that pair a way of building one piece with the spots where it goes. Coordinates are mostly
 * written out by hand against the areas in the other half of the class, so changing Park, Road or
 * the streets means revisiting these lists. Hedge and Planter are small pieces of their own, built
 * about the origin like the shared props.
 */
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
            (-6.8f, -32.5f, 90),
            (6.8f, -32.5f, 90),
            (-28.6f, -6, 90),
            (28.6f, -6, 90),
            (-28.6f, -34, 0),
            (28.6f, -34, 0)
        );
        site.Put(
            () => site.LampPost(1),
            (-4.9f, 23, 90),
            (4.9f, 23, 90),
            (-15, 31.2f, 0),
            (15.5f, 31.2f, 0),
            (-37.2f, 8, 90),
            (37.2f, 8, 90),
            (-37.2f, -16, 90),
            (37.2f, -16, 90),
            (-5, 52, 0),
            (5, 57, 0),
            (-15, -43.2f, 0),
            (15, -43.2f, 0)
        );
        // Height and leaf colour are drawn inside the lambda, so they are rolled when Put runs it
        // and not once beforehand.
        site.Put(
            () => site.Tree(site.Roll(7, 9), site.Pick(0xE08830, 0xD86030, 0xD8B038, 0x6C9C40)),
            (-11, -13.5f, 0),
            (-16.5f, -18, 0),
            (11, -18, 0),
            (16.5f, -12.5f, 0),
            (-31, 31.6f, 0),
            (33, 31.6f, 0),
            (-37.6f, -4, 0),
            (37.6f, -35.5f, 0),
            (-37.6f, -35.5f, 0),
            (37.6f, 24, 0),
            (-28.5f, 22.6f, 0)
        );
        // A side of -1 or 1 mirrors x and the quarter turns: the first bench stands at (-7.2, -15)
        // with yaw -90, and at (7.2, -15) with yaw 90. A yaw of 180 needs no mirroring.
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
                (side * 39.2f, 1.2f, 0),
                (side * 39.2f, 2, 0)
            );
            site.Festoon(new(side * 6.8f, 4.4f, -13), new(side * 6.8f, 4.4f, -23), sag: 0.7f);
            site.Put(() => Hedge(site), (side * 13.5f, -20.3f, 0));
        }
        site.Put(() => site.Fountain(Stone, 0x4C88B0, 2.4f), (0, -32.1f, 0));
        // Tied to the spawn point so that they follow it. At 5.5 from it and 1 wide, they begin at
        // 5, exactly where the cobbled walk laid by Grounds ends.
        site.Put(
            () => Planter(site),
            (Plan.Spawn.X - 5.5f, Plan.Spawn.Z + 2.3f, 0),
            (Plan.Spawn.X + 5.5f, Plan.Spawn.Z + 2.3f, 0)
        );
        // Uses the same frame as the roundel and badge in Grounds, which keeps the light above
        // them if the spawn moves.
        using (Plan.AheadOfSpawn(site))
            site.Lamp(new(0, 4.5f, 0), 0xFFC888, 2.2f, 12);
        site.Put(site.SubwayEntrance, (-11, -33.1f, -90));
        site.Put(
            () => site.Barrow(0xC8CCD4, Artwork.Board("HOT DOGS", Palette.Chalk, 0xC82C28), 0x2C64C8, Palette.Gold),
            (-16, -5.6f, -30),
            (12.5f, -33.1f, 160)
        );
        site.Put(site.Hydrant, (4.8f, 31.3f, 0), (-28.8f, -12, 0), (37.2f, -6, 0), (5, -43.3f, 0));
        site.Put(
            () => People.Bystander(site),
            (-16.6f, -4.5f, -30),
            (-15, -6.9f, 150),
            (5.4f, -6.2f, 70),
            (4.6f, -6.5f, -100),
            (-12, 32.4f, 40),
            (-13, 32.2f, -70),
            (27, 32.4f, 90),
            (38.4f, -2, 20),
            (-38.4f, 24, 200),
            (3, -34.5f, 130),
            (12, -31.7f, 0),
            (10, -44.1f, 180)
        );
    }

    /// <summary>
    /// Seven bushes over 9 m stand about 1.29 apart, and even the smallest radius, 0.7, makes
    /// neighbours overlap, so no gap shows. A single box blocks the full length.
    /// </summary>
    private static void Hedge(Site site)
    {
        using var trim = site.Trim();
        foreach (var x in Layout.Spread(7, 9))
            site.Foliage(new(x, 0.45f, 0), site.Roll(0.7f, 0.9f), Color.Hex(0x40783C));
        site.Solid(new(0, 0.5f, 0), new(9, 1, 1.2f));
    }

    /// <summary>
    /// A stone trough with three blossoms about 0.77 apart, which their radius of 0.46 joins into
    /// one mass. The solid is higher than the trough, at 1 m, to take in flowers as well.
    /// </summary>
    private static void Planter(Site site)
    {
        using var trim = site.Trim();
        site.Clad(Pattern.Stone, Stone).Block(0, 0, 0, new(1, 0.45f, 2.6f));
        foreach (var z in Layout.Spread(3, 2.3f))
            site.Blossom(new(0, 0.62f, z), 0.46f);
        site.Solid(new(0, 0.5f, 0), new(1, 1, 2.6f));
        site.Footing(2, 3.9f);
    }

    /// <summary>
    /// Vehicles stand on the surfaces laid by Roads. On the ring road the middle line is 3.5 from
    /// the park, so north of it that line is z = 27: the cabs at 25.2 and 28.8 are 1.8 to either
    /// side and face opposite ways.
    /// </summary>
    private static void Traffic(Site site)
    {
        site.Put(
            site.Cab,
            (-21, 25.2f, 0),
            (1.5f, 28.8f, 180),
            (-2, 37, 90),
            (31, -8, 90),
            (-35.2f, -12, -90),
            (-1, -37.5f, 180),
            (2.2f, 54, -90)
        );
        site.Put(
            () => site.Saloon(site.Pick(0x9C2830, 0x30508C, 0xC8C8C0, 0x2C5C50)),
            (28, 29.3f, 180),
            (35.3f, 3, -90),
            (35.3f, -20, -90),
            (-35.3f, 3, 90),
            (-14, -41.3f, 0)
        );
        // Needs at least five entries in Artwork.Sponsors.
        site.Put(() => site.Lorry(0x2C64A8, Artwork.Sponsors[4]), (-28, 29.2f, 180), (28, -41.2f, 0));
        site.Lamp(new(0, 6, 33), 0xFFC888, 2, 13);
        site.Put(site.TrafficLight, (-4.8f, 31.2f, 0), (4.8f, -43.1f, 180));
        site.Put(site.SteamStack, (-32.5f, -3, 0), (3, 35.5f, 0));
    }
}
