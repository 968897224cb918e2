/*
 * Bakes Expression looks into animation clips by sampling them over time. Mood makes looping clips
 * that breathe and blink, and Passing makes clips that run once and return to Idle. Both hand
 * Tracks a function from time to look, which it samples once for all the bones before posing each
 * of them.
 */
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.States;

namespace Tavro.Boxing.Content.Boxers.Faces;

/// <summary>The animator layer that moves a boxer's face. It leaves the eyeballs alone, for a gaze to turn.</summary>
public static class FaceLayer
{
    public const string Idle = "Face_Idle";
    public const string Angry = "Face_Angry";
    public const string Happy = "Face_Happy";
    public const string Hurt = "Face_Hurt";
    public const string Scared = "Face_Scared";

    private const int SamplesPerSecond = 30;
    private const float BlinkSeconds = 0.2f;
    private const float BreathSeconds = 2.3f;
    private const float BreathJawDegrees = 1.2f;

    /// <summary>A mood lasts until another is played; a wince and a fright pass by themselves.</summary>
    public static AnimatorLayer Shared { get; } =
        new(
            Mood(Idle, Expression.Idle, breaths: 4, blinks: [1.4f, 4.7f, 5.1f, 7.9f]),
            Mood(Angry, Expression.Angry, breaths: 2, blinks: [2.6f]),
            Mood(Happy, Expression.Happy, breaths: 2, blinks: [1.1f, 3.6f]),
            Passing(Hurt, Expression.Hurt, seconds: 0.7f),
            Passing(Scared, Expression.Scared, seconds: 1.5f)
        );

    /// <summary>
    /// Blink moments are seconds into the clip. Keep them over 0.1 s from its ends, or the loop
    /// cuts a blink short.
    /// </summary>
    private static AnimatorState Mood(string name, Expression look, int breaths, float[] blinks)
    {
        var seconds = breaths * BreathSeconds;
        var tracks = Tracks(
            seconds,
            time =>
            {
                // Goes from 0 to 1 and back in each 2.3 s breath. The clip holds whole breaths, so
                // its end meets its start.
                var breath = (1 - MathF.Cos(time / BreathSeconds * MathF.Tau)) / 2;
                // The nearest blink wins: lids are shut within 0.025 s of its moment and back to
                // the look 0.1 s away.
                var blink = blinks.Max(moment =>
                    Scalar.SmoothStep(BlinkSeconds / 2, BlinkSeconds / 8, MathF.Abs(time - moment))
                );
                return look.Blinking(blink) with { JawDrop = look.JawDrop + BreathJawDegrees * breath };
            }
        );
        return new AnimatorState(name, new AnimationClip(name, seconds, tracks) { Loops = true });
    }

    private static AnimatorState Passing(string name, Expression look, float seconds)
    {
        // The eyes start shut, stay so for 0.1 s and reach the look's own lids at 0.2 s.
        var tracks = Tracks(seconds, time => look.Blinking(Scalar.SmoothStep(BlinkSeconds, BlinkSeconds / 2, time)));
        return new AnimatorState(name, new AnimationClip(name, seconds, tracks))
        {
            ReturnsTo = Idle,
            FadeSeconds = 0.35f,
        };
    }

    private static Track[] Tracks(float seconds, Func<float, Expression> lookAt)
    {
        var samples = (int)(seconds * SamplesPerSecond);
        // One look more than there are steps puts the last on the clip's end: 1.5 s gives 45 steps
        // and 46 looks.
        Expression[] looks = [.. Enumerable.Range(0, samples + 1).Select(sample => lookAt(seconds * sample / samples))];
        return
        [
            .. FaceRig
                .Bones.Except([FaceBone.LeftEye, FaceBone.RightEye])
                .Select(bone => new Track(bone.ToString())
                {
                    Positions = Array.ConvertAll(looks, look => look.Pose(bone).Position),
                    Rotations = Array.ConvertAll(looks, look => look.Pose(bone).Rotation),
                }),
        ];
    }
}
