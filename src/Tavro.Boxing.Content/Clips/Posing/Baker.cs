/*
 * Turns a function from time to Pose into an AnimationClip. Once and Loop both lead to Bake, which
 * samples the poses at even intervals, has Poser.Solve turn each into joints, and stores them as
 * one track per bone. Footfalls then reads the same poses again, before solving, to place the step
 * events.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>Samples a moving pose into a clip, and marks each moment at which a foot comes down.</summary>
internal static class Baker
{
    private const float SwiftFramesPerSecond = 100;
    private const float LoopFramesPerSecond = 40;
    /// <summary>
    /// A foot must rise above this to count as lifted but sink to Grounded to count as down, so
    /// slight wobbles between the two make no steps.
    /// </summary>
    private const float Airborne = 0.012f;
    private const float Grounded = 0.002f;

    /// <summary>A foot that comes down from this height makes the loudest step.</summary>
    private const float HighStep = 0.15f;

    /// <param name="poseAt">The pose at a number of seconds.</param>
    public static AnimationClip Once(
        string name,
        float seconds,
        Func<float, Pose> poseAt,
        IEnumerable<AnimationEvent> events
    ) => Bake(name, seconds, loops: false, progress => poseAt(progress * seconds), events);

    /// <param name="poseAt">The pose at a phase of the cycle, from 0 to 1.</param>
    public static AnimationClip Loop(
        string name,
        float seconds,
        Func<float, Pose> poseAt,
        params IEnumerable<AnimationEvent> events
    ) => Bake(name, seconds, loops: true, poseAt, events);

    private static AnimationClip Bake(
        string name,
        float seconds,
        bool loops,
        Func<float, Pose> poseAt,
        IEnumerable<AnimationEvent> events
    )
    {
        // Both ends are sampled, so 0.55 s played once gives 55 steps and 56 poses. The length
        // must round to at least one step, or the division below is 0 / 0. A loop's poseAt should
        // give the same pose at 0 and 1, or it will jump at the seam.
        var steps = (int)MathF.Round(seconds * (loops ? LoopFramesPerSecond : SwiftFramesPerSecond));
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(frame => poseAt((float)frame / steps))];
        var frames = Array.ConvertAll(poses, Poser.Solve);
        return new AnimationClip(name, seconds, [.. BoxerRig.Bones.Select(bone => TrackOf(bone, frames))])
        {
            Loops = loops,
            Events =
            [
                .. events,
                .. Footfalls(poses, Side.Left, seconds, loops),
                .. Footfalls(poses, Side.Right, seconds, loops),
            ],
        };
    }

    /// <summary>
    /// A bone with a parent stores only its rotation relative to that parent. The one without a
    /// parent carries the position and rotation of the whole body. Joints are indexed by the bone's
    /// number.
    /// </summary>
    private static Track TrackOf(HumanBone bone, Joint[][] frames) =>
        BoxerRig.ParentOf(bone) is { } parent
            ? new Track(bone.ToString())
            {
                Rotations = Array.ConvertAll(
                    frames,
                    joints => Quaternion.Inverse(joints[(int)parent].Rotation) * joints[(int)bone].Rotation
                ),
            }
            : new Track(bone.ToString())
            {
                Positions = Array.ConvertAll(frames, joints => joints[(int)bone].Position),
                Rotations = Array.ConvertAll(frames, joints => joints[(int)bone].Rotation),
            };

    /// <summary>
    /// Measures the ball of the foot, so raising the heel alone makes no step. A 0.3 m step from
    /// Choreography peaks near 0.066, giving a loudness of 0.066 / 0.15 = 0.44.
    /// </summary>
    private static IEnumerable<AnimationEvent> Footfalls(Pose[] poses, Side side, float seconds, bool loops)
    {
        var peak = 0f;
        for (var frame = 0; frame < poses.Length; frame++)
        {
            var height = poses[frame].FootOn(side).Ball.Y;
            peak = MathF.Max(peak, height);
            if (height > Grounded)
                continue;
            if (peak > Airborne)
            {
                // Choreography lifts a foot between two standing keys by at most 0.08, so a
                // Landing needs poses that raise the foot themselves.
                var type = !loops && peak >= HighStep ? StepType.Landing : StepType.Step;
                yield return AnimationEvent.Step(
                    seconds * frame / (poses.Length - 1),
                    side == Side.Right,
                    Scalar.Clamp01(peak / HighStep),
                    type
                );
            }
            // Reset on each grounded frame, so that a foot which stays down is reported once.
            peak = 0;
        }
    }
}
