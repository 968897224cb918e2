/*
 * Rings the square with distant towers whose lit windows and sunset tint are baked into glowing
 * surfaces, not lit by the scene. Build sets three pieces by hand to the north, then scatters the
 * rest around the compass with the site's random rolls. Tower and Spire stack boxes through Tier,
 * passing each top on as the next foot, and finish with a roof or a Mast. No solids are added
 * here, so the towers are only scenery.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>The towers that stand all around the square, with the last sun on their western faces.</summary>
internal static class Skyline
{
    /// <summary>The share of a tower's width that each tier gives up.</summary>
    private const float Setback = 0.24f;

    private static readonly Pattern[] Offices =
    [
        Lights(42, 16, 0.3f, 9),
        Lights(50, 16, 0.42f, 13),
        Lights(36, 16, 0.2f, 7),
    ];

    public static void Build(Site site)
    {
        site.Put(() => Spire(site), (-5, 225, 20));
        site.Put(() => Tower(site, 20, 58), (19, 170, 15));
        site.Put(() => Tower(site, 20, 52), (-24, 140, 10));
        const int towers = 26;
        site.Around(
            towers,
            i =>
            {
                // Leaves this bearing to the three pieces placed by hand above.
                if (i == 0)
                    return;
                // Alternates a near and a far ring. Height is a share of distance, so far towers
                // are not dwarfed: 46 to 60 m at 120, 76 to 100 m at 200.
                var distance = i % 2 == 0 ? site.Roll(120, 140) : site.Roll(160, 200);
                site.Put(
                    () => Tower(site, site.Roll(15, 22), distance * site.Roll(0.38f, 0.5f)),
                    (0, distance, site.Roll(15, 75))
                );
            }
        );
    }

    private static void Tower(Site site, float width, float height)
    {
        // Picked once per tower, so all its tiers share the same windows.
        var (pattern, steps) = (site.Pick(Offices), site.Pick(1, 2, 3));
        // What lies lower is hidden by the houses; less so down the avenue.
        var foot = MathF.Abs(site.ToWorld(Vector3.Zero).X) < 40 ? 12 : 20f;
        for (var step = 0; step < steps; step++)
        {
            // The last tier always ends at the full height. With three steps the tops are 0.78,
            // 0.89 and 1 of it, and the widths 1, 0.76 and 0.52.
            var top = height * (1 - 0.11f * (steps - 1 - step));
            Tier(site, pattern, width * (1 - Setback * step), foot, top);
            foot = top;
        }
        // A pyramid roof: 0.707 of the top tier's width is the distance from its middle to a
        // corner, which is what a four-sided lathe takes as radius.
        if (site.Chance(0.15f))
            site.Glow(0x3C6C74)
                .Lathe(
                    new(0, height, 0),
                    [new(width * 0.707f * (1 - Setback * (steps - 1)), 0), new(0, width * 0.6f)],
                    4
                );
        else
            Mast(site, height, 9);
    }

    private static void Spire(Site site)
    {
        (float Width, float Top)[] tiers = [(32, 34), (24, 68), (18, 80), (12, 87)];
        var foot = 0f;
        foreach (var (width, top) in tiers)
        {
            Tier(site, Offices[1], width, foot, top);
            site.Glow(0xFFE0A0, 2.4f).Block(0, top, 0, new(width + 0.3f, 0.8f, width + 0.3f), Faces.Sides);
            foot = top;
        }
        site.Glow(0xFFD890, 2.6f)
            .Lathe(new(0, foot, 0), [new(5, 0), new(3.6f, 4), new(2, 5), new(1.4f, 11), new(0, 15)], 8);
        // Starts at 100, inside the crown that ends at 102, so no gap shows beneath it.
        Mast(site, foot + 13, 9);
    }

    /// <summary>
    /// Sides only. The warm tint grows with how far a face looks west and with height: a face due
    /// west is halfway there at 35 m and fully tinted from 70 m, while an east face keeps the dull
    /// colour.
    /// </summary>
    private static void Tier(Site site, Pattern pattern, float width, float foot, float top) =>
        site.Glow(pattern, 0xFFFFFF)
            .Block(0, foot, 0, new(width, top - foot, width), Faces.Sides)
            .Reshape(vertex =>
                vertex with
                {
                    Color = Vector4.Lerp(
                        new(0.85f, 0.8f, 0.8f, 1),
                        new(2.4f, 1.3f, 0.85f, 1),
                        Scalar.Clamp01(-vertex.Normal.X) * Scalar.Clamp01(vertex.Position.Y / 70)
                    ),
                }
            );

    private static void Mast(Site site, float foot, float height)
    {
        site.Glow(0x2C2C4C).Bar(new(0, foot, 0), new(0, foot + height, 0), 0.4f);
        site.Glow(0xFF3830, 5).Sphere(new(0, foot + height, 0), 0.55f, 4);
    }

    /// <summary>
    /// Draws a repeating window grid. The generator is seeded with the pane width, so a pattern
    /// comes out alike on every run, and changing that width reshuffles the lights.
    /// </summary>
    private static Pattern Lights(float metres, int cell, float litShare, int paneWidth) =>
        new(
            metres,
            canvas =>
            {
                var random = new Random(paneWidth);
                canvas.Fill(Color.Hex(0x404878));
                for (var y = 0; y < Pattern.Pixels; y += cell)
                {
                    // Chosen per floor, so some floors are dark and others busy, with litShare as
                    // the average: 0.42 gives anything from 0 to 0.84.
                    var busy = litShare * 2 * random.NextSingle();
                    for (var x = 0; x < Pattern.Pixels; x += cell)
                        canvas.Block(
                            x + 2,
                            y + 3,
                            paneWidth,
                            9,
                            random.NextSingle() < busy
                                ? Color.Hex(0xFFE090) * (0.8f + 0.2f * random.NextSingle())
                                : Color.Hex(0x2C3260)
                        );
                }
            }
        );
}
