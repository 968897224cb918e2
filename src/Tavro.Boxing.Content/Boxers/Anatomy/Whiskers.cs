/*
 * Cuts brows and beard out of a face mesh and lifts them along its normals. Patches describes each
 * patch as a thickness and a set of regions, which are functions that are positive inside their
 * border and fall to zero on it. Grow splits the patches off one after another, raises, paints and
 * shades each, and returns them joined, together with the face that is left.
 */
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Faces.FaceRig;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;
using static Tavro.Engine.Maths.Scalar;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>Brows and beards: patches cut out of the face and raised, so that they move as it does.</summary>
internal static class Whiskers
{
    public static (Mesh Whiskers, Mesh BareFace) Grow(Mesh face, Looks looks)
    {
        var color = new Vector4(looks.Hair.ToLinear(), 1);
        List<Mesh> grown = [];
        // Each split replaces face with the remainder, so a later patch can take only what earlier
        // ones left.
        foreach (var (thickness, regions) in Patches(looks))
        {
            (var patch, face) = face.Split(regions);
            // The smallest region value tells how near the closest border is, which Raise needs.
            // Rounding the bearing to steps of 2.5 gives upright streaks: bearings 4 and 6 both
            // round to 2 and share one shade.
            grown.Add(
                patch
                    .Changed(vertex => Raise(vertex, thickness, regions.Min(region => region(vertex.Position))))
                    .Painted(color)
                    .Shaded(vertex =>
                        0.8f + 0.4f * Grain(new Vector3(MathF.Round(Head.Bearing(vertex.Position) / 2.5f)))
                    )
            );
        }
        return (Shaping.Join(grown), face);
    }

    public static float BelowCheekLine(Vector3 point) =>
        Curve(Head.Bearing(point), (0, 0.036f), (14, 0.035f), (24, 0.026f), (45, 0.034f), (62, 0.05f), (70, 0.08f))
        - point.Y;

    /// <summary>
    /// The lower border drops towards the front: at Z = 0.08 it lies at Y = -0.058, and at Z =
    /// 0.016 at Y = -0.026.
    /// </summary>
    public static float AboveThroat(Vector3 point) => MathF.Min(point.Z - 0.016f, point.Y + 0.5f * point.Z + 0.018f);

    /// <summary>
    /// A point belongs to a patch where all its regions are positive. Brows come for everyone; a
    /// beard style without a case below adds nothing more.
    /// </summary>
    private static IEnumerable<(float Thickness, Region[] Regions)> Patches(Looks looks)
    {
        yield return (
            0.002f,
            [
                p => p.Y - BrowLine(p, looks),
                p => BrowLine(p, looks) + BrowHeight(p) * looks.Brows - p.Y,
                p => MathF.Min(p.X - 0.011f, 0.061f - p.X),
                p => p.Z - 0.05f,
            ]
        );

        Region clearOfLips = p => AroundLips(p, looks.Lips);
        switch (looks.Beard)
        {
            case BeardStyle.Full:
                yield return (0.02f, [BelowCheekLine, AboveThroat, clearOfLips]);
                break;
            case BeardStyle.ChinStrap:
                yield return (0.005f, [p => JawLine(p) - p.Y, AboveThroat]);
                break;
            case BeardStyle.Goatee:
                yield return (0.007f, [p => -0.01f - p.Y - 0.25f * p.X, p => MathF.Min(0.021f - p.X, p.Z - 0.075f)]);
                yield return (
                    0.002f,
                    [p => Moustache(p) - 0.003f, p => MathF.Min(p.Y - MouthHeight, p.Z - 0.07f), clearOfLips]
                );
                break;
            case BeardStyle.Horseshoe:
                // Min keeps what lies in both regions and Max what lies in either. The second
                // region is thus above Y = -0.03 and either over the mouth or further out than X =
                // 0.027, which makes a bar with a leg hanging from it.
                yield return (
                    0.009f,
                    [
                        p => MathF.Min(Moustache(p) + 0.001f, p.Z - 0.06f),
                        p => MathF.Min(p.Y + 0.03f, MathF.Max(p.Y - MouthHeight, p.X - 0.027f)),
                        clearOfLips,
                    ]
                );
                break;
        }
    }

    private static Vertex Raise(Vertex vertex, float thickness, float fromEdge)
    {
        // A beard is fullest under the chin.
        var fullness = Lerp(0.4f, 1, SmoothStep(0.03f, -0.03f, vertex.Position.Y));
        // The height is zero at the border, so the patch meets the bare skin without a step, and
        // it is full at 0.8 of the thickness inwards. A full beard of 0.02 rises 0.02 below Y =
        // -0.03, 0.014 at Y = 0 and 0.008 above Y = 0.03.
        var height = thickness * fullness * SmoothStep(0, thickness * 0.8f, fromEdge);
        return vertex with { Position = vertex.Position + vertex.Normal * height };
    }

    /// <summary>
    /// An arch of 0 gives a level brow. At X = 0.048 an arch of 1.4 lifts the line to 0.1095, and
    /// one of 0.2 to 0.1035.
    /// </summary>
    private static float BrowLine(Vector3 point, Looks looks) =>
        0.1025f
        + looks.BrowArch * Curve(point.X, (0.01f, -0.001f), (0.03f, 0.002f), (0.048f, 0.005f), (0.064f, 0.001f));

    private static float BrowHeight(Vector3 point) =>
        Curve(point.X, (0.01f, 0.0085f), (0.03f, 0.0095f), (0.048f, 0.0085f), (0.066f, 0.002f));

    private static float JawLine(Vector3 point) =>
        Curve(
            Head.Bearing(point),
            (0, -0.008f),
            (10, -0.011f),
            (20, -0.01f),
            (45, 0.008f),
            (62, 0.028f),
            (68, 0.055f),
            (72, 0.1f)
        );

    private static float Moustache(Vector3 point) =>
        Curve(
            point.X,
            (0, 0.033f),
            (0.014f, 0.034f),
            (0.028f, 0.027f),
            (0.037f, 0.012f),
            (0.043f, -0.035f),
            (0.05f, -0.1f)
        ) - point.Y;

    /// <summary>
    /// Negative inside an ellipse around the lips and positive outside. The result is a true
    /// distance only straight up or down: with fullness 1 the centre gives -0.0075, and a point
    /// 0.015 above it gives 0.0075. Fullness must be above zero, because the height divides.
    /// </summary>
    private static float AroundLips(Vector3 point, float fullness)
    {
        var height = 0.0075f * fullness;
        var offset = new Vector2(point.X / MouthHalfWidth, (point.Y - MouthHeight + 0.003f) / height);
        return (offset.Length() - 1) * height;
    }
}
