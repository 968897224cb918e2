/*
 * Builds the animation states of a chest reveal out of small functions of time. State samples a
 * Pose function into keyframes for the box and lid bones, and Machine gathers the resulting clips
 * into one layer under the names LootBoxDemo defines. Appears, Drops and Closes return to Idle,
 * the one looping state, while the others name no state to go back to.
 */
using Tavro.Boxing.Content.Sounds;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.States;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Items;

/// <summary>How a chest moves.</summary>
internal static class ChestClips
{
    /// <summary>
    /// Bone names tie each Track to a scene node, so ChestStudio names its nodes from these same
    /// constants.
    /// </summary>
    public const string BoxBone = "Box";
    public const string LidBone = "Lid";

    /// <summary>
    /// Opens ends at this angle and Closes starts from it, so sharing the value keeps the lid from
    /// jumping between the two.
    /// </summary>
    private const float OpenDegrees = 108;
    private const float Landing = LootBoxDemo.FallSeconds;
    private const int SamplesPerSecond = 60;

    public static StateMachine Machine { get; } =
        new(
            [],
            new AnimatorLayer(
                State(LootBoxDemo.Disappears, 0.1f, _ => new(Size: 0.001f)),
                State(LootBoxDemo.Appears, 0.4f, t => new(Size: 0.001f + Ease.OutBack.At(t / 0.4f))) with
                {
                    ReturnsTo = LootBoxDemo.Idle,
                },
                State(LootBoxDemo.Drops, 0.9f, Drop, Sound(Landing, () => SoundBank.Shared.Fall)) with
                {
                    ReturnsTo = LootBoxDemo.Idle,
                },
                State(LootBoxDemo.Idle, 1.6f, Rattle),
                State(LootBoxDemo.Opens, 0.8f, t => new(Lid: OpenDegrees * Ease.InOutCubic.At(t / 0.8f))),
                State(LootBoxDemo.Closes, 0.5f, t => new(Lid: OpenDegrees * (1 - Ease.OutBounce.At(t / 0.5f)))) with
                {
                    ReturnsTo = LootBoxDemo.Idle,
                },
                State(
                    LootBoxDemo.QuickOpens,
                    0.7f,
                    Burst,
                    Sound(0.02f, () => SoundBank.Shared.Critical),
                    Sound(0.1f, () => SoundBank.Shared.Fanfare)
                )
            )
        );

    /// <summary>
    /// Falls from 2.6 with constant acceleration, so at half of Landing it is still at 1.95. From
    /// impact the box rings, and the lid lifts only while the ringing is negative, first by about
    /// 13 degrees.
    /// </summary>
    private static Pose Drop(float t) =>
        t < Landing
            ? new(Height: 2.6f * (1 - t * t / (Landing * Landing)), Squash: -0.15f)
            : new(Squash: 0.28f * Ringing(t - Landing), Lid: 40 * MathF.Max(0, -Ringing(t - Landing)));

    /// <summary>Something inside wants out.</summary>
    private static Pose Rattle(float t)
    {
        // Still until 0.7 s, strongest at 1.05 s and still again from 1.4 s, so the 1.6 s loop
        // joins without a jump. At full strength the lid swings between 3 and 9 degrees, never
        // below closed.
        var fit = MathF.Max(0, float.SinPi(Scalar.Clamp01((t - 0.7f) / 0.7f)));
        return new(Height: 0.03f * fit, Roll: 3 * fit * MathF.Sin(t * 36), Lid: fit * (6 + 3 * MathF.Sin(t * 45)));
    }

    private static Pose Burst(float t) =>
        new(
            Height: 0.14f * float.SinPi(Scalar.Clamp01(t / 0.35f)),
            Squash: 0.2f * Ringing(t),
            Lid: OpenDegrees * Ease.OutBack.At(Scalar.Clamp01(t / 0.28f))
        );

    private static float Ringing(float t) => MathF.Exp(-7 * t) * MathF.Cos(20 * t);

    /// <summary>
    /// The clip comes from a delegate so that SoundBank is read when the event fires, not when
    /// Machine is built.
    /// </summary>
    private static AnimationEvent Sound(float time, Func<AudioClip> clip) =>
        AnimationEvent.For<AudioSource>(time, source => source.PlayOneShot(clip()));

    private static AnimatorState State(
        string name,
        float seconds,
        Func<float, Pose> poseAt,
        params AnimationEvent[] events
    )
    {
        // Both ends are sampled, so 0.5 s gives 30 steps and 31 poses.
        var steps = (int)(seconds * SamplesPerSecond);
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => poseAt(seconds * step / steps))];
        var box = new Track(BoxBone)
        {
            Positions = [.. poses.Select(pose => Vector3.Up * pose.Height)],
            Rotations = [.. poses.Select(pose => Quaternion.Euler(0, 0, pose.Roll))],
            Scales = [.. poses.Select(pose => pose.Size * (Vector3.One + pose.Squash * new Vector3(0.5f, -1, 0.5f)))],
        };
        // The lid has rotation keys alone; its travel and squash come from the box, its parent
        // bone.
        var lid = new Track(LidBone) { Rotations = [.. poses.Select(pose => Quaternion.Euler(-pose.Lid, 0, 0))] };
        return new(
            name,
            new AnimationClip(name, seconds, [box, lid]) { Loops = name == LootBoxDemo.Idle, Events = events }
        );
    }

    /// <summary>Metres, shares of the chest's size, and degrees.</summary>
    private sealed record Pose(float Height = 0, float Size = 1, float Squash = 0, float Roll = 0, float Lid = 0);
}
