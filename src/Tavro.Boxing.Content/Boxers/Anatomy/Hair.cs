/*
 * Splits the painted head at the hairline, recolours the scalp as cropped hair and sets the
 * style's mass on it. Grow returns the hair and the remaining bare head separately, and Head
 * passes the latter on to Whiskers. The locks are placed by OnScalp and Lifted on an ellipsoid
 * about Crown, all in the face's space and on the side where x is not negative. AboveHairline also
 * drives the scalp tint in FacePaint, so the cut and the tint follow one line.
 */
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;
using static Tavro.Boxing.Content.Boxers.Sculpting.Shape;
using static Tavro.Engine.Maths.Scalar;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>A haircut: the scalp above the hairline, cropped and fading to skin, with the style's mass on top.</summary>
internal static class Hair
{
    /// <summary>
    /// The centre of the scalp's ellipsoid and not its top, which lies 0.086 higher at 0.2.
    /// </summary>
    private static readonly Vector3 Crown = new(0, 0.114f, 0.003f);

    public static (Mesh Hair, Mesh BareHead) Grow(Mesh head, Looks looks, Detail detail)
    {
        if (looks.HairStyle == HairStyle.Bald)
            return (Shaping.Join(), head);

        var complexion = new Complexion(looks);
        // A Mohawk keeps only a strip out to x = 0.024; the shaved sides stay with the bare head
        // and its stubble tint.
        var (scalp, bare) =
            looks.HairStyle == HairStyle.Mohawk
                ? head.Split(AboveHairline, point => 0.024f - point.X)
                : head.Split(AboveHairline);
        // The fade to full hair spans 0.08 of height from here. For Mohawk and Spikes it ends at
        // 0.03, the lowest point of the hairline, so they show no fade; the others fade between
        // 0.06 and 0.14.
        var fadeFrom = looks.HairStyle is HairStyle.Mohawk or HairStyle.Spikes ? -0.05f : 0.06f;
        var cropped = scalp.Painted(vertex => new Vector4(
            Vector3.Lerp(
                complexion.Shaved * 0.8f,
                complexion.Hair * 0.8f,
                SmoothStep(fadeFrom, fadeFrom + 0.08f, vertex.Position.Y)
            ),
            1
        ));

        // Bald has already returned, and Mohawk is the fallback, so a new style without its own
        // arm would grow one.
        var mass = looks.HairStyle switch
        {
            HairStyle.Quiff => Quiff(),
            HairStyle.Curls => Curls(detail),
            HairStyle.FlatTop => FlatTop(detail),
            HairStyle.Spikes => Spikes(),
            _ => Mohawk(),
        };
        // The builders leave only shade in the vertex colours, which this product tints. The
        // cropped scalp already has its final colour and stays out of it.
        return (Shaping.Join(cropped, mass.Painted(vertex => vertex.Color * new Vector4(complexion.Hair, 1))), bare);

        // Sixteen locks, from 58 degrees forwards to behind the top. Each tip lies about 60
        // degrees behind its root, which sweeps the hair back, and the lift is greatest at the
        // front and middle.
        Mesh Quiff() =>
            Shaping.Join(
                from row in Steps(4)
                from side in Steps(4)
                let root = OnScalp(58 - 84 * row - 6 * side, 5 + 38 * side)
                let lift = Lerp(0.04f, 0.012f, row * 1.4f) * (1 - 0.45f * side)
                select Lock(
                    root,
                    root + Outwards(root) * lift + new Vector3(0, lift * 0.6f, 0.006f),
                    Lifted(OnScalp(-2 - 84 * row, 5 + 42 * side), lift * 0.8f),
                    0.017f,
                    detail
                )
            );

        // The sine shifts each row sideways by up to 5 degrees, so the spikes don't line up. Roots
        // start 0.008 under the scalp to hide their bases, and tips lean from 0.012 forwards in
        // the first row to 0.023 back in the last.
        Mesh Spikes() =>
            Shaping.Join(
                from row in Steps(5)
                from side in Steps(4)
                let root = OnScalp(48 - 135 * row - 14 * side, 8 + 54 * side + 5 * MathF.Sin(row * 16))
                let length = (0.026f + 0.022f * Grain(root)) * (1 - 0.35f * side)
                let tip = Lifted(root, length) + new Vector3(0, 0.016f, 0.012f - 0.035f * row)
                select Lock(Lifted(root, -0.008f), Lifted(root, length / 2), tip, 0.021f, detail)
            );

        // Rows lie 20 degrees apart, with tips 24 degrees behind their roots so that neighbours
        // overlap into a crest. Roots reach about 0.016 from the middle, inside the strip of 0.024
        // kept by Grow.
        Mesh Mohawk() =>
            Shaping.Join(
                from row in Steps(9)
                from side in Steps(2)
                let root = OnScalp(54 - 160 * row, 3 + 9 * side)
                let length = (0.048f - 0.024f * row) * (1 - 0.3f * side)
                select Lock(
                    Lifted(root, -0.006f),
                    Lifted(root, length * 0.7f),
                    Lifted(OnScalp(30 - 160 * row, 2 + 6 * side), length),
                    0.018f,
                    detail
                )
            );
    }

