/*
 * Places the movable things and the people of the square once its ground and buildings are laid,
 * and before Build bakes the site. Furnish mirrors much of its layout by running through both
 * sides with a sign on x, and lists the rest spot by spot; Traffic puts the cars on the road. Most
 * spots are plain coordinates, so they do not follow when the plan or the square is changed.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

// What stands in the square. Each spot is (x, z, yaw).
public static partial class HavanaSquare
{
    private static void Furnish(Site site)
    {
        Plan.Spectators(site, People);
        site.Put(
            () => site.Palm(site.Roll(7, 9.5f)),
            (-12.6f, -16.3f, 0),
            (12.1f, -16.1f, 0),
            (-21.6f, -16.9f, 0),
            (21.6f, -16.9f, 0),
            (-15.7f, -24.5f, 0),
            (15.7f, -24.5f, 0),
            (-24.9f, -1.7f, 0),
            (24.9f, -1.7f, 0),
            (-24.9f, 14.1f, 0),
            (24.9f, 14.1f, 0),
            (-7.9f, -34.1f, 0),
            (7.9f, -34.1f, 0),
            (12.6f, 27.2f, 0),
            (24.9f, 27.2f, 0),
            (37.4f, 27.2f, 0),
            (37.4f, 9.3f, 0),
            (-3.4f, 27.8f, 0)
        );
        foreach (var side in Layout.BothSides)
        {
            // The first pot is tied to the spawn point and moves with it, unlike the others: the
            // pair stands 4.4 to either side and 6.5 ahead.
            site.Put(
                site.FlowerPot,
                (Plan.Spawn.X + side * 4.4f, Plan.Spawn.Z + 6.5f, 0),
                (side * 5.8f, -27.4f, 90),
                (side * 25.4f, -34.8f, 0),
                (side * 38, -19.7f, 0)
            );
            site.Put(() => site.ParkBench(0x2C9890), (side * 6.4f, -21.7f, side * 90), (side * 19.7f, -13.6f, 180));
            site.Put(
                () => site.LampPost(0, 0x24484C),
                (side * 25.7f, -11.4f, 90),
                (side * 6, -46.4f, 0),
                (side * 28.9f, 26.4f, 0)
            );
            site.Put(
                () => site.CafeTable(side < 0 ? 0xE84848 : 0xF8B828),
                (side * 13.1f, -31.4f, 0),
                (side * 19, -31.8f, 40)
            );
            // The first string cuts across a southern corner, from the side terrace to the south
            // one. The second hangs over the lane, spanning its full width from -4 to 4; using
            // side in its height and depth puts the two at 5 and 7 and slants them in opposite
            // directions.
            site.Bunting(new(side * 40, 7.5f, -27), new(side * 15.7f, 6, -50), 1.2f, HavanaHouses.Pastels, 1);
            site.Bunting(new(-4, 6 + side, -54 - side * 2), new(4, 6 + side, -53), 0.6f, HavanaHouses.Pastels, 1);
            // The offsets are stretched by 1.3, so the bushes stand from 11.05 to 22.1 out on
            // either side.
            foreach (var x in (float[])[8.5f, 10.5f, 14.5f, 17])
                site.Blossom(new(side * x * 1.3f, 0.4f, site.Roll(-25, -21)), site.Roll(0.6f, 0.9f));
        }
        site.Put(() => site.Fountain(0xF0E4C8, 0x48D0E0, 2.2f), (0, -32.6f, 0));
        // Two stand along the north wall at z = 30. The third is by the east wall at x = 40, hence
        // its quarter turn.
        site.Put(site.Cannon, (6.6f, 27.8f, 0), (32.8f, 27.8f, 15), (38, 17.6f, 90));
        site.Put(
            () => site.Barrow(0x2C98B0, Artwork.Board("COCO FRÍO", Palette.Chalk, 0x2C8848), 0xF8B828, 0xE84848),
            (21.6f, -9.7f, 30),
            (19, 27.5f, 0)
        );
        site.Put(
            () => People.Bystander(site),
            (-17.8f, -8.6f, -70),
            (-16.8f, -9, 110),
            (22.4f, -8.2f, 30),
            (-16, -30.1f, 160),
            (16, -33.4f, 20),
            (14.4f, 29, 180),
            (15.5f, 29, 170),
            (-22.3f, 27.8f, 20),
            (-38, -0.3f, -90),
            (38, -30.7f, 90),
            (2.6f, -48.6f, 180)
        );
    }

    private static void Traffic(Site site)
    {
        (int Colour, float X, float Z, float Yaw)[] cars =
        [
            (0xF0588C, 33, 8, 180),
            (0x28B8C0, -33, 12, 0),
            (0xE03030, 33, 22, 180),
            (0xF8C030, -33, 22, 180),
            (0x3878E0, 31.5f, -9, 90),
            (0x58C070, -31.5f, -4, -90),
            (0xE03030, -35, -20, 90),
            (0xF88030, 9, -42, 180),
            (0x9868D0, -11, -45, 0),
        ];
        foreach (var (colour, x, z, yaw) in cars)
            site.Put(() => site.Cruiser(colour), (x, z, yaw));
    }
}
