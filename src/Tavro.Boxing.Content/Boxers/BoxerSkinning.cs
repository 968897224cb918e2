using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Engine.Animation.Humanoid.HumanBone;
using static Tavro.Engine.Maths.Scalar;

namespace Tavro.Boxing.Content.Boxers;

/// <summary>Which bones move each point of a boxer's right half. Skin and kit share these, and so move together.</summary>
internal static class BoxerSkinning
{
    private static readonly byte[] Opposites =
    [
        .. BoxerRig.Bones.Select(bone => (byte)BoxerRig.Opposite(bone)),
        .. FaceRig.Bones.Select(bone => (byte)IndexOf(FaceRig.Opposite(bone))),
    ];

    /// <summary>A face bone's place in the skeleton, where the body's bones come first.</summary>
    public static int IndexOf(FaceBone bone) => BoxerRig.Bones.Count + (int)bone;

    public static BoneWeights On(HumanBone bone) => BoneWeights.Rigid((int)bone);

    public static BoneWeights On(FaceBone bone) => BoneWeights.Rigid(IndexOf(bone));

    /// <summary>Completes a right half with its mirror image, which follows the left bones.</summary>
    public static Mesh BothSides(Mesh right)
    {
        var left = right.Placed(Matrix4x4.CreateScale(-1, 1, 1));
        var skin = Array.ConvertAll(
            right.Skin!,
            w => new BoneWeights(
                Opposites[w.Bone0],
                Opposites[w.Bone1],
                Opposites[w.Bone2],
                Opposites[w.Bone3],
                w.Weights
            )
        );
        return Shaping.Join(right, new Mesh(left.Vertices, left.Indices, skin));
    }

    public static BoneWeights Trunk(Vector3 point)
    {
        // The neck leans forward, so its borders rise towards the nape.
        var neckHeight = point.Y + 0.35f * point.Z;
        var neck = SmoothStep(1.48f, 1.56f, neckHeight) * SmoothStep(0.13f, 0.07f, point.X);
        return On(Hips)
            .Towards(On(Spine), SmoothStep(1.03f, 1.17f, point.Y))
            .Towards(On(Chest), SmoothStep(1.17f, 1.33f, point.Y))
            .Towards(On(RightShoulder), SmoothStep(0.05f, 0.2f, point.X) * SmoothStep(1.27f, 1.44f, point.Y))
            .Towards(On(Neck), neck)
            .Towards(On(Head), neck * SmoothStep(1.55f, 1.62f, neckHeight));
    }

    public static BoneWeights Arm(Vector3 point)
    {
        const float Elbow = BoxerRig.UpperArmLength;
        const float Wrist = Elbow + BoxerRig.ForearmLength;
        var along = AlongArm(point);

        // Blended bones lose girth in a bend, so the point of the elbow goes with the forearm and stays proud.
        var behind = MathF.Max(BoxerRig.RestPosition(RightForearm).Z - point.Z, 0);
        return On(RightUpperArm)
            .Towards(On(RightForearm), SmoothStep(Elbow - 0.045f, Elbow + 0.045f, along + 0.45f * behind))
            .Towards(On(RightHand), SmoothStep(Wrist - 0.17f, Wrist - 0.01f, along));
    }

    /// <summary>How far down the arm from the shoulder joint a point is.</summary>
    public static float AlongArm(Vector3 point) =>
        Vector3.Dot(point - BoxerRig.RestPosition(RightUpperArm), BoxerRig.Knuckles(RightHand).Normalized);

    public static BoneWeights Leg(Vector3 point) =>
        Trunk(point)
            .Towards(
                On(RightThigh),
                SmoothStep(1, 0.8f, point.Y) * SmoothStep(0, 0.06f, point.X + MathF.Max(0.8f - point.Y, 0))
            )
            .Towards(On(RightShin), SmoothStep(0.56f, 0.46f, point.Y))
            .Towards(On(RightFoot), SmoothStep(0.15f, 0.075f, point.Y))
            .Towards(On(RightToes), SmoothStep(0.1f, 0.15f, point.Z) * SmoothStep(0.15f, 0.1f, point.Y));

    /// <summary>Gives a share of a point to other bones, and keeps the four that move it most.</summary>
    public static BoneWeights Towards(this BoneWeights from, BoneWeights to, float share)
    {
        if (share <= 0 || share >= 1)
            return share <= 0 ? from : to;

        Span<float> totals = stackalloc float[Opposites.Length];
        Pour(from, 1 - share, totals);
        Pour(to, share, totals);

        Span<byte> bones = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var slot = 0; slot < bones.Length; slot++)
        {
            for (byte bone = 1; bone < totals.Length; bone++)
                if (totals[bone] > totals[bones[slot]])
                    bones[slot] = bone;
            (weights[slot], totals[bones[slot]]) = (totals[bones[slot]], 0);
        }
        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }

    private static void Pour(BoneWeights weights, float share, Span<float> totals)
    {
        totals[weights.Bone0] += weights.Weights.X * share;
        totals[weights.Bone1] += weights.Weights.Y * share;
        totals[weights.Bone2] += weights.Weights.Z * share;
        totals[weights.Bone3] += weights.Weights.W * share;
    }
}
