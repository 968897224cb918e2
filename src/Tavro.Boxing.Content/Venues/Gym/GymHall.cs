/*
 * Lays the gym's floor, ceiling, four walls, roof trusses and sun shafts into a Site. Build opens
 * a manner or placement with each using, and the finishes begun inside take it up. Wall and Window
 * work from a local origin on the wall's inner face, with -Z pointing into the room, while Shaft
 * takes hall coordinates.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Gym;

/// <summary>The gym's shell: an old brick works with a boarded floor, iron trusses and high windows.</summary>
internal static class GymHall
{
    /// <summary>From the middle to each wall, in metres.</summary>
    public const float Reach = 10;

    public const float TrussHeight = 5.9f;

    private const float Height = 7.4f;
    private const float Dado = 1.25f;
    private const float Sill = 3.1f;
    private const float Lintel = 5.7f;
    /// <summary>
    /// Twice Reach must be a whole multiple of this, here 20 / 4 = 5 windows, or the last pier
    /// misses the corner.
    /// </summary>
    private const float Bay = 4;
    private const float WindowWidth = 2.5f;
    private const int Bricks = 0xB0735C;
    private const int Lamplight = 0xFFD9A6;

    public static void Build(Site site, Vector3 sunDirection)
    {
        using (site.With(grain: 0.16f))
            site.Ground(0xA88660, Pattern.Planks).Floor(Vector3.Zero, new(2 * Reach));
        using (site.With(grain: 1))
            site.Paint(0x6A5648)
                .Box(new(0, Height + 0.1f, 0), new(2 * Reach + 2, 0.2f, 2 * Reach + 2), Faces.Bottom | Faces.Top);
        site.Around(
            4,
            side =>
            {
                using var wall = site.At(0, 0, Reach);
                Wall(site, hasWindows: side % 2 == 1);
            }
        );
        // Starting one bay in gives z = -6, -2, 2 and 6, in line with the piers; the shafts below
        // start half a bay in, at the window centres -8, -4, 0, 4 and 8.
        for (var z = Bay - Reach; z < Reach; z += Bay)
            using (site.At(0, TrussHeight, z))
                Truss(site);
        for (var z = Bay / 2 - Reach; z < Reach; z += Bay)
            Shaft(site, new(Reach, (Sill + Lintel) / 2, z), sunDirection);
    }

    private static void Wall(Site site, bool hasWindows)
    {
        var bricks = site.Clad(Pattern.Brick, Bricks);
        site.Solid(new(0, Height / 2, 0.5f), new(2 * Reach + 2, Height, 1));
        site.Clad(Pattern.Brick, 0x417A70)
            .Box(new(0, Dado / 2, 0.15f), new(2 * Reach + 1, Dado, 0.3f), Faces.Front | Faces.Back);
        site.Paint(0xE2D4B4).Box(new(0, Dado, -0.015f), new(2 * Reach, 0.09f, 0.03f), Faces.Mounted);
        if (!hasWindows)
        {
            bricks.Box(
                new(0, (Dado + Height) / 2, 0.15f),
                new(2 * Reach + 1, Height - Dado, 0.3f),
                Faces.Front | Faces.Back
            );
            return;
        }

        bricks.Box(new(0, (Dado + Sill) / 2, 0.15f), new(2 * Reach, Sill - Dado, 0.3f), Faces.Front | Faces.Top);
        bricks.Box(
            new(0, (Lintel + Height) / 2, 0.15f),
            new(2 * Reach, Height - Lintel, 0.3f),
            Faces.Front | Faces.Bottom
        );
        // Each pier is 4 - 2.5 = 1.5 m wide, which leaves a gap of exactly one window between
        // neighbours. The pier at +Reach has no window after it.
        for (var x = -Reach; x <= Reach; x += Bay)
        {
            bricks.Box(
                new(x, (Sill + Lintel) / 2, 0.15f),
                new(Bay - WindowWidth, Lintel - Sill, 0.3f),
                Faces.Sides & ~Faces.Back
            );
            if (x < Reach)
                using (site.At(x + Bay / 2, Sill, 0))
                    Window(site);
        }
    }

    private static void Window(Site site)
    {
        const float height = Lintel - Sill;
        // The pane spans heights 3.1 to 5.7 in the hall, so the test at 4.1 recolours its top
        // vertices and the light turns from warm to bluish upwards.
        site.Glow(0xFFF2D8, 1.9f)
            .Panel(new(0, height / 2, 0.28f), new(WindowWidth, height))
            .Reshape(vertex =>
                vertex.Position.Y > Sill + 1 ? vertex with { Color = new(0.95f, 1.35f, 1.9f, 1) } : vertex
            );
        site.Lamp(new(0, height / 2, -0.8f), 0xC8DCFF, 0.9f, 7);
        // A finish takes its manner when it is begun, so this reaches the sill and bars below.
        using var unshading = site.With(castsShade: false);
        site.Paint(0xCDBFA4).Box(new(0, -0.04f, 0), new(WindowWidth + 0.3f, 0.14f, 0.24f), Faces.Mounted);
        var iron = site.Paint(Palette.Iron);
        for (var i = 0; i <= 4; i++)
        {
            // Bars at the edges and middle are the thick ones. Uprights and crossbars differ by
            // 0.01 m in depth, which keeps their faces from coinciding where they cross.
            var thickness = i % 2 == 0 ? 0.09f : 0.045f;
            iron.Panel(new((i / 4f - 0.5f) * WindowWidth, height / 2, 0.22f), new(thickness, height));
            iron.Panel(new(0, i / 4f * height, 0.21f), new(WindowWidth, thickness));
        }
    }

    private static void Truss(Site site)
    {
        const float depth = Height - TrussHeight;
        using var unshading = site.With(grain: 1, castsShade: false);
        var iron = site.Paint(0x3C4448).Box(Vector3.Zero, new(2 * Reach, 0.2f, 0.14f));
        // Ten bars of 2 m along X fill the 20 m chord in a zigzag: the first climbs from (-10, 0)
        // to (-8, 1.5), the next drops to (-6, 0).
        for (var i = 0; i < 10; i++)
            iron.Bar(new(2 * i - Reach, i % 2 * depth, 0), new(2 * i + 2 - Reach, (i + 1) % 2 * depth, 0), 0.08f);
        foreach (var x in (float[])[-5.6f, 3.4f])
        {
            Vector3 bulb = new(x, -0.9f, 0);
            iron.Bar(new(x, 0, 0), bulb, 0.02f);
            site.Paint(0x2F6A58)
                .Lathe(bulb, [new(0.42f, 0), new(0.3f, 0.17f), new(0.09f, 0.27f), new(0.07f, 0.4f)], 20);
            site.Glow(Lamplight, 3.5f).Lathe(bulb, [new(0, -0.05f), new(0.41f, 0)], 20);
            site.Spot(bulb, bulb - Vector3.Up, Lamplight, 1.05f, 11, spread: 105);
        }
    }

    private static void Shaft(Site site, Vector3 window, Vector3 sunDirection)
    {
        // Stretches the direction until it falls by the window's height: from 4.4 m, (-0.6, -0.8,
        // 0) is scaled by 5.5 to (-3.3, -4.4, 0). The sun must point downwards for this to hold.
        var reach = sunDirection * (window.Y / -sunDirection.Y);
        site.Haze(0xFFD9A0, 0.13f)
            .Fade(
                4,
                3,
                (u, v) =>
                    (window + new Vector3(0, 2.6f, -2.2f) * (u - 0.5f) + reach * v * 0.9f, float.SinPi(u) * (1 - v))
            );
    }
}
