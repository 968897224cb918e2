/*
 * Build hands site.Around one callback that makes a side of the bowl: Fill seats the crowd of each
 * tier row by row and calls Step for the floor beneath, then Boards and Banners hang the signs.
 * Fill places things in the side's own frame but takes each head's position in the world, since
 * Wash colours by place in the whole hall. Those positions gather in one list shared by all the
 * Fill calls, which the camera flashes read at the end.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using static Tavro.Boxing.Content.Venues.Arena.ArenaLayout;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>The two tiers of the bowl with their crowd. They are lit by hand, in washes of colour that sink into the dark.</summary>
internal static class Stands
{
    /// <summary>Half the width of the cutting that leads to a gate.</summary>
    public const float Cutting = 2.6f;

    private const float RowDepth = 0.9f;
    /// <summary>
    /// An average: Fill varies each step along the row by up to 15 percent.
    /// </summary>
    private const float SeatWidth = 0.58f;
    private const float Aisle = 0.45f;

    private static readonly Tier Lower = new(StandsDistance, Level: -0.35f, Rows: 9, Rise: 0.5f, Brightness: 0.6f);
    private static readonly Tier Upper = new(Distance: 19.2f, Level: 6.2f, Rows: 6, Rise: 0.7f, Brightness: 0.16f);

    public static void Build(Site site)
    {
        List<Vector3> seats = [];
        site.Around(
            Sides,
            side =>
            {
                var groups = CrowdSway.NewGroups(side);
                // Sides 0, 4 and so on are cut through for a gate, in the lower tier only; the
                // upper one runs on above it.
                var gap = side % 4 == 0 ? Cutting : 0;
                Fill(site, Lower, gap, groups, seats);
                Fill(site, Upper, gap: 0, groups, seats);
                Boards(site, Lower, gap, side, width: 3, glow: 0.6f);
                Boards(site, Upper, gap: 0, side, width: 4, glow: 0.75f);
                Banners(site, side);
                // The wall under the upper tier: 7.6 high around 2.4, it ends at 6.2, the level of
                // that tier's first row.
                site.Glow(0x090C18)
                    .Panel(new(0, 2.4f, Upper.Distance + 0.05f), new(2 * HalfSide(Upper.Distance), 7.6f));
            }
        );
        site.Fit(() => CameraFlashes.Among([.. seats]));
    }

    private static void Fill(Site site, Tier tier, float gap, Func<Component>[] groups, List<Vector3> seats)
    {
        for (var row = 0; row < tier.Rows; row++)
        {
            // The 0.6 matches Step, which reaches 0.6 of a row forward and 0.4 back. The upper
            // tier's first row is at 19.74 and its floor runs from 19.2 to 20.1, where the next
            // one starts.
            var (z, y) = (tier.Distance + (row + 0.6f) * RowDepth, tier.Level + row * tier.Rise);
            var end = HalfSide(z) - Aisle;
            Step(site, z, y, tier.Rise, gap);
            for (var x = -end + site.Roll(0.1f, 0.4f); x < end; x += SeatWidth * site.Roll(0.85f, 1.15f))
            {
                // The gap test binds first, so the 4 percent of empty seats occur on every side,
                // with or without a cutting.
                if (gap > 0 && MathF.Abs(x) < gap + 0.35f || site.Chance(0.04f))
                    continue;
                using var swaying = site.With(motion: site.Pick(groups));
                using var seat = site.At(
                    new(x, y - site.Roll(0.1f, 0.35f), z + site.Roll(-0.15f, 0.15f)),
                    Quaternion.Euler(0, x * 2, site.Roll(-3, 3))
                );
                var head = site.ToWorld(new(0, 1.7f, -0.3f));
                // Rows darken towards the back: the ninth of the lower tier keeps 1 - 0.7 * 8 / 9,
                // about 0.38, of the front row's light.
                var light = Wash(head) * tier.Brightness * (1 - 0.7f * row / tier.Rows) * site.Roll(0.6f, 1.25f);
                new CutOut(site.Glow(0), Onlooker.Any(site, cheering: 0.35f), light).Add(
                    isNear: tier == Lower && (row < 4 || gap > 0)
                );
                if (site.Chance(0.035f))
                    site.Glow(0xDCE8FF, 1.5f).Panel(new(0.2f, 1.85f, -0.1f), new(0.06f, 0.09f));
                seats.Add(head);
            }
        }
    }

    private static void Step(Site site, float z, float y, float rise, float gap)
    {
        // Floor and riser are built for one half and mirrored, which leaves the cutting open
        // between them. The riser climbs to the next row's floor.
        var (front, back) = (z - 0.6f * RowDepth, z + 0.4f * RowDepth);
        foreach (var mirror in (float[])[-1, 1])
        {
            using var half = site.At(Vector3.Zero, scale: new(mirror, 1, 1));
            var (near, far) = (HalfSide(front), HalfSide(back));
            site.Glow(0x10142A).Quad(new(gap, y, back), new(far, y, back), new(near, y, front), new(gap, y, front));
            site.Glow(0x0A0D1C).Panel(new((gap + far) / 2, y + rise / 2, back), new(far - gap, rise));
            site.Glow(0x5C8CFF, 0.55f).Panel(new(far - 0.15f, y + rise - 0.03f, back - 0.02f), new(0.3f, 0.04f));
        }
    }

    // The front of a tier is one long screen of advertisements.
    private static void Boards(Site site, Tier tier, float gap, int side, float width, float glow)
    {
        var length = HalfSide(tier.Distance) - gap;
        // Adding 0.2 favours more, narrower boards: 3.4 widths give four boards, 3.2 give three.
        // They are then resized to fill the length exactly.
        var count = (int)MathF.Round(length / width + 0.2f);
        var (each, top) = (length / count, tier.Level + 0.55f);
        foreach (var mirror in (int[])[-1, 1])
        {
            var middle = mirror * (gap + length / 2);
            site.Glow(Palette.Ink).Panel(new(middle, top - 0.7f, tier.Distance), new(length, 1.5f));
            site.Glow(0x7FB2FF, 0.9f).Panel(new(middle, top + 0.05f, tier.Distance - 0.02f), new(length, 0.035f));
            for (var i = 0; i < count; i++)
            {
                // Sponsors run on in order across the middle: on side 0 the left half counts 6, 5,
                // 4 outwards and the right half 7, 8, 9. The 6 keeps the index from going negative
                // for up to seven boards a half.
                var sponsor = Artwork.Sponsors[
                    (side * 2 + i * mirror + 6 + (mirror + 1) / 2) % Artwork.Sponsors.Length
                ];
                site.Sign(
                    sponsor,
                    new(mirror * (gap + (i + 0.5f) * each), top - each / 8, tier.Distance - 0.02f),
                    each - 0.04f,
                    glow
                );
            }
        }
    }

    private static void Banners(Site site, int side)
    {
        for (var i = -1; i <= 1; i++)
            site.Sign(
                Artwork.Bills[(side * 3 + i + 1) % Artwork.Bills.Length],
                new(i * 5.4f, 13.9f, 21),
                2.4f,
                glow: 0.3f
            );
    }

    // Blue at the blue corner's end and red at the other, with pools of warm light between.
    private static Vector3 Wash(Vector3 place)
    {
        var colour = Vector3.Lerp(
            new(1.15f, 0.5f, 0.62f),
            new(0.62f, 0.68f, 1.3f),
            Scalar.SmoothStep(-10, 10, place.Z)
        );
        // Ten waves run round the hall. The cosine turns negative between heights of about 4.6 and
        // 9.9, so pools there fall where the lower ones leave gaps.
        var pool = MathF.Max(
            0,
            MathF.Sin(MathF.Atan2(place.X, place.Z) * 10 - 1.6f) * MathF.Cos(place.Y * 0.6f - 1.2f)
        );
        return colour * 0.8f + new Vector3(1, 0.8f, 0.55f) * pool * 0.7f;
    }

    /// <summary>
    /// Distance is the front edge, Level the first row's floor and Rise the climb per row.
    /// Brightness dims the crowd alone, not floors or boards.
    /// </summary>
    private sealed record Tier(float Distance, float Level, int Rows, float Rise, float Brightness);
}
