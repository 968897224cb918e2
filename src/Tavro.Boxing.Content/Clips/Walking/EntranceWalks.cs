using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Engine.Animation.Clips;
using static Tavro.Boxing.Content.Clips.Posing.Curves;

namespace Tavro.Boxing.Content.Clips.Walking;

/// <summary>Three ways of walking to the ring.</summary>
internal static class EntranceWalks
{
    private const int Strides = 4;

    public static readonly Func<string, AnimationClip>[] All = [Swagger, Saluting, Stalking];

    private static readonly Gait Walk = new(FightTimings.EntranceWalkSpeed);

    /// <summary>Rolls his shoulders and looks the crowd over.</summary>
    private static AnimationClip Swagger(string name) =>
        Bake(
            name,
            (pose, phase, stride) =>
                pose.Lean(-4, 3 * Wave(stride))
                    .Twist(0, -7 * Wave(stride + 0.25f))
                    .Nod(-5, 24 * Wave(phase))
                    .MoveGloves(0.06f, 0.05f, 0)
        );

    private static AnimationClip Saluting(string name) =>
        Bake(
            name,
            (pose, phase, stride) =>
                pose.Lean(-5, -3)
                    .Nod(-8, 20 * Wave(phase))
                    .With(Side.Right, Arm.Raised.Moved(-0.06f, -0.16f * Pulse(stride), 0.08f))
        );

    /// <summary>Chin down and gloves up, working them in turn.</summary>
    private static AnimationClip Stalking(string name) =>
        Bake(
            name,
            (pose, phase, stride) =>
                pose.Lean(6, 4 * Wave(2 * phase))
                    .Nod(6, 0, 6 * Wave(phase))
                    .Arms(
                        Arm.AtChin.Moved(0.05f, -0.08f, 0.08f - 0.06f * Wave(stride + 0.25f)),
                        Arm.AtChin.Moved(0.05f, -0.08f, 0.08f + 0.06f * Wave(stride + 0.25f))
                    )
        );

    /// <param name="style">Dresses the plain walk, given the phases of the whole loop and of the stride.</param>
    private static AnimationClip Bake(string name, Func<Pose, float, float, Pose> style) =>
        Baker.Loop(name, Strides * Walk.Seconds, phase => style(Walk.At(phase * Strides), phase, phase * Strides));
}
