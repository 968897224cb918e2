/*
 * Works out the colour of each head vertex in the face's own space, before any binding;
 * Head.Sculpt hands Tone to the painter. Tone lays flush, stubble and lips over the plain skin in
 * that order, then dims the result by how open the skull's clay is at that point and by the dark
 * lines of mouth and nostril. Lips and Lines measure x without its absolute value, so they expect
 * the half of the face where x is not negative.
 */
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Faces.FaceRig;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;
using static Tavro.Engine.Maths.Scalar;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>The colours of a face. </summary>
internal sealed class FacePaint(Looks looks, Clay skull)
{
    private readonly Complexion _complexion = new(looks);

    public Vector4 Tone(Vertex vertex)
    {
        var point = vertex.Position;
        var flush =
            0.4f * Spot(point, new(0.052f, 0.055f, 0.085f), new(0.036f, 0.028f, 0.04f))
            + 0.45f * Spot(point, new(0, 0.052f, 0.128f), new(0.028f, 0.026f, 0.03f));
        var tone = Vector3.Lerp(_complexion.Plain, _complexion.Flushed, flush);
        tone = Vector3.Lerp(tone, _complexion.Shaved, Stubble(point));
        // Lips come after stubble so that they cover it. The upper lip is darker than the lower.
        tone = Vector3.Lerp(tone, _complexion.Lips * (point.Y > MouthHeight ? 0.82f : 1.1f), Lips(point));

        var socket = Spot(point, new(0.032f, 0.089f, 0.088f), new(0.034f, 0.022f, 0.04f));
        var underJaw = SmoothStep(-0.3f, -0.9f, vertex.Normal.Y) * SmoothStep(0.01f, -0.02f, point.Y);
        // The eye socket and the underside of the jaw are dimmed by hand, on top of what the clay
        // reports.
        var openness = skull.Openness(point, vertex.Normal, 0.012f) - 0.22f * socket - 0.3f * underJaw;
        return new Vector4(Complexion.InCrease(tone, openness) * (1 - 0.88f * Lines(point)), 1);
    }

    private float Stubble(Vector3 point)
    {
        var beard =
            SmoothStep(-0.01f, 0.008f, Whiskers.BelowCheekLine(point))
            * SmoothStep(-0.012f, 0.012f, Whiskers.AboveThroat(point));
        var scalp = SmoothStep(-0.004f, 0.006f, Hair.AboveHairline(point));
        // The larger of the two wins, so beard and scalp don't add up where they meet. Bald and
        // Mohawk heads show this scalp tint directly, while Hair.Grow repaints the scalp of the
        // other styles.
        return MathF.Max(
            looks.Stubble * beard,
            (looks.HairStyle is HairStyle.Bald or HairStyle.Mohawk ? 0.3f : 0.9f) * scalp
        );
    }

    private float Lips(Vector3 point)
    {
        var across = point.X / MouthHalfWidth;
        var height =
            point.Y > MouthHeight
                ? Curve(across, (0, 0.0068f), (0.2f, 0.0082f), (0.65f, 0.005f), (1, 0))
                : Curve(across, (0, 0.0102f), (0.35f, 0.0098f), (0.7f, 0.006f), (1, 0));
        // Positive inside the lip and zero on its border, where the blend is half way. For a scale
        // of 1 the upper lip's border at the middle is 0.0068 above the mouth line.
        var inside = height * looks.Lips - MathF.Abs(point.Y - MouthHeight);
        return point.Z > 0.08f && across < 1 ? SmoothStep(-0.001f, 0.001f, inside) : 0;
    }

    /// <summary>The line between the lips, and the nostril.</summary>
    private float Lines(Vector3 point)
    {
        var parting =
            SmoothStep(0.0016f, 0, MathF.Abs(point.Y - MouthHeight))
            * SmoothStep(MouthHalfWidth + 0.004f, MouthHalfWidth, point.X);
        var nostril = 1.2f * Spot(point, new(0.0105f * looks.NoseWidth, 0.039f, 0.114f), new(0.0068f, 0.0042f, 0.009f));
        // The clamp keeps at least 12 percent of the tone, since Tone takes away 0.88 of this.
        return point.Z > 0.08f ? Clamp01(parting + nostril) : 0;
    }
}
