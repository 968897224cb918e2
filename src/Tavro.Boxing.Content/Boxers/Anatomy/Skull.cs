/*
 * Builds the clay of a head from fixed measurements, in metres in the head's space, that are
 * scaled by a champion's looks. Sculpt lays down the skull, jaw, cheeks and neck, carves the eye
 * socket, then hands the same clay to AddNose and AddLips. These return nothing, so their work
 * reaches the caller only through that shared instance. The clay is mirrored, so paired features
 * are given at positive X only.
 */
using Tavro.Boxing.Content.Boxers.Sculpting;
using static Tavro.Boxing.Content.Boxers.Faces.FaceRig;
using static Tavro.Boxing.Content.Boxers.Sculpting.Shape;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>The form of a champion's head, at life size.</summary>
internal static class Skull
{
    public static Clay Sculpt(Looks looks)
    {
        // Both jaw limbs use this point, so they still meet when Jaw changes. A Jaw of 1.18 puts
        // it at X = 0.059 and one of 0.88 at 0.044; the lower face and the cheek scale with Jaw
        // too.
        var jawAngle = new Vector3(0.05f * looks.Jaw, 0.012f, 0.022f);
        // BoxerRig.Chin is a fixed point near here and does not follow looks.Chin, which moves
        // this one only from Z = 0.0898 at 0.8 to 0.0922 at 1.2.
        var chin = new Vector3(0, -0.021f, 0.085f + 0.006f * looks.Chin);
        var cheekbone = new Vector3(0.036f + 0.008f * looks.Cheekbones, 0.06f, 0.06f);
        var clay = new Clay { IsMirrored = true }
            .Add(Egg(new(0, 0.116f, 0.004f), new(0.078f, 0.086f, 0.095f)))
            .Add(Box(new(0, 0.126f, 0.05f), new(0.061f, 0.05f, 0.05f), 0.045f, new(-8, 0, 0)), 0.012f)
            .Add(Egg(new(0, 0.045f, 0.036f), new(0.04f + 0.029f * looks.Jaw, 0.072f, 0.067f)), 0.016f)
            .Add(Limb(new(0.054f, 0.07f, 0.018f), 0.018f, jawAngle, 0.018f), 0.012f)
            .Add(Limb(jawAngle, 0.018f, chin + new Vector3(0.012f * looks.Chin, 0, -0.014f), 0.017f), 0.016f)
            .Add(Box(chin, new(0.022f * looks.Chin + 0.002f, 0.018f, 0.018f), 0.0165f), 0.012f)
            .Add(Egg(cheekbone, new(0.025f, 0.02f, 0.03f)), 0.016f)
            .Add(Egg(new(0.03f, 0.03f, 0.064f), new(0.026f * looks.Jaw, 0.04f, 0.03f)), 0.014f)
            .Add(Egg(new(0, 0.016f, 0.082f), new(0.034f, 0.03f, 0.028f)), 0.01f)
            // The top of the neck, which sinks into the body's.
            .Add(Limb(new(0, -0.06f, -0.006f), 0.046f, new(0, 0.055f, 0), 0.062f), 0.012f)
            // The eye's socket, and the ridge above it.
            .Carve(Egg(new(0.036f, 0.087f, 0.103f), new(0.021f, 0.0095f, 0.017f), new(0, 18, 0)), 0.011f)
            .Add(Limb(new(0.012f, 0.1055f, 0.0945f), 0.0105f, new(0.049f, 0.108f, 0.083f), 0.01f), 0.012f);
        AddNose(clay, looks);
        AddLips(clay, looks);
        return clay;
    }

    private static void AddNose(Clay clay, Looks looks)
    {
        var (width, bridge) = (looks.NoseWidth, looks.NoseBridge);
        // The top of the ridge moves forward by the same 0.007 * bridge, so the ridge keeps its
        // slope. Width leaves the ridge alone and spreads the tip, sides and nostrils.
        var tip = new Vector3(0, 0.0485f, 0.116f + 0.007f * bridge);
        clay.Add(
                Limb(new(0, 0.094f, 0.09f + 0.007f * bridge), 0.0075f, tip + new Vector3(0, 0.006f, -0.001f), 0.009f),
                0.008f
            )
            .Add(Limb(new(0.002f, 0.08f, 0.092f), 0.009f, new(0.006f * width, 0.052f, 0.103f), 0.011f), 0.008f)
            .Add(Egg(tip, new(0.0105f * width, 0.0095f, 0.0105f)), 0.005f)
            .Add(Egg(new(0.0125f * width, 0.0465f, 0.1085f), new(0.0082f, 0.0078f, 0.0095f)), 0.004f);
    }

    private static void AddLips(Clay clay, Looks looks)
    {
        var full = looks.Lips;
        var corner = new Vector3(MouthHalfWidth - 0.003f, MouthHeight, 0.0995f);
        // Offset and thickness both scale with fullness while the corners stay put, so fuller lips
        // grow from the middle and still overlap at the mouth line.
        clay.Add(
                Limb(
                    new(0.002f, MouthHeight + 0.0036f * full, 0.109f),
                    0.0044f * full,
                    corner + new Vector3(0, 0.001f, 0),
                    0.0025f
                ),
                0.004f
            )
            .Add(
                Limb(
                    new(0, MouthHeight - 0.0048f * full, 0.1075f),
                    0.0058f * full,
                    corner - new Vector3(0, 0.001f, 0),
                    0.0025f
                ),
                0.0035f
            );
    }
}
