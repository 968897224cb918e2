using static Tavro.Boxing.Content.Boxers.Faces.FaceBone;

namespace Tavro.Boxing.Content.Boxers.Faces;

/// <summary>A look on a boxer's face. Lengths are millimetres and angles degrees; all zero is the face as sculpted.</summary>
public readonly record struct Expression
{
    private const float Millimetre = 0.001f;
    private const float ShutUpperLid = 34;
    private const float ShutLowerLid = 12;

    public static Expression Idle { get; } =
        new()
        {
            BrowLift = -1.5f,
            Frown = 7,
            UpperLids = 3,
            LowerLids = 3,
        };

    public static Expression Angry { get; } =
        new()
        {
            BrowLift = -4.5f,
            Frown = 19,
            UpperLids = 4,
            LowerLids = 8,
            JawDrop = 3.6f,
            Snarl = 5.5f,
            Smile = -4,
            MouthWidth = 7,
            Lopsided = 0.2f,
        };

    public static Expression Happy { get; } =
        new()
        {
            BrowLift = 3,
            Frown = -3,
            LowerLids = 9,
            JawDrop = 4.5f,
            Snarl = 3,
            Smile = 12,
            MouthWidth = 9,
        };

    public static Expression Hurt { get; } =
        new()
        {
            BrowLift = -4,
            Frown = -9,
            UpperLids = 22,
            LowerLids = 13,
            JawDrop = 7,
            JawSkew = 4,
            Snarl = 4,
            Smile = -7,
            MouthWidth = 8,
            Lopsided = 0.4f,
        };

    public static Expression Scared { get; } =
        new()
        {
            BrowLift = 6.5f,
            Frown = -17,
            UpperLids = -11,
            LowerLids = -4,
            JawDrop = 9,
            Smile = -5,
            MouthWidth = -3,
        };

    public float BrowLift { get; init; }

    /// <summary>How far the brows tilt down towards the nose.</summary>
    public float Frown { get; init; }

    /// <summary>How far the upper lids close.</summary>
    public float UpperLids { get; init; }

    public float LowerLids { get; init; }
    public float JawDrop { get; init; }
    public float JawSkew { get; init; }

    /// <summary>How far the upper lip lifts.</summary>
    public float Snarl { get; init; }

    /// <summary>How far the corners of the mouth lift.</summary>
    public float Smile { get; init; }

    public float MouthWidth { get; init; }

    /// <summary>The share by which the right side does more, and the left less.</summary>
    public float Lopsided { get; init; }

    /// <summary>The same look with the eyes that share of the way to shut.</summary>
    public Expression Blinking(float share) =>
        this with
        {
            UpperLids = Scalar.Lerp(UpperLids, ShutUpperLid, share),
            LowerLids = Scalar.Lerp(LowerLids, ShutLowerLid, share),
        };

    /// <summary>Holds the look on a figure that has no animator.</summary>
    public void ShowOn(BoxerModel model)
    {
        foreach (var bone in FaceRig.Bones)
            (model[bone].LocalPosition, model[bone].LocalRotation) = Pose(bone);
    }

    public (Vector3 Position, Quaternion Rotation) Pose(FaceBone bone)
    {
        var rest = FaceRig.RestOffset(bone);
        var side = MathF.Sign(rest.X);
        var effort = 1 + side * Lopsided;
        (Vector3 Shift, Vector3 Turn) move = bone switch
        {
            Jaw => (default, new(JawDrop, JawSkew, 0)),
            UpperLip => (new(0, Snarl, Snarl / 4), default),
            LeftUpperLid or RightUpperLid => (
                default,
                new(MathF.Min(UpperLids * effort, ShutUpperLid), 0, side * Frown / 3)
            ),
            LeftLowerLid or RightLowerLid => (default, new(-LowerLids, 0, 0)),
            LeftBrow or RightBrow => (new(-side * MathF.Abs(Frown) / 9, BrowLift * effort, 0), new(0, 0, side * Frown)),
            LeftMouthCorner or RightMouthCorner => (
                new Vector3(side * MouthWidth, Smile, -MouthWidth / 2) * effort,
                default
            ),
            _ => default,
        };
        return (rest + move.Shift * Millimetre, Quaternion.Euler(move.Turn));
    }
}
