/*
 * Fills the hall floor on the four sides of the ring. Build goes round once per side: the skirt is
 * placed from canvas height, then the origin drops to the floor for the front rows and the
 * officials' table. Sides with a walkway get a gap in the barrier and the rows, and no table.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;
using static Tavro.Boxing.Content.Venues.Arena.ArenaLayout;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>The floor of the hall: the ring's skirt, the officials' tables and the front rows behind their barrier.</summary>
internal static class Ringside
{
    /// <summary>
    /// The distance from the middle to the barrier; the rows of spectators are set out behind it.
    /// </summary>
    private const float Barrier = 6.4f;
    private const int Rows = 2;

    private static readonly Wardrobe Public = new(
        Tops: [0x8E2A36, 0x28509C, 0x9A9CA8, 0x23262F, 0x9A762E, 0x3C4660, 0x5E2A48, 0x22345E],
        Trousers: [0x232838],
        Hat: [new(0.112f, 0), new(0.1f, 0.06f), new(0, 0.11f)],
        Hats: [0x8E2A36, 0x28509C]
    )
    {
        HasSleeves = false,
        HatShare = 0.15f,
    };

    /// <summary>
    /// Shares the public's trousers but always wears sleeves and never a hat.
    /// </summary>
    private static readonly Wardrobe Officials = Public with { Tops = [0xB4BACC], HasSleeves = true, HatShare = 0 };

    public static void Build(Site site) =>
        site.Around(
            4,
            side =>
            {
                // Quarter turns 0 and 2 match the two half turns that place the entrances. The gap
                // is then 1.2 + 0.7 = 1.9 on either side of the middle.
                var hasWalkway = side % 2 == 0;
                // Turned about so that the signs face away from the ring; negative z in Skirt thus
                // lies outside it, where the lamp hangs.
                using (site.At(0, 0, BoxingRing.Apron + 0.01f, yaw: 180))
                    Skirt(site, side);
                using var floor = site.At(0, FloorLevel, 0);
                FrontRows(site, side, gap: hasWalkway ? WalkwayWidth / 2 + 0.7f : 0);
                if (!hasWalkway)
                    Table(site);
            }
        );

    private static void Skirt(Site site, int side)
    {
        // The middle sign is the same on every side; the outer two alternate between sponsors 0
        // and 2.
        for (var i = -1; i <= 1; i++)
            site.Sign(Artwork.Sponsors[i == 0 ? 1 : side % 2 * 2], new(i * 2.42f, -0.48f, 0), 2.36f, glow: 0.8f);
        site.Glow(0x7FB2FF, 1.4f).Panel(new(0, -0.08f, 0), new(2 * BoxingRing.Apron, 0.03f));
        site.Lamp(new(0, -0.3f, -1), 0x6C9CFF, 1.2f, 4.5f);
    }

    private static void FrontRows(Site site, int side, float gap)
    {
        foreach (var mirror in (float[])[-1, 1])
        {
            // Without a gap the halves meet in the middle, each 5.4 long. With a gap of 1.9 each
            // is 3.5 long, centred 3.65 out, and still ends at 5.4.
            var (middle, length) = (mirror * (gap + 5.4f) / 2, 5.4f - gap);
            site.Paint(0x2A3460).Box(new(middle, 0.45f, Barrier), new(length, 0.9f, 0.12f), Faces.Standing);
            site.Glow(0x7FB2FF, 0.8f).Box(new(middle, 0.91f, Barrier), new(length, 0.025f, 0.04f));
            // The offset of 3 keeps the two halves of a side from showing the same sponsor: side 0
            // has 3 and 0, side 3 has 1 and 3.
            site.Sign(
                Artwork.Sponsors[(side + (mirror < 0 ? 3 : 0)) % 5],
                new(middle, 0.48f, Barrier - 0.07f),
                2.8f,
                glow: 0.5f
            );
        }

        var groups = CrowdSway.NewGroups(Sides + side);
        for (var row = 0; row < Rows; row++)
        {
            // The rows stand at 7.0 and 8.3. Steps along the first are 0.7 to 0.9, and 0.35 more
            // along the second.
            var (z, end) = (Barrier + 0.6f + row * 1.3f, 5.6f - row * 0.1f);
            for (var x = -end + site.Roll(0, 0.4f); x < end; x += site.Roll(0.7f, 0.9f) + row * 0.35f)
            {
                // Leaves 0.2 more than the barrier's gap, so nobody stands in the way in.
                if (gap > 0 && MathF.Abs(x) < gap + 0.2f)
                    continue;
                using var swaying = site.With(motion: site.Pick(groups));
                // Six degrees for each metre from the middle turns the ends of a row most: 30
                // degrees at x = 5, give or take 15.
                using var place = site.At(
                    new(x, 0, z + site.Roll(-0.2f, 0.2f)),
                    Quaternion.Euler(0, x * 6 + site.Roll(-15, 15), 0),
                    new Vector3(site.Roll(0.92f, 1.06f))
                );
                Public.Spectator(site, cheering: 0.55f);
            }
        }
        site.Spot(new(0, 5.5f, 3.5f), new(0, 1, 8), 0xF4E0D8, 2.2f, 13, spread: 125);
    }

    /// <summary>
    /// Expects the origin on the hall floor. Four places fit, at -1.8, -0.6, 0.6 and 1.8, each with
    /// a monitor, a sheet of paper and an official.
    /// </summary>
    private static void Table(Site site)
    {
        site.Paint(0x20284A).Box(new(0, 0.38f, 4.75f), new(5, 0.76f, 0.7f), Faces.Standing);
        for (var x = -1.8f; x < 2; x += 1.2f)
        {
            site.Paint(Palette.Iron).Box(new(x, 0.92f, 4.65f), new(0.44f, 0.28f, 0.03f));
            site.Paint(Palette.Chalk).Floor(new(x + 0.45f, 0.77f, 4.85f), new(0.21f, 0.3f));
            // The monitor's back face is at 4.665, so the lit panel lies just clear of it, turned
            // towards the official.
            using (site.At(x, 0.92f, 4.67f, yaw: 180))
                site.Glow(0x9CC8FF).Panel(Vector3.Zero, new(0.4f, 0.24f));
            // Sinks the figure 0.38 below the floor, so that he appears seated behind the table.
            using (site.At(x, -0.38f, 5.4f))
                Officials.Spectator(site, cheering: 0);
        }
    }
}
