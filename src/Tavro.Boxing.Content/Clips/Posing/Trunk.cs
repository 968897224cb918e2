using Tavro.Boxing.Content.Boxers;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>The bones from the hips to the head, as a pose places them.</summary>
internal readonly struct Trunk
{
    // Just short of a locked knee, where the least movement of the hips would make the knee jump.
    private static readonly float LegReach =
        0.994f
        * (BoxerRig.RestOffset(HumanBone.RightShin).Length() + BoxerRig.RestOffset(HumanBone.RightFoot).Length());

    public Trunk(Pose pose)
    {
        var (pelvis, chest, head) = (Rotation(pose.Pelvis), Rotation(pose.Chest), Rotation(pose.Head));
        var hips = new Joint(pose.Hips, pelvis);
        var sink = MathF.Max(
            Overreach(hips, HumanBone.LeftThigh, pose.LeftFoot),
            Overreach(hips, HumanBone.RightThigh, pose.RightFoot)
        );

        Hips = hips with { Position = pose.Hips - Vector3.Up * sink };
        Spine = Hips.Child(HumanBone.Spine, Quaternion.Slerp(pelvis, chest, 0.55f));
        Chest = Spine.Child(HumanBone.Chest, chest);
        Neck = Chest.Child(HumanBone.Neck, Quaternion.Slerp(chest, head, 0.5f));
        Head = Neck.Child(HumanBone.Head, head);
    }

    public Joint Hips { get; }
    public Joint Spine { get; }
    public Joint Chest { get; }
    public Joint Neck { get; }
    public Joint Head { get; }

    private static Quaternion Rotation(Vector3 angles)
    {
        var lean = new Vector3(angles.X, 0, -angles.Z);
        return Quaternion.AngleAxis(lean.Length(), lean) * Quaternion.Euler(0, angles.Y, 0);
    }

    /// <summary>How far the hips must sink for a leg to reach its foot, which therefore never leaves the floor by accident.</summary>
    private static float Overreach(Joint hips, HumanBone thigh, Foot foot)
    {
        var leg = hips.ToModel(BoxerRig.RestOffset(thigh)) - Poser.Ankle(foot).Position;
        return MathF.Max(0, leg.Y - MathF.Sqrt(MathF.Max(0, LegReach * LegReach - leg.Flat.LengthSquared())));
    }
}
