/*
 * Builds one boot at +X, standing on y = 0, from a clay upper and lofted sheets for the sole and
 * sock. Sculpt meshes the clay, cuts it open at both ends and dyes it, while the sole and sock
 * cover the cut edges. The laces are laid on the same clay through Eyelet, so a change to Upper
 * moves them too. Skinning comes last because cutting drops bone weights.
 */
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;
using static Tavro.Boxing.Content.Boxers.Sculpting.Shape;

namespace Tavro.Boxing.Content.Boxers.Kit;

/// <summary>A high laced boot on a thin sole, with a sock showing above it.</summary>
internal static class Boot
{
    private const float Middle = 0.17f;
    /// <summary>
    /// Caps the cell size in Sculpt, so that a coarse net's cells are no larger than the toe is
    /// thick.
    /// </summary>
    private const float ToeThickness = 0.052f;
    private const float Top = 0.265f;

    private static readonly Color Rubber = Color.Hex(0xE9E4D8);

    private static readonly Clay Upper = new Clay()
        .Add(Limb(new(Middle, 0.11f, -0.003f), 0.041f, new(0.153f, Top + 0.01f, -0.005f), 0.055f))
        .Add(Egg(new(Middle, 0.04f, -0.015f), new(0.041f, 0.06f, 0.05f)), 0.02f)
        .Add(Limb(new(Middle, 0.07f, 0.015f), 0.04f, new(Middle, 0.025f, 0.14f), 0.032f), 0.025f)
        .Add(Egg(new(Middle, 0.018f, 0.115f), new(0.05f, 0.036f, 0.092f)), 0.015f)
        .Add(Egg(new(Middle, 0.015f, 0.04f), new(0.042f, 0.04f, 0.08f)), 0.015f);

    public static Layers Sculpt(Outfit outfit, Detail detail)
    {
        // Keeps heights from 0.012 to 0.265, then dyes the top 28 mm and the band where Flash is
        // within 0.011 of zero; at z = 0 that is y from 0.064 to 0.086.
        var upper = Upper
            .ToMesh(MathF.Min(detail.Cell(0.025f), ToeThickness))
            .Within(point => point.Y - 0.012f, point => Top - point.Y)
            .Painted(outfit.Boots)
            .Dyed(outfit.Trim, point => point.Y - Top + 0.028f)
            .Dyed(outfit.Trim, point => Flash(point) + 0.011f, point => 0.011f - Flash(point));
        var laces = detail.IsFine ? Laces.Cross(6, Eyelet, new Vector3(0, 0.3f, 0.9f)) : null;
        // The sole and sock are painted before the laces join them, so the laces keep their own
        // colour.
        return new Layers(
            Leather: upper.Skinned(BoxerSkinning.Leg),
            Matt: Shaping
                .Join(Shaping.Join(Sole(detail), Sock(detail)).Painted(Rubber), laces)
                .Skinned(BoxerSkinning.Leg)
        );
    }

    /// <summary>How far a point is from the stripe that slants from the heel's top to the arch.</summary>
    private static float Flash(Vector3 point) => point.Y + 0.8f * point.Z - 0.075f;

    /// <summary>
    /// Casts a ray from a point inside the boot out to the clay. The point climbs from the toe to
    /// 15 mm below the top and drifts 16 mm inwards, following the lean of the shaft.
    /// </summary>
    private static Vector3 Eyelet(float share, int side)
    {
        var height = Curve(share, (0, 0.03f), (0.4f, 0.1f), (1, Top - 0.015f));
        var within = new Vector3(
            Middle - 0.016f * share * share + side * 0.016f,
            height,
            Curve(share, (0, 0.11f), (0.4f, 0.01f), (1, 0))
        );
        var heading = Sheets.Heading(Curve(share, (0, 20), (0.4f, 65), (0.6f, 90)));
        return Upper.Surface(within, new Vector3(0, heading.Y, heading.X));
    }

    /// <summary>
    /// The first ring has no girth, which closes the underside; the last, at 0.02, overlaps the
    /// upper's cut edge at 0.012. The outline is narrowest at around.Y = -0.2, under the arch.
    /// </summary>
    private static Mesh Sole(Detail detail)
    {
        (float Height, float Girth)[] rings = [(0, 0), (0, 1), (0.003f, 1.04f), (0.016f, 1.04f), (0.02f, 0.95f)];
        return Sheets.Loft(
            rings.Length,
            detail.Count(18),
            (ring, around) =>
            {
                var width = Curve(around.Y, (-1, 0.062f), (-0.2f, 0.047f), (0.5f, 0.06f), (1, 0.066f));
                var outline = around * new Vector2(width, 0.136f) * rings[ring].Girth;
                return new Vector3(Middle + outline.X, rings[ring].Height, 0.071f + outline.Y);
            }
        );
    }

    /// <summary>
    /// Starts 6 mm below the boot's top and inside it, swells just above the rim, then draws in
    /// towards the shin.
    /// </summary>
    private static Mesh Sock(Detail detail)
    {
        (float Height, float Radius)[] rings = [(-0.006f, 0.052f), (0.004f, 0.057f), (0.026f, 0.059f), (0.033f, 0.04f)];
        return Sheets.Loft(
            rings.Length,
            detail.Count(14),
            (ring, around) =>
                new Vector3(0.153f, Top + rings[ring].Height, -0.007f)
                + new Vector3(around.X, 0, around.Y) * rings[ring].Radius
        );
    }
}
