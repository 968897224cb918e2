using Tavro.Boxing.Content.Boxers.Sculpting;
using static Tavro.Boxing.Content.Boxers.Faces.FaceRig;
using static Tavro.Boxing.Content.Boxers.Sculpting.Shape;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>The form of a champion's head, in the head's space.</summary>
internal static class Skull
{
    public static Clay Sculpt(Looks looks)
    {
        var jawAngle = new Vector3(0.055f * looks.Jaw, 0.006f, 0.016f);
        var chin = new Vector3(0.012f * looks.Chin, -0.027f, 0.09f + 0.006f * looks.Chin);
        var cheekbone = new Vector3(0.04f + 0.008f * looks.Cheekbones, 0.06f, 0.068f);
        var clay = new Clay { IsMirrored = true }
            .Add(Egg(new(0, 0.118f, 0), new(0.079f, 0.092f, 0.099f)))
            .Add(Box(new(0, 0.128f, 0.05f), new(0.06f, 0.05f, 0.05f), 0.044f, new(-8, 0, 0)), 0.012f)
            .Add(Egg(new(0, 0.04f, 0.035f), new(0.063f * looks.Jaw, 0.072f, 0.066f)), 0.016f)
            .Add(Limb(new(0.06f, 0.07f, 0.012f), 0.015f, jawAngle, 0.016f), 0.014f)
            .Add(Limb(jawAngle, 0.016f, chin + new Vector3(0.006f, 0, -0.014f), 0.016f), 0.016f)
            .Add(Egg(chin, new(0.018f, 0.018f, 0.016f)), 0.012f)
            .Add(Egg(cheekbone, new(0.022f, 0.016f, 0.024f)), 0.016f)
            .Add(Limb(cheekbone, 0.012f, new(0.066f, 0.07f, 0.02f), 0.01f), 0.014f)
            .Add(Egg(new(0, 0.015f, 0.082f), new(0.034f, 0.031f, 0.029f)), 0.012f)
            .Add(Physique.Neck(looks, Head.Origin, 0.003f), 0.01f)
            // The eye's socket, and the ridge above it.
            .Carve(Egg(new(0.036f, 0.0865f, 0.104f), new(0.023f, 0.012f, 0.02f), new(0, 16, 0)), 0.012f)
            .Add(Limb(new(0.012f, 0.107f, 0.095f), 0.0105f, new(0.05f, 0.111f, 0.083f), 0.0095f), 0.012f);
        AddNose(clay, looks);
        AddLips(clay, looks);
        return clay;
    }

    public static Clay Ear()
    {
        var turn = new Vector3(-14, -24, -8);
        return new Clay()
            .Add(Egg(new(0.083f, 0.079f, -0.004f), new(0.0075f, 0.024f, 0.017f), turn))
            .Add(Egg(new(0.079f, 0.056f, 0.004f), new(0.006f, 0.012f, 0.009f), turn), 0.008f)
            .Carve(Egg(new(0.0895f, 0.078f, 0.0005f), new(0.0055f, 0.016f, 0.0105f), turn), 0.004f);
    }

    private static void AddNose(Clay clay, Looks looks)
    {
        var (width, bridge) = (looks.NoseWidth, looks.NoseBridge);
        var tip = new Vector3(0, 0.051f, 0.113f + 0.007f * bridge);
        clay.Add(
                Limb(new(0, 0.094f, 0.09f + 0.007f * bridge), 0.0068f, tip + new Vector3(0, 0.006f, -0.001f), 0.009f),
                0.008f
            )
            .Add(Limb(new(0.002f, 0.08f, 0.092f), 0.009f, new(0.006f * width, 0.052f, 0.103f), 0.011f), 0.008f)
            .Add(Egg(tip, new(0.0108f * width, 0.0098f, 0.0108f)), 0.005f)
            .Add(Egg(new(0.0125f * width, 0.0465f, 0.109f), new(0.0082f, 0.0078f, 0.0095f)), 0.004f);
    }

    private static void AddLips(Clay clay, Looks looks)
    {
        var full = looks.Lips;
        var corner = new Vector3(MouthHalfWidth - 0.003f, MouthHeight, 0.0995f);
        clay.Add(
                Limb(
                    new(0.005f, MouthHeight + 0.0042f * full, 0.1095f),
                    0.0048f * full,
                    corner + new Vector3(0, 0.001f, 0),
                    0.0025f
                ),
                0.004f
            )
            .Add(
                Limb(
                    new(0.005f, MouthHeight - 0.0052f * full, 0.108f),
                    0.0058f * full,
                    corner - new Vector3(0, 0.001f, 0),
                    0.0025f
                ),
                0.002f
            );
    }
}
