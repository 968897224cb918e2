/*
 * Builds the +X half of the trunks from clay and a separate sheet for the waistband. Sculpt scales
 * both by the boxer's looks, cuts the clay at the middle, hem and waist, then folds, dyes and
 * shades it. Fold drives both the relief and the shading, so that ridges are light and hollows
 * dark. The waistband hides the cloth's upper edge, and skinning follows the last cut.
 */
using Tavro.Boxing.Content.Boxers.Anatomy;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Sculpting.Shape;
using static Tavro.Engine.Maths.Scalar;

namespace Tavro.Boxing.Content.Boxers.Kit;

/// <summary>Loose satin trunks with a side stripe, under a broad ribbed waistband.</summary>
internal static class Trunks
{
    private const float Hem = 0.625f;
    private const float BandBottom = 1.005f;
    private const float BandHeight = 0.085f;

    public static Layers Sculpt(Outfit outfit, Looks looks, Detail detail)
    {
        var waist = new Vector2(0.145f, 0.118f) * looks.Waist;
        // Takes up half of any extra muscle: a Muscle of 1.2 makes the leg 1.1 times as thick.
        var leg = 0.103f * (1 + looks.Muscle) / 2;
        // Cut down the middle, not mirrored: a coarse net would span the gap between the legs.
        var cloth = new Clay()
            .Add(Egg(new(0, 0.985f, 0.002f), new(waist.X - 0.004f, 0.16f, waist.Y - 0.004f)))
            .Add(Egg(new(0.058f, 0.915f, -0.036f), new Vector3(0.085f, 0.092f, 0.088f)), 0.03f)
            .Add(
                Limb(
                    new(0.05f + 0.034f * looks.Waist, 0.88f, 0.004f),
                    leg - 0.008f,
                    new(0.136f, Hem - 0.02f, 0.006f),
                    leg - 0.007f
                ),
                0.035f
            );
        // The cloth runs 15 mm up behind the band so that no gap shows. It is folded before it is
        // dyed, so the stripes are cut straight through the folds. The shading darkens to 0.55
        // towards the band.
        var legs = cloth
            .ToMesh(detail.Cell(0.026f))
            .Within(point => point.X, point => point.Y - Hem, point => BandBottom + 0.015f - point.Y)
            .Displaced(vertex => vertex.Normal * Fold(vertex.Position))
            .Painted(outfit.Trunks)
            .Dyed(outfit.Trim, point => Hem + 0.022f - point.Y)
            .Dyed(outfit.Trim, point => point.X - 0.11f, point => 0.024f - point.Z, point => point.Z + 0.02f)
            .Shaded(vertex =>
                (1 + 45 * Fold(vertex.Position)) * Lerp(1, 0.55f, SmoothStep(0.97f, 1.01f, vertex.Position.Y))
            );
        return new Layers(Satin: Shaping.Join(legs, Waistband(outfit, waist, detail)).Skinned(BoxerSkinning.Leg));
    }

    /// <summary>How far the cloth stands out at a point: it hangs in slanting folds that deepen towards the hem.</summary>
    private static float Fold(Vector3 point)
    {
        // The angle about the leg's axis jumps by a full turn at the back. It is multiplied by
        // whole numbers below, so the waves still meet there.
        var around = MathF.Atan2(point.X - 0.11f, point.Z);
        var wave = MathF.Sin(around * 6 + point.Y * 11 + 1.5f * MathF.Sin(around * 3 - point.Y * 9));
        // Folds are 2 mm deep near the waist and 5.5 mm from y = 0.75 down. They fade out at x =
        // 0, which keeps the middle edge flat.
        return wave * Lerp(0.002f, 0.0055f, SmoothStep(0.98f, 0.75f, point.Y)) * SmoothStep(0, 0.04f, point.X);
    }

    private static Mesh Waistband(Outfit outfit, Vector2 waist, Detail detail)
    {
        const float Label = 0.045f;
        // Fine detail has nine visible rows, 1 to 9, whose shares step by 1/8. The shading's
        // factor of 8 relies on this: odd rows stand out and are lightest, even ones sit back and
        // are darkest.
        var rows = detail.IsFine ? 11 : 4;
        // The label is dyed after the ribs are shaded, and the mark after the label, which it
        // paints over. The mark narrows from 36 mm high at x = 0 to a point near x = 0.026.
        return Sheets
            .Sheet(
                rows,
                detail.Count(14),
                (row, across) =>
                {
                    var share = InverseLerp(1, rows - 2, row);
                    // The first and last rows are tucked 20 mm inwards, which gives the band
                    // turned edges.
                    var standOff = row == 0 || row == rows - 1 ? -0.02f : 0.006f + 0.002f * (row % 2);
                    var around = Sheets.Heading(180 * across);
                    // Fills out the corners of the oval: 3.5% at 45 degrees, nothing at the front
                    // or side.
                    var squared = 1 + 0.14f * around.X * around.X * around.Y * around.Y;
                    var outline = around * (waist + new Vector2(standOff - 0.007f * share)) * squared;
                    return new Vector3(outline.X, BandBottom + BandHeight * share, outline.Y + 0.003f);
                }
            )
            .Painted(outfit.Trim)
            .Shaded(vertex => 0.9f + 0.1f * MathF.Cos((vertex.Position.Y - BandBottom) / BandHeight * 8 * MathF.PI))
            .Dyed(
                outfit.Trunks * 0.85f,
                point => MathF.Min(Label - point.X, point.Z),
                point => point.Y - BandBottom - 0.016f,
                point => BandBottom + BandHeight - 0.016f - point.Y
            )
            .Dyed(
                outfit.Trim,
                point => MathF.Min(point.Z, point.Y - BandBottom - 0.026f - 0.7f * point.X),
                point => BandBottom + 0.062f - point.Y - 0.7f * point.X
            );
    }
}
