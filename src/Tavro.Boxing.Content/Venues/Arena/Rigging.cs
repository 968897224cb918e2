/*
 * Hangs the lights above the arena. Build sets one overhead spot, repeats Truss for the four sides
 * of the square and Scanner for the eight corners of the bowl. Both draw their part as if it lay
 * towards +Z and leave the turning to Site.Around.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.Fight.Effects;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;
using static Tavro.Boxing.Content.Venues.Arena.ArenaLayout;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>What hangs from the roof: the square of lights over the ring, and the beams that sweep the crowd.</summary>
internal static class Rigging
{
    /// <summary>
    /// Serves both as half a truss's length and as its distance from the middle, which is what
    /// closes the four sides into a square.
    /// </summary>
    private const float HalfSpan = 5;
    private const float Girth = 0.5f;
    private const int Tungsten = 0xFFF1DE;

    public static void Build(Site site)
    {
        site.Spot(new(0, 9, 0), Vector3.Zero, Tungsten, 2.3f, 24, spread: 50);
        site.Around(4, side => Truss(site));
        // Half a side's turn, 22.5 degrees, moves the scanners from the middles of the bowl's
        // sides to its corners.
        using (site.At(0, 0, 0, yaw: 180f / Sides))
            site.Around(Sides, corner => Scanner(site, corner));
    }

    private static void Truss(Site site)
    {
        // Placed before the frame moves up to the truss, so these points are measured from the
        // middle of the canvas.
        site.Spot(new(0, TrussHeight - 0.8f, HalfSpan), new(0, 0, 0.3f), Tungsten, 0.62f, 22, spread: 76);
        using var unshading = site.With(grain: 1, castsShade: false);
        using var side = site.At(0, TrussHeight, HalfSpan);
        var steel = site.Paint(0xD8DEEA);
        steel.Bar(new(-HalfSpan, 0, 0), new(HalfSpan, 0, 0), 0.07f);
        steel.Bar(new(-HalfSpan, Girth, 0), new(HalfSpan, Girth, 0), 0.07f);
        // One hanger, 8.5 m long, at one end only: the four turns give each corner of the square
        // its own.
        steel.Bar(new(HalfSpan, 0, 0), new(HalfSpan, RoofHeight - TrussHeight, 0), 0.03f);
        // Twenty bars of a zigzag, each starting where the last ended: the first rises from y 0 to
        // 0.5, the next comes back down.
        for (var i = 0; i < 2 * HalfSpan / Girth; i++)
            steel.Bar(
                new(i * Girth - HalfSpan, i % 2 * Girth, 0),
                new((i + 1) * Girth - HalfSpan, (i + 1) % 2 * Girth, 0),
                0.04f
            );

        // Signs face both ways, and three of 3.33 fill the 10 m span.
        foreach (var yaw in (float[])[0, 180])
            using (site.At(0, Girth + 0.5f, 0, yaw))
                for (var i = -1; i <= 1; i++)
                    site.Sign(Artwork.Sponsors[i == 0 ? 1 : 3], new(i * 3.33f, 0, -0.01f), 3.33f, glow: 0.8f);

        for (var x = -4.2f; x < HalfSpan; x += 1.4f)
        {
            // The lit end is at local -Z, so the can looks away from its target. Reversing (0.6x,
            // 7.5, 5) from the truss leads to about 0.4x on the canvas's middle line: the can at
            // 4.2 points at 1.68.
            using var can = site.At(new(x, -0.25f, 0), Quaternion.Look(new(x * 0.6f, TrussHeight, HalfSpan)));
            site.Paint(Palette.Iron).Cylinder(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.17f, 0.12f, sides: 8);
            site.Glow(Tungsten, 5).Cylinder(new(0, 0, -0.2f), new(0, 0, -0.24f), 0.15f, 0, sides: 8);
            site.Haze(Tungsten, 0.7f).Halo(new(0, 0, -0.3f), 0.65f);
        }
    }

    private static void Scanner(Site site, int corner)
    {
        // Corners 0, 1, 6 and 7 are blue and 2 to 5 red, so each colour lights the half of the
        // bowl at its own gate.
        var colour = Color.Hex(corner is < 2 or > 5 ? 0x6FA4FF : 0xFF6F86);
        var beam = new MeshBuilder { Tint = new Vector4(colour.ToLinear() * 0.42f, 1) }
            .Beam(Vector3.Zero, new(0, -15, 0), 0.16f, 1.5f)
            .ToMesh();
        Vector3 place = new(0, 7.2f, 19.4f);
        site.Glow(Palette.Chalk, 3).Sphere(place, 0.17f, 8);
        site.Haze(0xB8CCFF).Halo(place - Vector3.Forward * 0.3f, 1.1f);
        // The remainder of corner * 5 by 8 is different for all eight corners, so their speeds
        // differ too, from 0.5 to 0.92, and neighbours don't swing in step.
        site.Fit(() =>
            Node(
                    "Scanner",
                    Node(
                        "Beam",
                        new MeshRenderer(beam, Hazes.Material),
                        new SpotlightScannerImitation
                        {
                            MaxXAngle = 14,
                            OscillationSpeed = 0.5f + corner * 5 % 8 * 0.06f,
                        }
                    )
                )
                .At(place)
                .Turned(52, 0, 0)
        );
    }
}
