/*
 * Builds the brick walls, gate tower and round tower of a fortress, and holds the colours that the
 * churches and houses share with it. Belfry, the eight-sided drum, tops both towers and is also
 * stacked by the churches, so a change to it shows in all of them. Walls face -Z, with stone and
 * openings layered outwards in steps of a few centimetres to keep the surfaces apart. The solids
 * are plain boxes 20 m high, well above the 7 m walls.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Moscow;

/// <summary>Red brick walls with swallow-tailed battlements, and their towers.</summary>
internal static class Fortress
{
    public const int Brick = 0xC8523E;
    public const int Limestone = 0xF0E8DC;
    public const int Verdigris = 0x2E8468;

    private const float WallHeight = 7;

    /// <summary>
    /// Runs from the foot on the left round to the foot on the right; the dip to 1.4 between the
    /// points at 1.9 makes the swallow tail.
    /// </summary>
    private static readonly Vector2[] Merlon =
    [
        new(-0.5f, 0),
        new(-0.5f, 1.35f),
        new(-0.62f, 1.9f),
        new(0, 1.4f),
        new(0.62f, 1.9f),
        new(0.5f, 1.35f),
        new(0.5f, 0),
    ];

    private static readonly Picture Clock = new(
        160,
        160,
        canvas =>
        {
            var gold = Color.Hex(Palette.Gold);
            canvas.Disc(80, 80, 78, gold);
            canvas.Disc(80, 80, 70, Color.Hex(Palette.Navy));
            // The canvas turns 30 degrees after each mark, so what is drawn at the top in pass n
            // lands on hour n. Pass 0 adds the long hand, 56 high, and pass 8 the short one, 40
            // high, so the clock shows eight.
            for (var hour = 0; hour < 12; hour++)
            {
                canvas.Block(77, 16, 6, 15, gold);
                if (hour is 0 or 8)
                    canvas.Block(76, 30 + hour * 2, 8, 56 - hour * 2, gold);
                canvas.RotateDegrees(30, 80, 80);
            }
        }
    )
    {
        HasHoles = true,
    };

    extension(Site site)
    {
        /// <summary>From its left end to its right, as seen from the square.</summary>
        public void Rampart(Vector3 left, Vector3 right)
        {
            // Along the run, x goes from left to right and +Z into the wall, so swapping the ends
            // would make the wall face the other way.
            using var run = site.Along(left, right, out var length);
            using (site.With(grain: 0.8f))
                site.Clad(Pattern.Brick, Brick).Panel(new(0, WallHeight / 2, 0), new(length, WallHeight));
            site.Solid(new(0, 10, 1), new(length, 20, 2));
            using var trim = site.Trim();
            site.Clad(Pattern.Stone, 0xD8CCC0).Ledge(0, 0.6f, length, 1.2f, 0.25f);
            site.Paint(Limestone).Ledge(0, WallHeight - 0.9f, length, 0.22f, 0.22f);
            var battlements = site.Paint(Color.Hex(Brick) * 0.9f);
            // Counts are cut to whole numbers: a run of 31 m gets 17 merlons and, below, 6 arches.
            foreach (var x in Layout.Spread((int)(length / 1.8f), length))
                using (site.At(x, WallHeight, 0))
                    battlements.Extrusion(Merlon, 0, 0.5f);
            foreach (var x in Layout.Spread((int)(length / 4.5f), length))
            {
                site.Paint(Color.Hex(Brick) * 0.66f).Arch(new(x, 1.2f, -0.03f), 2.4f, 4.2f);
                site.Glow(0x30242C).Arch(new(x, 3, -0.06f), 0.3f, 1.2f);
            }
        }

        /// <summary>A square tower on the origin, 6 m wide, with a gate, a clock and a spire.</summary>
        public void GateTower()
        {
            // Added before the scaling so that its 6 m are real metres; the 7 m body shrinks to 7
            // × 0.84 = 5.88 inside it.
            site.Solid(new(0, 10, 0), new(6, 20, 6));
            using var scaled = site.At(Vector3.Zero, scale: new(0.84f));
            using (site.With(grain: 0.8f))
                site.Clad(Pattern.Brick, Brick)
                    .Block(0, 0, 0, new(7, 10, 7), Faces.Sides)
                    .Block(0, 10, 0, new(4.4f, 5, 4.4f), Faces.Sides);

            using var trim = site.Trim();
            var stone = site.Paint(Limestone)
                .Block(0, 9.6f, 0, new(7.6f, 0.45f, 7.6f), Faces.All)
                .Block(0, 6.4f, 0, new(7.2f, 0.25f, 7.2f), Faces.Sides)
                .Block(0, 14.8f, 0, new(4.9f, 0.35f, 4.9f), Faces.All);
            site.Around(
                4,
                _ =>
                {
                    stone
                        .Block(3.35f, 0, -3.35f, new(0.5f, 10, 0.5f), Faces.Sides)
                        .Lathe(new(3.2f, 10, -3.2f), [new(0.5f, 0), new(0.4f, 1.2f), new(0, 3.2f)], 4);
                    site.Sign(Clock, new(0, 12.9f, -2.26f), 3.3f, glow: 1);
                    foreach (var x in Layout.Spread(4, 5.6f))
                    {
                        stone.Arch(new(x, 7.1f, -3.53f), 0.9f, 2).Arch(new(x, 10, -3.5f), 1.2f, 1.1f);
                        site.Glow(0x40303C).Arch(new(x, 7.3f, -3.56f), 0.5f, 1.6f);
                    }
                }
            );
            // The gate comes after the loop over the four sides, so it is on the front alone.
            stone.Arch(new(0, 0, -3.54f), 4.2f, 5.6f);
            site.Clad(Pattern.Planks, 0x5C4030).Arch(new(0, 0, -3.58f), 3.3f, 5.1f);
            site.Belfry(15.1f, 1.8f, 2.2f, Brick);
            site.Paint(Verdigris).Lathe(new(0, 17.3f, 0), [new(2, 0), new(1.4f, 0.7f), new(0.08f, 5)], 8);
            site.Star(new(0, 23, 0), 1);
        }

        public void RoundTower()
        {
            // The width 2.57 is 2 × 3.1 × tan 22.5°, at which eight panels 3.1 m from the axis
            // meet at their edges.
            using (site.With(grain: 1))
                site.Around(8, _ => site.Clad(Pattern.Brick, Brick).Panel(new(0, 5.5f, -3.1f), new(2.57f, 11)));
            site.Solid(new(0, 10, 0), new(6.4f, 20, 6.4f));
            using var trim = site.Trim();
            site.Paint(Limestone)
                .Lathe(Vector3.Zero, [new(3.6f, 0), new(3.6f, 1.1f), new(3.3f, 1.3f)], 8)
                .Lathe(new(0, 9.8f, 0), [new(3.3f, 0), new(3.8f, 0.9f)], 8);
            site.Around(8, i => site.Glow(0x30242C).Arch(new(0, 4 + i % 2 * 3, -3.13f), 0.45f, 1.4f));
            site.Paint(Winter.Snow).Lathe(new(0, 11, 0), [new(3.8f, -0.3f), new(4, 0), new(2, 1.2f)], 8);
            site.Belfry(11.8f, 2.2f, 2.2f, Brick);
            site.Paint(Verdigris).Lathe(new(0, 14, 0), [new(2.5f, 0), new(1.7f, 0.8f), new(0, 6.5f)], 8);
            site.Paint(Palette.Gold).Sphere(new(0, 20.6f, 0), 0.3f, 6);
        }

        /// <summary>An eight-sided drum with an opening in each side and a white cornice.</summary>
        public void Belfry(float foot, float radius, float height, int walls)
        {
            using var place = site.At(0, foot, 0);
            var stone = site.Paint(walls).Lathe(Vector3.Zero, [new(radius, 0), new(radius, height)], 8);
            // The builder stays limestone from here on, so the arches below match the cornice.
            stone
                .Coloured(Color.Hex(Limestone))
                .Lathe(new(0, height, 0), [new(radius, -0.35f), new(radius + 0.25f, 0), new(0, 0.3f)], 8);
            // Radius is measured to the corners; 0.924, the cosine of 22.5 degrees, turns it into
            // the distance to the middle of a side.
            var (openings, face) = (site.Glow(0x3C3448), -0.924f * radius);
            // Openings take 0.62 of the height, up to 2.2 m: 1.86 in a drum of 3, 2.2 in one of 9.
            // Their arches end 0.35 below the drum's top, where the cornice starts. In a drum
            // lower than about 1.45 m they would begin beneath its foot.
            var tall = MathF.Min(height * 0.62f, 2.2f);
            site.Around(
                8,
                _ =>
                {
                    stone.Arch(new(0, height - tall - 0.55f, face - 0.03f), radius * 0.52f, tall + 0.2f);
                    openings.Panel(new(0, height - tall / 2 - 0.55f, face - 0.07f), new(radius * 0.26f, tall * 0.85f));
                }
            );
        }
    }
}
