using static Tavro.Boxing.Content.Boxers.Faces.FaceBone;

namespace Tavro.Boxing.Content.Boxers.Faces;

/// <summary>The landmarks that all the champions' faces share, as they are sculpted: life size, about the head's joint.</summary>
public static class FaceRig
{
    public const float EyeRadius = 0.0178f;
    public const float MouthHeight = 0.012f;
    public const float MouthHalfWidth = 0.028f;

    /// <summary>Takes the sculpted head into the head bone's space, where it is larger than life so that it reads.</summary>
    public static readonly Matrix4x4 Enlargement = Matrix4x4.CreateScale(1.1f, new Vector3(0, 0.12f, 0.08f));

    public static IReadOnlyList<FaceBone> Bones { get; } = Enum.GetValues<FaceBone>();

    /// <summary>The same bone on the other side of the face.</summary>
    public static FaceBone Opposite(FaceBone bone) => bone < LeftEye ? bone : (FaceBone)((int)bone ^ 1);

    /// <summary>Where a bone is in the head bone's space.</summary>
    public static Vector3 RestOffset(FaceBone bone) => Vector3.Transform(RestPosition(bone), Enlargement);

    public static Vector3 RestPosition(FaceBone bone) =>
        bone switch
        {
            Jaw => new(0, 0.045f, 0.005f),
            UpperLip => new(0, 0.02f, 0.11f),
            RightEye or RightUpperLid or RightLowerLid => new(0.0345f, 0.086f, 0.0785f),
            RightBrow => new(0.04f, 0.11f, 0.095f),
            RightMouthCorner => new(MouthHalfWidth, MouthHeight, 0.1f),
            _ => BoxerRig.Mirror(RestPosition(Opposite(bone))),
        };
}
