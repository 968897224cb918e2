/*
 * Models a square court about the origin, with tenements on three sides and a fence on the fourth,
 * at +Z. Build lays the ground, calls Walls and Clutter, then places the spawn point, the ring
 * with its onlookers and the gate, and bakes the Site into a Venue last, once everything is on it.
 * Summer and Autumn run the same code with other colours and another city behind the gate, and
 * share one Atmosphere.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.Content.Venues.Zones;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Yards;

/// <summary>A court between tenements in the late sun, where the neighbours have put up a ring.</summary>
/// <param name="City">Where its gate leads.</param>
public sealed record BackYard(int Bricks, int OtherBricks, int Fence, int Leaves, int City)
{
    /// <summary>From the middle to each wall, in metres.</summary>
    private const float Reach = 12;

    private const float Square = 0.55f;

    /// <summary>
    /// The way the light travels, from a sun over +X and -Z; the sky wants the way to the sun,
    /// hence the minus sign there. Static fields are set in the order they are written, so this has
    /// to stay above Atmosphere, which would otherwise read a zero vector.
    /// </summary>
    private static readonly Vector3 Sunlight = new(-0.55f, -0.66f, 0.5f);

    private static readonly Wardrobe Neighbours = new(
        Tops: [0xD8503C, 0x3C6CB0, 0xE8E0CC, 0x44484C, 0xE0A83C, 0x4C8A5C],
        Trousers: [0x34405C, 0x2A2C34, 0x6A5C48],
        Hat: [new(0.118f, 0), new(0.11f, 0.07f), new(0, 0.13f)],
        Hats: [0x2C3C64, 0xC8323C]
    );

    private static readonly int[] Washing = [0xF4F0E6, 0xE8C8C0, 0x7CA8D8, 0xE8D070, 0xC84C4C, 0xF4F0E6];

    /// <summary>
    /// City has to be Moscow, Havana or New York: the gate's sign looks up its name, and any other
    /// number throws while the yard is baked.
    /// </summary>
    public static readonly BackYard Summer = new(
        0xB8694C,
        0xC9A47C,
        Fence: 0x5C8A86,
        Leaves: 0x5E8E3C,
        WorldIndex.NewYork
    );
    public static readonly BackYard Autumn = new(
        0xCDB48C,
        0x9A5C50,
        Fence: 0xA8784C,
        Leaves: 0xD8862C,
        WorldIndex.Moscow
    );

    public static readonly Atmosphere Atmosphere = new(
        new Sky(Color.Hex(0x4474C0), Color.Hex(0xF6D2A8), Color.Hex(0x8A7866))
        {
            SunDirection = -Sunlight,
            SunGlow = Color.Hex(0xFFD9A0),
        },
        () =>
            new LightRig
            {
                KeyDirection = Sunlight,
                Key = Color.Hex(0xFFE6C4),
                SkyFill = Color.Hex(0x8490B0),
                GroundFill = Color.Hex(0x6E6054),
                ShadowStrength = 0.5f,
            }
    )
    {
        FogColor = Color.Hex(0xC8AE92),
        FogDensity = 0.0025f,
        HaloStrength = 0.35f,
    };

    public Venue Build()
    {
        var site = new Site(
            new Daylight(Sky: Color.Hex(0x9AA8D0), Bounce: Color.Hex(0xA08C7C))
            {
                Sun = Color.Hex(0xFFDCAC) * 1.28f,
                SunDirection = Sunlight,
            }
        );
        using (site.With(grain: 0.25f))
            site.Ground(0xA8A096, Pattern.Cobbles).Floor(Vector3.Zero, new(2 * Reach + 2));
        Walls(site);
        Clutter(site);
        // The camera needs 4 m behind the player, who faces +Z. That reaches z = -10.5, which
        // leaves 1.5 m to the wall at -12.
        using (site.At(0, 0, -6.5f))
            site.SpawnPoint();
        using (site.At(-4.4f, 0, 5.6f))
        {
            site.ComputerRing(floodlight: 0.25f);
            site.Onlookers(Neighbours);
        }
        using (site.At(5.6f, 0, 7.5f, yaw: 15))
            site.TeleportGate(City);
        return site.Bake("Back yard");
    }

    private void Walls(Site site)
    {
        // The houses on the sun's side are low, to let it in.
        (float Yaw, int Left, int Right)[] rows = [(90, 3, 2), (180, 2, 3), (270, 3, 4)];
        // No row has a yaw of 0, which leaves +Z to the fence. Each side takes two blocks 13 m
        // wide, centred 6.5 m either way, so they meet in the middle and run 1 m past the corners.
        foreach (var (yaw, left, right) in rows)
        {
            using var side = site.At(0, 0, 0, yaw);
            using (site.At(-6.5f, 0, Reach))
                Tenement.Build(site, 13, left, Bricks);
            using (site.At(6.5f, 0, Reach))
                Tenement.Build(site, 13, right, OtherBricks);
        }

        // Boards 0.29 wide at steps of 0.3 leave gaps of 1 cm. The centre stays at 1.2, so half of
        // the random extra height goes into the ground: 2.56 m rises to 2.48.
        for (var x = -Reach; x < Reach; x += 0.3f)
            site.Paint(Color.Hex(Fence) * site.Roll(0.85f, 1.1f))
                .Box(new(x + 0.15f, 1.2f, Reach), new(0.29f, 2.4f + site.Roll(0, 0.16f), 0.04f), Faces.Standing);
        // One block, far higher than the boards, closes the whole side from the fence line
        // outwards.
        site.Solid(new(0, 5, Reach + 0.5f), new(2 * Reach, 10, 1));
        // The integer division i / 3 sets the bills in threes: the third hangs at x = 2.3 and the
        // fourth at 8.75. A seventh would land at 16.9, past the end of the fence at 12.
        for (var i = 0; i < Artwork.Bills.Length; i++)
            site.Sign(Artwork.Bills[i], new(0.6f + i * 0.85f + i / 3 * 5.6f, 1.5f, Reach - 0.04f), 0.76f);

        using var far = site.With(grain: 1.2f);
        // Runs from z = 13, where the cobbles end, to 29, under the trees and houses seen over the
        // fence.
        site.Paint(0x56663C).Floor(new(0, 0, Reach + 9), new(70, 16));
        for (var i = -2; i <= 2; i++)
        {
            // In C# -1 % 2 is -1, so the two odd houses differ: i = -1 stands at z = 24 with 3
            // storeys, i = 1 at 26 with 5, and the even ones at 25 with 4.
            using (site.At(i * 14, 0, Reach + 13 + i % 2))
                Tenement.Build(site, 14, 4 + i % 2, i % 2 == 0 ? OtherBricks : Bricks);
            using (site.At(i * 5.6f + 1, 0, Reach + site.Roll(3, 6)))
                site.Tree(site.Roll(6.5f, 9), Leaves);
        }
    }

    private void Clutter(Site site)
    {
        site.Festoon(new(-Reach, 6.4f, -3), new(Reach, 6.4f, 3), sag: 1.1f);
        site.Festoon(new(-Reach, 6.4f, -3), new(Reach, 6.4f, -9), sag: 1.1f);
        using (site.At(-8.6f, 0, -6))
        {
            site.Paint(0x9A9488).Lathe(Vector3.Zero, [new(1.2f, 0), new(1.2f, 0.2f), new(1, 0.2f)]);
            site.Paint(0x4C3C2C).Lathe(Vector3.Zero, [new(1, 0.16f), new(0, 0.2f)]);
            site.Tree(7, Leaves);
        }
        using (site.At(8.4f, 0, 1))
        {
            // The arm passes over the origin at a height of 3, which the bag's hook has to match.
            // Only the post is made solid here.
            site.Paint(0x4A5060).Tube([new(1.3f, 0, 0), new(1.3f, 2.8f, 0), new(1.1f, 3, 0), new(-0.1f, 3, 0)], 0.06f);
            site.Solid(new(1.3f, 1, 0), new(0.2f, 2, 0.2f));
            site.HeavyBag(0xB8282E, hook: 3);
        }
        using (site.At(10.6f, 0, 4.6f))
            site.Tyres(4, radius: 0.42f);
        using (site.At(9.4f, 0, -3.5f, yaw: 90))
            site.BenchPress();
        using (site.At(-11.3f, 0, -1.5f, yaw: 90))
            site.Bench(2.6f);
        site.WashingLine(new(-Reach, 4.7f, -6.5f), new(-6.5f, 4.9f, -Reach), sag: 0.35f, Washing);
        site.WashingLine(new(Reach, 4.4f, -4), new(4.5f, 4.6f, -Reach), sag: 0.4f, Washing);
        site.WashingLine(new(-Reach, 7.8f, 3.5f), new(-3.5f, 8, -Reach), sag: 0.5f, Washing);
        foreach (
            var (x, z, size) in ((float, float, float)[])
                [(-11.2f, -9.2f, 0.5f), (-11.3f, 3.2f, 0.42f), (11.2f, -9.6f, 0.46f)]
        )
            using (site.At(x, 0, z))
                site.Planter(size, Leaves);
        using (site.At(-10, 0, 2.2f, yaw: 110))
            Neighbours.Bystander(site);
        using (site.At(-9.2f, 0, 3.1f, yaw: 230))
            Neighbours.Bystander(site);
        using (site.At(-3.2f, 0, -4.5f))
            Hopscotch(site);
        for (var i = 0; i < 3; i++)
        {
            using (site.At(4 + i * 0.8f, 0, -11.3f))
                site.Dustbin(i == 1 ? 0x3C7050 : 0x8A9098);
            // Remainder and quotient lay the crates in an L out of the corner: (10.9, 10.9), (9.6,
            // 10.9), then (10.9, 9.6), each smaller than the last.
            using (site.At(10.9f - i % 2 * 1.3f, 0, 10.9f - i / 2 * 1.3f, yaw: i * 14))
                site.Crate(1.15f - i * 0.18f);
        }
    }

    /// <summary>A chalked court of hopscotch, starting at the origin and running along +Z.</summary>
    private static void Hopscotch(Site site)
    {
        int[] rows = [1, 1, 2, 1, 2, 1];
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row]; column++)
        {
            // Centres each row on x = 0: a single square spans -0.275 to 0.275, a pair -0.55 to
            // 0.55. The division has to be by 2f, as 1 / 2 in integers is 0 and would push single
            // squares aside.
            var (west, south) = ((column - rows[row] / 2f) * Square, row * Square);
            Vector3[] corners =
            [
                new(west, 0, south),
                new(west + Square, 0, south),
                new(west + Square, 0, south + Square),
                new(west, 0, south + Square),
            ];
            for (var i = 0; i < 4; i++)
                site.Line(Palette.Chalk, corners[i], corners[(i + 1) % 4], width: 0.07f);
        }
    }
}
