using Tavro.Engine.Animation.Humanoid;
using static Tavro.Engine.Animation.Humanoid.HumanBone;

namespace Tavro.Boxing.Content.Boxers;

/// <summary>
/// The body that every champion shares, so that one set of clips fits them all. At rest he stands on y = 0 and faces
/// +Z with his right side at +X, arms straight and 45° down, palms to the thighs, and no bone is rotated.
/// </summary>
public static class BoxerRig
{
    public const float Height = 1.82f;
    public const float UpperArmLength = 0.30f;
    public const float ForearmLength = 0.27f;

    /// <summary>From the wrist to the glove's striking face.</summary>
    public const float GloveLength = 0.20f;

    public const float GloveRadius = 0.08f;

    /// <summary>How far the foot bone is above the underside of the sole.</summary>
    public const float SoleHeight = 0.09f;

    /// <summary>Where the thumb points, in either hand's space.</summary>
    public static readonly Vector3 ThumbDirection = Vector3.Forward;

    /// <summary>The point of the chin, in the head's space.</summary>
    public static readonly Vector3 Chin = new(0, -0.04f, 0.11f);

    /// <summary>The middle of the skull, in the head's space; it is about 0.11 m in radius.</summary>
    public static readonly Vector3 SkullCentre = new(0, 0.085f, 0.015f);

    /// <summary>The skin over the right lower ribs, in the chest's space.</summary>
    public static readonly Vector3 RightRibs = new(0.13f, -0.06f, 0.08f);

    /// <summary>The skin over the pit of the stomach, in the chest's space.</summary>
    public static readonly Vector3 SolarPlexus = new(0, -0.04f, 0.125f);

    private static readonly Vector3 RightArm = new Vector3(1, -1, 0).Normalized;
    private static readonly Vector3 RightArmRoot = new(0.205f, 1.45f, -0.01f);

    public static IReadOnlyList<HumanBone> Bones { get; } = Enum.GetValues<HumanBone>();

    public static HumanBone? ParentOf(HumanBone bone) =>
        bone switch
        {
            Hips => null,
            LeftShoulder or RightShoulder => Chest,
            LeftThigh or RightThigh => Hips,
            _ => bone - 1,
        };

    /// <summary>The same bone on the other side of the body.</summary>
    public static HumanBone Opposite(HumanBone bone) =>
        bone switch
        {
            >= LeftShoulder and <= LeftHand or >= LeftThigh and <= LeftToes => bone + 4,
            >= RightShoulder => bone - 4,
            _ => bone,
        };

    /// <summary>Where a bone's joint is at rest, in the model's space.</summary>
    public static Vector3 RestPosition(HumanBone bone) =>
        bone switch
        {
            Hips => new(0, 0.98f, 0),
            Spine => new(0, 1.10f, 0),
            Chest => new(0, 1.27f, 0),
            Neck => new(0, 1.51f, -0.02f),
            Head => new(0, 1.61f, 0),
            RightShoulder => new(0.04f, 1.47f, -0.01f),
            RightUpperArm => RightArmRoot,
            RightForearm => RightArmRoot + RightArm * UpperArmLength,
            RightHand => RightArmRoot + RightArm * (UpperArmLength + ForearmLength),
            RightThigh => new(0.10f, 0.93f, 0),
            RightShin => new(0.135f, 0.51f, 0),
            RightFoot => new(0.17f, SoleHeight, 0),
            RightToes => new(0.17f, 0.025f, 0.13f),
            _ => Mirror(RestPosition(Opposite(bone))),
        };

    /// <summary>Where a bone's joint is in its parent's space.</summary>
    public static Vector3 RestOffset(HumanBone bone) =>
        RestPosition(bone) - (ParentOf(bone) is { } parent ? RestPosition(parent) : Vector3.Zero);

    /// <summary>The middle of the glove's striking face, in the space of that hand.</summary>
    public static Vector3 Knuckles(HumanBone hand) => (hand == RightHand ? RightArm : Mirror(RightArm)) * GloveLength;

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>Builds the tree of bones at rest, and lists them in the order of <see cref="HumanBone"/>.</summary>
    public static SceneObject[] BuildBones()
    {
        SceneObject[] bones = [.. Bones.Select(bone => Node(bone.ToString()).At(RestOffset(bone)))];
        foreach (var bone in Bones)
            if (ParentOf(bone) is { } parent)
                bones[(int)parent].Add(bones[(int)bone]);
        return bones;
    }
}
