/*
 * Builds one entrance along +Z of the site's current frame, so the caller turns the site to get
 * the other. Build lays the walkway, adds the same wall twice by mirroring, then moves the origin
 * to the gate. Within Gate and Arch, z is therefore measured from the gate, and negative z leads
 * towards the ring.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;
using static Tavro.Boxing.Content.Venues.Arena.ArenaLayout;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>A corner's way in: a lit gate under a big screen, and the walkway from it to the apron.</summary>
internal static class Entrance
{
    /// <summary>
    /// The top of the smallest arch above the walkway; the outer arches rise from it by 0.42 each.
    /// </summary>
    private const float GateHeight = 2.85f;

    public static void Build(Site site, int colour)
    {
        Walkway(site, colour);
        // CuttingWall builds only the +X side, and a scale of -1 gives the other.
        foreach (var mirror in (float[])[-1, 1])
            using (site.At(Vector3.Zero, scale: new(mirror, 1, 1)))
                CuttingWall(site, colour);
        using (site.At(0, 0, GateDistance))
            Gate(site, colour);
    }

    private static void Walkway(Site site, int colour)
    {
        // Spans from the apron's edge to the gate, so the walkway follows either measure if it
        // changes.
        var (middle, length) = ((GateDistance + BoxingRing.Apron) / 2, GateDistance - BoxingRing.Apron);
        using (site.With(grain: 0.14f))
            site.Ground(0x4A5068).Floor(new(0, 0, middle), new(WalkwayWidth, length));
        // FloorLevel is -1, so the box is 1 high, centred at -0.5, and reaches from the hall floor
        // to the canvas. Only its two long sides are built, since the floor above covers it.
        site.Paint(Palette.Navy)
            .Box(new(0, FloorLevel / 2, middle), new(WalkwayWidth, -FloorLevel, length), Faces.Left | Faces.Right);
        foreach (var side in (float[])[-1, 1])
            site.Glow(colour, 2.6f).Box(new(side * WalkwayWidth / 2, 0, middle), new(0.07f, 0.05f, length));
        // Lights and marks fall at 6, 9, 12, 15 and 18. Each pair of bars meets at its end nearer
        // the ring, making an arrow that points there.
        for (var z = 6f; z < GateDistance; z += 3)
        {
            site.Spot(new(0, 4, z), new(0, 0, z), 0xE6ECFF, 2.6f, 8, spread: 44);
            foreach (var side in (float[])[-1, 1])
                site.Glow(colour, 0.9f).Bar(new(0, -0.02f, z + 1.1f), new(side * 0.7f, -0.02f, z + 1.7f), 0.06f);
        }
    }

    private static void CuttingWall(Site site, int colour)
    {
        const float x = Stands.Cutting;
        // The top edge climbs from 0.3 at the front of the stands to 4.8 just behind the gate,
        // while the bottom stays on the floor.
        Vector3 near = new(x, 0.3f, StandsDistance);
        Vector3 far = new(x, 4.8f, GateDistance + 0.2f);
        site.Paint(0x2A3050).Quad(far, near, near with { Y = FloorLevel }, far with { Y = FloorLevel });
        site.Glow(colour, 1.6f).Bar(near, far, 0.06f);
        // Gives six posts, at shares 0.15 to 0.95. Each stops 0.35 below the sloping rail and
        // stands 0.05 inside the wall's face, so that it isn't buried in it.
        for (var share = 0.15f; share < 1; share += 0.16f)
        {
            var top = Vector3.Lerp(near, far, share) - new Vector3(0.05f, 0.35f, 0);
            site.Glow(colour, 1.3f).Bar(top with { Y = FloorLevel }, top, 0.07f);
        }
        site.Lamp(new(x - 0.9f, 1, 15), colour, 2.5f, 5);
    }

    private static void Gate(Site site, int colour)
    {
        site.Paint(Palette.Navy).Panel(new(0, 2.2f, 0.15f), new(2 * Stands.Cutting, 6.4f));
        // Fills the smallest arch with a dim glow; the loop then outlines all three, the first in
        // bright chalk.
        site.Glow(colour, 0.3f).Polygon(Arch(0));
        for (var arch = 0; arch < 3; arch++)
            site.Glow(arch == 0 ? Palette.Chalk : colour, arch == 0 ? 4 : 3).Tube(Arch(arch), 0.06f, 4);
        site.Haze(colour, 0.9f).Halo(new(0, 1.3f, -0.9f), 3);
        site.Lamp(new(0, 2, -1.2f), colour, 5, 7);

        site.Glow(Palette.Ink).Box(new(0, 5.75f, -0.2f), new(6.7f, 3.5f, 0.4f));
        // The box behind ends at z = -0.4, so the picture sits 0.02 clear of it and the two
        // surfaces don't coincide.
        site.Sign(Screen(colour), new(0, 5.75f, -0.42f), 6.4f, glow: 1.6f);
    }

    // Each arch is larger than the one before, and nearer the ring.
    private static Vector3[] Arch(int index)
    {
        // Index 0 gives a half-width of 1.25 and a height of 2.85; index 2 gives 2.09 and 3.69,
        // 0.7 nearer the ring. The upper corners are cut by 0.5.
        var (x, y, z) = (1.25f + index * 0.42f, GateHeight + index * 0.42f, -index * 0.35f);
        return
        [
            new(-x, FloorLevel, z),
            new(-x, y - 0.5f, z),
            new(0.5f - x, y, z),
            new(x - 0.5f, y, z),
            new(x, y - 0.5f, z),
            new(x, FloorLevel, z),
        ];
    }

    private static Picture Screen(int colour) =>
        new(
            512,
            256,
            canvas =>
            {
                canvas.Wash(Color.Hex(colour) * 0.25f, Color.Hex(colour) * 0.8f, 256);
                // Starts left of the canvas and runs past its width of 512, so the slanted stripes
                // reach both edges.
                for (var x = -60; x < 600; x += 96)
                    canvas.Shape("M12 0H16L8 24H4Z", x, 128, 256, Color.White.WithAlpha(0.07f));
                canvas.Words("TAVRO", 256, 104, 160, Color.Hex(Palette.Chalk), fit: 440);
                canvas.Words("FIGHT NIGHT", 256, 206, 56, Color.Hex(Palette.Gold));
            }
        );
}
