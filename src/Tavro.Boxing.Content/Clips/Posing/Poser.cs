/*
 * Solves a pose into one model-space joint per bone, keeping no state between calls. Solve places
 * the whole body, then places it again with higher hips while a knee is too low. Place builds the
 * Trunk first, because the arms start from its chest and the legs from its hips. SolveArm and
 * SolveLeg reduce each limb to a reach and a pole for SolveLimb, and Chain turns the rotations
 * into joints. Trunk measures its legs with Ankle too, so both agree on where a foot is.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Engine.Animation.Humanoid;
using static Tavro.Engine.Animation.Humanoid.HumanBone;

namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>Turns a pose's targets into the joints of the boxers' rig, solving each limb as two bones.</summary>
internal static class Poser
{
    private const float HeelToBall = 0.19f;
    private const float KneeRadius = 0.055f;
    private const int KneelingPasses = 6;

    private static readonly Vector3 BallToAnkle = new(0, BoxerRig.SoleHeight, -BoxerRig.RestOffset(RightToes).Z);

    /// <summary>The joints in the order of <see cref="HumanBone"/>.</summary>
    public static Joint[] Solve(Pose pose)
    {
        // A knee that reaches the floor carries the hips.
        var joints = Place(pose);
        // Higher hips also change the bend of the legs, so the depth is measured again after each
        // lift. A knee at 0.03 m lifts them by 0.025 m. The limit on passes ends the loop even if
        // some depth remains.
        for (var pass = 0; pass < KneelingPasses && KneeDepth(joints) is > 0 and var depth; pass++)
            joints = Place(pose = pose.Shift(0, depth, 0));
        return joints;
    }

    /// <summary>
    /// A raised heel turns the foot about the toe joint above the ball, a negative one about the
    /// heel behind it. At zero both pivots give the same ankle, so the foot does not jump as the
    /// sign changes.
    /// </summary>
    public static Joint Ankle(Foot foot)
    {
        var rotation = Quaternion.Euler(foot.Heel, foot.Turn, 0);
        var ballToPivot =
            foot.Heel < 0 ? -Vector3.Forward * HeelToBall : Vector3.Up * BoxerRig.RestPosition(RightToes).Y;
        var pivot = foot.Ball + Quaternion.Euler(0, foot.Turn, 0).Rotate(ballToPivot);
        return new Joint(pivot + rotation.Rotate(BallToAnkle - ballToPivot), rotation);
    }

    private static float KneeDepth(Joint[] joints) =>
        KneeRadius - MathF.Min(joints[(int)LeftShin].Position.Y, joints[(int)RightShin].Position.Y);

    /// <summary>
    /// KneeDepth indexes the result by bone, so the order must be that of the enum: five trunk
    /// joints, then four for each limb.
    /// </summary>
    private static Joint[] Place(Pose pose)
    {
        var trunk = new Trunk(pose);
        return
        [
            trunk.Hips,
            trunk.Spine,
            trunk.Chest,
            trunk.Neck,
            trunk.Head,
            .. SolveArm(trunk.Chest, LeftShoulder, -1, pose.Left),
            .. SolveArm(trunk.Chest, RightShoulder, 1, pose.Right),
            .. SolveLeg(trunk.Hips, LeftThigh, pose.LeftFoot),
            .. SolveLeg(trunk.Hips, RightThigh, pose.RightFoot),
        ];
    }

    private static Joint[] SolveArm(Joint chest, HumanBone collarBone, float sign, Arm arm)
    {
        var outwards = new Vector3(sign, 1, 1);
        var glove = chest.ToModel(arm.Glove * outwards);
        glove.Y = MathF.Max(glove.Y, BoxerRig.GloveRadius);

        // The shoulder rolls forward behind a long reach, and rises with a high glove.
        var roll = 16 * Scalar.SmoothStep(0, 0.75f, arm.Glove.Z);
        var shrug = 22 * Scalar.SmoothStep(0.05f, 0.9f, arm.Glove.Y);
        var shoulder = chest.Child(collarBone, chest.Rotation * Quaternion.Euler(0, -sign * roll, sign * shrug));

        // A boxer's wrist stays straight, so forearm and glove are one bone to the solver.
        var along = BoxerRig.RestOffset(collarBone + 2).Normalized;
        var (upper, lower) = SolveLimb(
            glove - shoulder.ToModel(BoxerRig.RestOffset(collarBone + 1)),
            chest.Rotation.Rotate(arm.Elbow * outwards),
            along * BoxerRig.UpperArmLength,
            BoxerRig.ForearmLength + BoxerRig.GloveLength,
            restPole: -Vector3.Forward
        );
        return Chain(shoulder, collarBone + 1, upper, lower, lower * Quaternion.AngleAxis(sign * arm.Twist, along))
            .Prepend(shoulder)
            .ToArray();
    }

    private static IEnumerable<Joint> SolveLeg(Joint hips, HumanBone thigh, Foot foot)
    {
        var ankle = Ankle(foot);
        var reach = ankle.Position - hips.ToModel(BoxerRig.RestOffset(thigh));
        // The knee follows the foot more than the pelvis: a level foot turned 30 degrees under a
        // straight pelvis turns the hinge by about 20.
        var hinge = 2 * ankle.Rotation.Rotate(Vector3.Right) + hips.Rotation.Rotate(Vector3.Right);
        var (upper, lower) = SolveLimb(
            reach,
            Vector3.Cross(reach, hinge),
            BoxerRig.RestOffset(thigh + 1),
            BoxerRig.RestOffset(thigh + 2).Length(),
            restPole: Vector3.Forward
        );

        // The toes stay flat under a raised heel, and straighten as the foot leaves the floor.
        var toeBend = Math.Clamp(foot.Heel, 0, 65) * (1 - Scalar.SmoothStep(0, 0.12f, foot.Ball.Y));
        return Chain(hips, thigh, upper, lower, ankle.Rotation, ankle.Rotation * Quaternion.Euler(-toeBend, 0, 0));
    }

    /// <summary>The rotations of a limb that is straight at rest, with its middle joint towards <paramref name="pole"/>.</summary>
    private static (Quaternion Upper, Quaternion Lower) SolveLimb(
        Vector3 reach,
        Vector3 pole,
        Vector3 restUpper,
        float lowerLength,
        Vector3 restPole
    )
    {
        var upperLength = restUpper.Length();
        // Outside these limits the two bones form no triangle, and the square root below would get
        // a negative number. A target too near or too far is therefore met in direction only.
        var distance = Math.Clamp(
            reach.Length(),
            MathF.Abs(lowerLength - upperLength) + 0.01f,
            upperLength + lowerLength - 0.001f
        );
        var direction = reach.Normalized;
        var hinge = Vector3.Cross(direction, pole).Normalized;

        // The law of cosines gives how far along the reach the middle joint lies. Two bones of 0.4
        // m over 0.64 m put it 0.32 m along and 0.24 m out towards the pole.
        var along = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var middle =
            direction * along + Vector3.Cross(hinge, direction) * MathF.Sqrt(upperLength * upperLength - along * along);

        // Undoes the rest direction, using the same cross product as the hinge so that the frames
        // match. One value serves both bones because the limb is straight at rest.
        var fromRest = Quaternion.Inverse(Quaternion.Look(restUpper, Vector3.Cross(restUpper, restPole)));
        return (
            Quaternion.Look(middle, hinge) * fromRest,
            Quaternion.Look(direction * distance - middle, hinge) * fromRest
        );
    }

    /// <summary>
    /// Rotations are in the model's space, not relative to the parent, and belong to consecutive
    /// bones from the first.
    /// </summary>
    private static IEnumerable<Joint> Chain(Joint parent, HumanBone first, params Quaternion[] rotations)
    {
        for (var i = 0; i < rotations.Length; i++)
            yield return parent = parent.Child(first + i, rotations[i]);
    }
}
