/*
 * Models the water and the distant scenery around the square, adding it to the Site it is given.
 * Build lays the sea first, then opens one scope of coarse, shadeless settings in which it sets
 * down landmarks, boats and rows of houses. The helpers draw about their own origin, and Put or
 * Along decides where the result stands. SeaWall is separate: it is an extension on Site, called
 * by the square's own Build, so the distant settings do not reach it.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

/// <summary>The sea off the square, its wall, and what is seen across the water.</summary>
internal static class Bay
{
    /// <summary>
    /// Height of the water. The square's ground is at 0, so quays, shore bushes and boats that
    /// start from here begin 1.2 below it.
    /// </summary>
    private const float Level = -1.2f;
    private const int Coral = 0xF0D4A0;

    private static readonly Pattern Waves = new(
        26,
        canvas =>
        {
            // The fixed seed makes the ripples come out the same on each run.
            var random = new Random(2);
            canvas.Fill(Color.White * 0.8f);
            for (var i = 0; i < 260; i++)
                canvas.Block(
                    random.Next(240),
                    random.Next(250),
                    random.Next(6, 22),
                    random.Next(2, 6),
                    Color.White * (i % 4 == 0 ? 1 : 0.72f)
                );
        }
    );

    private static readonly Pattern Windows = new(
        7,
        canvas =>
        {
            canvas.Fill(Color.White * 0.88f);
            for (var i = 0; i < 4; i++)
            {
                // Four windows in two rows of two: i = 3 gives x = 192, y = 128. x is the middle
                // of a cell but y is its top, so the offsets below count down from the cell's
                // upper edge.
                var (x, y) = (i % 2 * 128 + 64, i / 2 * 128);
                // The white shape goes first and the blue one over it, which leaves a white
                // surround 8 wide. Each is a disc with a block under it, making a round-headed
                // window.
                foreach (var (half, colour) in ((int, Color)[])[(27, Color.White), (19, Color.Hex(0x587C9C))])
                {
                    canvas.Disc(x, y + 46, half, colour);
                    canvas.Block(x - half, y + 46, 2 * half, 70, colour);
                }
                canvas.Block(x - 64, y + 114, 128, 9, Color.White);
                canvas.Block(x - 64, y + 123, 128, 5, Color.White * 0.6f);
                // Eight outlined boxes, 9 wide, run from x - 36 to x + 36 and end at y + 114,
                // exactly on the slab drawn above.
                for (var bar = 0; bar < 8; bar++)
                    canvas.Block(x - 36 + bar * 9, y + 86, 9, 28, Color.White * 0.3f, outline: 2);
            }
        }
    );

    /// <param name="shore">The z of the sea wall along the north of the square.</param>
    public static void Build(Site site, float shore)
    {
        // Squaring u and 1 - v packs the grid close to the square and stretches it far out: with
        // six steps across, the first column is about 8 wide and the last about 89. The second
        // sheet carries the water round the east side. In both, x grows with u and z falls with v,
        // so they face the same way.
        site.Glow(Waves, 0xFFFFFF)
            .Sheet(6, 6, (u, v) => new(-30 + 290 * u * u, Level, shore + 300 * (1 - v) * (1 - v)))
            .Sheet(4, 1, (u, v) => new(40 + 220 * u * u, Level, shore - 40 * v))
            .Reshape(vertex =>
                vertex with
                {
                    Color = new(
                        Color
                            .Lerp(
                                Color.Hex(0x30E0D8),
                                Color.Hex(0x1478D8),
                                Scalar.InverseLerp(20, 120, vertex.Position.Length())
                            )
                            .ToLinear(),
                        1
                    ),
                }
            );
        // Stays in force to the end of the method, so it covers all the scenery below but not the
        // sea above.
        using var far = site.With(grain: 20, castsShade: false);
        site.Put(() => Fort(site), (15, 128, 10));
        site.Put(() => Dome(site), (-37, 104, 0));
        // Ends are given left to right as seen from the water, which turns the fronts to the bay.
        // Neighbouring runs share an end point, so the shoreline has no gap at the bend.
        Waterfront(site, new(-7, 0, 33), new(-26, 0, 110));
        Waterfront(site, new(-26, 0, 110), new(-12, 0, 230));
        Waterfront(site, new(150, 0, 40), new(40, 0, 2));
        Waterfront(site, new(200, 0, 120), new(150, 0, 40));
        site.Put(() => Boat(site, Palette.Red), (26, 62, 20), (70, 70, -30));
        site.Put(() => Boat(site, Palette.Gold), (42, 44, 160), (-5, 92, 0));
        site.Put(() => Steeple(site), (-16, -52, 0), (-50, -8, 0), (48, -24, 0));
    }

    /// <summary>From its left end to its right, as seen from the land.</summary>
    public static void SeaWall(this Site site, Vector3 left, Vector3 right)
    {
        using var run = site.Along(left, right, out var length);
        site.Clad(Pattern.Stone, Coral).Block(0, 0, 0.4f, new(length, 0.6f, 0.8f), Faces.Front);
        // Deliberately larger than what is drawn: the solid is 2 high where wall and coping reach
        // 0.72, and 1 longer than the wall.
        site.Solid(new(0, 1, 0.5f), new(length + 1, 2, 1));
        using var trim = site.Trim();
        var coping = site.Paint(0xF0E4C8).Block(0, 0.6f, 0.4f, new(length, 0.12f, 0.95f));
        // One pier for each full 5 of length. The ball's centre at 1.13 with radius 0.22 puts its
        // underside at 0.91, slightly sunk into the pier's top at 0.95.
        foreach (var x in Layout.Spread((int)(length / 5), length))
            coping.Block(x, 0, 0.4f, new(0.7f, 0.95f, 1.05f)).Sphere(new(x, 1.13f, 0.4f), 0.22f, 6);
    }

    private static void Waterfront(Site site, Vector3 left, Vector3 right)
    {
        using var shore = site.Along(left, right, out var length);
        site.Paint(Coral).Block(0, Level, 4, new(length, 1.9f, 12));
        // Rounds down, then the houses widen to fill the run: a length of 79.3 gives 7 houses of
        // about 11.3 each.
        var houses = (int)(length / 10);
        foreach (var x in Layout.Spread(houses, length))
        {
            // Listing 7 twice makes the lower house the likelier. Both heights are multiples of
            // 3.5, half the size given to Windows, whose drawing holds two rows.
            var size = new Vector3(length / houses, site.Pick(7, 7, 10.5f), 10);
            site.Clad(Windows, site.Pick(HavanaHouses.Pastels)).Block(x, 0, 5, size, Faces.Sides & ~Faces.Back);
            site.Paint(Casa.White).Block(x, size.Y, 5, new(size.X + 0.5f, 0.6f, 10.8f), Faces.Sides | Faces.Bottom);
            site.Foliage(new(x + site.Roll(-4, 4), 1.6f, -1), 1.9f, Color.Hex(0x58A040));
        }
    }

    private static void Fort(Site site)
    {
        foreach (var x in Layout.Spread(12, 90))
            site.Foliage(
                new(x + 34, Level, site.Roll(-6, 0)),
                site.Roll(4, 6),
                Color.Hex(site.Pick(0xB09878, 0xB09878, 0x68A050))
            );
        var stone = site.Paint(Coral);
        // Each tower is a lathe with four sides, so its radius reaches a corner: a side is radius
        // * 1.414 long and lies radius * 0.707 from the middle. For the first, the top radius of
        // 11 gives a side of 15.6 and a front face at z = 0.22, where the merlons, 1 deep about z
        // = 0.72, sit flush.
        foreach (var (x, radius, height) in ((float, float, float)[])[(13, 13, 10), (32, 17, 12.5f), (56, 18, 9.5f)])
        {
            stone.Lathe(new(x, 0, 8), [new(radius, 0), new(radius - 2, height)], 4);
            foreach (var merlon in Layout.Spread(6, (radius - 2) * 1.414f))
                stone.Block(x + merlon, height, 8.5f - (radius - 2) * 0.707f, new(1.7f, 1, 1));
        }
        site.Paint(Casa.White).Lathe(Vector3.Zero, [new(3.2f, 0), new(2, 23), new(3, 24), new(3, 25), new(0, 25)]);
        // The red band must stay outside the tapering tower: at height 14 the tower's radius is
        // about 2.47 and the band's 2.55. The cap starts at 28, where the glowing lantern, 3 high
        // from 25, ends.
        site.Paint(0xD84838)
            .Lathe(new(0, 28, 0), [new(2.2f, 0), new(1.4f, 1.4f), new(0, 2.6f)])
            .Lathe(new(0, 14, 0), [new(2.55f, 0), new(2.35f, 4)]);
        site.Glow(0x406C90).Lathe(new(0, 25, 0), [new(1.7f, 0), new(1.7f, 3)]);
    }

    private static void Dome(Site site)
    {
        var stone = site.Paint(Casa.White)
            .Lathe(Vector3.Zero, [new(11, 0), new(11, 20), new(7, 20)], 16)
            .Lathe(new(0, 26.5f, 0), [new(7, 0), new(10.4f, 0), new(10.4f, 1.4f), new(8.2f, 1.6f), new(8.2f, 4)], 16)
            .Lathe(new(0, 39, 0), [new(2, 0), new(1.6f, 3.6f), new(2, 3.8f), new(0.4f, 5.4f), new(0, 9)], 8);
        site.Paint(0x9C9484).Lathe(new(0, 20, 0), [new(7.6f, 0), new(7.6f, 6.5f)], 16);
        // Profile of the dome as (radius, height), from 7.8 at 30.5, the top of the cornice. It
        // stops before the pole, at a radius of about 1.6 and height 39.3, and the lantern's wider
        // foot at 39 hides the opening.
        Vector2[] cap =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => new Vector2(7.8f * float.CosPi(i / 11.5f), 30.5f + 9 * float.SinPi(i / 11.5f))),
        ];
        site.Paint(0xE8D8A8).Lathe(Vector3.Zero, cap, 16);
        // Sixteen columns and ribs match the sixteen sides of the lathes. The ribs reuse the cap's
        // points, so a change to the dome's curve moves them too.
        site.Around(
            16,
            _ =>
                stone
                    .Tube([new(0, 20, 9.6f), new(0, 26.5f, 9.6f)], 0.55f, 5)
                    .Tube([.. cap.Select(point => new Vector3(0, point.Y, point.X))], 0.28f, 3)
        );
    }

    private static void Steeple(Site site)
    {
        // Each stage is 7 high and starts where the last ends, with the roof at 30. Nothing is
        // built below 9, since even a Casa of one storey is 9.1 high.
        foreach (var (foot, width) in ((float, float)[])[(9, 6.4f), (16, 5.4f), (23, 4)])
        {
            site.Paint(Coral).Block(0, foot, 0, new(width, 7, width), Faces.Sides);
            site.Paint(Casa.White).Block(0, foot + 6.6f, 0, new(width + 0.8f, 0.5f, width + 0.8f), Faces.All);
            site.Around(4, _ => site.Glow(0x484050).Arch(new(0, foot + 2, -width / 2 - 0.05f), 1.6f, 3.6f));
        }
        site.Paint(0xC86C44).Lathe(new(0, 30, 0), [new(2.2f, 0), new(1.8f, 1.6f), new(0.4f, 2.8f), new(0, 5)], 8);
    }

    private static void Boat(Site site, int colour)
    {
        // Moves the origin to the water, so hull and sails are measured from the surface.
        using var afloat = site.At(0, Level, 0);
        site.Paint(colour).Extrusion([new(-2.8f, 0), new(-3.2f, 1), new(3.8f, 1.2f), new(2.6f, 0)], -1, 1);
        site.Glow(Casa.White)
            .Leaf(new(0.2f, 1.7f, 0), new(0.2f, 9, 0), new(-3.2f, 1.9f, 0.6f))
            .Leaf(new(0.5f, 1.5f, 0), new(0.4f, 8, 0), new(3.7f, 1.4f, 0));
    }
}