    /// <summary>
    /// Height above the hairline at the point's own bearing, negative below it; this is a vertical
    /// difference, not the shortest distance. The line dips to 0.075 at 68 to 78 degrees for the
    /// sideburn, rises to 0.104 over the ear and falls to 0.03 at the nape. A point at the nose's
    /// bearing with y = 0.167 gives 0.01.
    /// </summary>
    public static float AboveHairline(Vector3 point) =>
        point.Y
        - Curve(
            Head.Bearing(point),
            (0, 0.157f),
            (25, 0.158f),
            (44, 0.16f),
            (52, 0.136f),
            (60, 0.122f),
            (68, 0.075f),
            (78, 0.075f),
            (84, 0.104f),
            (104, 0.102f),
            (122, 0.055f),
            (150, 0.034f),
            (180, 0.03f)
        );

    private static Mesh Curls(Detail detail)
    {
        var clay = new Clay { IsMirrored = true }.Add(Egg(new(0, 0.158f, 0.002f), new(0.072f, 0.056f, 0.09f)));
        foreach (var row in Steps(8))
        foreach (var side in Steps(4))
        {
            var root = OnScalp(50 - 125 * row + 7 * MathF.Sin(side * 14), 8 + 46 * side);
            // Only the top gets curls: the first row's middle root, at about 0.169, passes, while
            // the last row's, at about 0.136, does not.
            if (root.Y > 0.148f)
                clay.Add(Ball(Lifted(root, 0.006f + 0.008f * Grain(root) - 0.006f * side), 0.0165f), 0.004f);
        }
        // The cut at 0.13 removes the lower part of the dome, leaving the cropped sides in view.
        return clay.ToMesh(detail.Cell(0.0105f)).Within(point => point.Y - 0.13f).Creased(clay, 0.012f);
    }

    /// <summary>
    /// The wall rises almost straight to 0.198, then the girth shrinks to zero within another 0.024
    /// of height, which closes the nearly flat top.
    /// </summary>
    private static Mesh FlatTop(Detail detail)
    {
        (float Height, float Girth)[] rings =
        [
            (0.125f, 0.9f),
            (0.15f, 0.96f),
            (0.168f, 0.965f),
            (0.184f, 0.95f),
            (0.198f, 0.935f),
            (0.208f, 0.9f),
            (0.215f, 0.82f),
            (0.219f, 0.66f),
            (0.221f, 0.4f),
            (0.222f, 0),
        ];
        return Sheets
            .Sheet(
                rings.Length,
                detail.Count(24),
                (ring, across) =>
                {
                    var around = Sheets.Heading(180 * across);
                    // Pushes the diagonals out by 7.5 percent and leaves front, side and back
                    // alone, for a boxier plan.
                    var squared = 1 + 0.3f * around.X * around.X * around.Y * around.Y;
                    var outline = around * new Vector2(0.078f, 0.094f) * squared * rings[ring].Girth;
                    return new Vector3(
                        outline.X,
                        rings[ring].Height + 0.06f * outline.Y * ring / rings.Length,
                        outline.Y
                    );
                }
            )
            .Displaced(vertex => vertex.Normal * 0.003f * Grain(vertex.Position))
            .Shaded(vertex => 1 + 1.4f * Grain(vertex.Position) * SmoothStep(0.15f, 0.2f, vertex.Position.Y));
    }

    /// <summary>A tuft that bends from its root past a second point to its tip, where it is lighter.</summary>
    private static Mesh Lock(Vector3 root, Vector3 bend, Vector3 tip, float radius, Detail detail)
    {
        // A quadratic curve that starts at the root and ends at the tip but is only drawn towards
        // the bend: half way, the bend counts for half and each end for a quarter. The fourth
        // component is the radius.
        var path = Steps(detail.IsFine ? 5 : 3)
            .Select(t => new Vector4(
                Vector3.Lerp(Vector3.Lerp(root, bend, t), Vector3.Lerp(bend, tip, t), t),
                radius * Curve(t, (0, 0.8f), (0.25f, 1), (0.6f, 0.75f), (1, 0.05f))
            ));
        // Taken from the root alone, so a whole lock shares one shade and stands apart from its
        // neighbours.
        var shade = 0.85f + 0.3f * Grain(root);
        return Sheets
            .Cord(detail.IsFine ? 5 : 3, [.. path])
            .Shaded(vertex =>
                shade * Lerp(0.55f, 1.5f, SmoothStep(0, 0.04f, Vector3.Distance(vertex.Position, Crown) - 0.092f))
            );
    }

    /// <summary>A point of the scalp, by degrees forwards and sideways from its top.</summary>
    private static Vector3 OnScalp(float forwards, float sideways)
    {
        // Zero for both angles is the top, 90 forwards is the front and 90 sideways is the side,
        // at x = 0.078.
        var (along, across) = (Sheets.Heading(forwards), Sheets.Heading(sideways));
        return Crown + new Vector3(0.078f * across.X, 0.086f * across.Y * along.Y, 0.097f * across.Y * along.X);
    }

    private static Vector3 Outwards(Vector3 point) => (point - Crown).Normalized;

    /// <summary>
    /// Moves along the ray from Crown; a negative height sinks the point into the head.
    /// </summary>
    private static Vector3 Lifted(Vector3 point, float height) => point + Outwards(point) * height;

    /// <summary>
    /// Even shares from 0 to 1 with both ends included: 4 gives 0, 1/3, 2/3 and 1. The count must
    /// be at least 2, as it divides by one less.
    /// </summary>
    private static IEnumerable<float> Steps(int count) =>
        Enumerable.Range(0, count).Select(step => step / (count - 1f));
}
