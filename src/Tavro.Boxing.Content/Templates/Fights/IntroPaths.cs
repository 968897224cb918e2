using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Venues.Arena;
using Tavro.Boxing.Fight.Cameras;
using static Tavro.Boxing.Fight.Cameras.FightCameraType;

namespace Tavro.Boxing.Content.Templates.Fights;

/// <summary>
/// The moves of the cinematic intro through the arena. Each is a curve over its shot's time, from 0 to 1, laid out as
/// enough waypoints to look smooth.
/// </summary>
internal static class IntroPaths
{
    private const int Segments = 24;
    private const float WalkSeconds = 7;
    private const float WalkStart = ArenaLayout.GateDistance - 1;

    /// <summary>The sign of Z at each boxer's gate.</summary>
    private const float Red = -1;

    private const float Blue = 1;

    public static List<InroCameraPath> Flights() =>
        [
            // The whole house from the top of the stands, then a crane down to the ropes.
            Flight(ArenaFlyover_0, t => (Around(215 + 40 * t, 14 - 2.5f * t, 7.6f - 1.8f * t), new(0, 2.6f - t, 0))),
            Flight(
                ArenaFlyover_1,
                t =>
                    (
                        Around(20 + 85 * Settling(t), 9.5f - 3.3f * Settling(t), 5.2f - 3 * Settling(t)),
                        new(0, 0.5f + t, 0)
                    )
            ),
            // Backing away in front of the player, then following him towards the ring.
            Flight(
                PlayerEntrance_0,
                t => Leading(Walker(Red, 5 * t), new(0.9f - 1.4f * t, 0.7f + 0.6f * t, 3.9f - 1.7f * t))
            ),
            Flight(
                PlayerEntrance_1,
                t => (Walker(Red, 5 + 2 * t) + new Vector3(0.75f, 1.55f + 0.3f * t, -1.9f), new(0, 1.3f, 0))
            ),
            Flight(
                OpponentEntrance_0,
                t => Leading(Walker(Blue, 4.75f * t), new(-0.8f + 1.3f * t, 0.55f + 0.8f * t, -3.6f + 1.7f * t))
            ),
            // Round from the player's shoulder to both in profile, where the entrance screen finds them.
            Flight(
                FaceOff,
                t =>
                    (
                        Around(125 - 35 * Settling(t), 1.9f + 0.8f * Settling(t), 1.55f - 0.15f * t),
                        new(0, 1.42f - 0.1f * t, 0)
                    )
            ),
        ];

    public static List<IntroMovePath> Walks() => [Walk(PlayerEntrance_0, Red), Walk(OpponentEntrance_0, Blue)];

    private static InroCameraPath Flight(FightCameraType role, Func<float, (Vector3 From, Vector3 At)> shotAt) =>
        new(
            role,
            [
                .. Enumerable
                    .Range(0, Segments + 1)
                    .Select(step => shotAt(step / (float)Segments))
                    .Select(shot => Node($"{role} flight").At(shot.From).Facing(shot.At)),
            ]
        );

    private static IntroMovePath Walk(FightCameraType role, float gate) =>
        new(
            role,
            [
                Node($"{role} gate").At(Walker(gate, 0)).Facing(Vector3.Zero),
                Node($"{role} ringside").At(Walker(gate, WalkSeconds)).Facing(Vector3.Zero),
            ]
        );

    private static Vector3 Walker(float gate, float seconds) =>
        new(0, 0, gate * (WalkStart - FightTimings.EntranceWalkSpeed * seconds));

    private static (Vector3 From, Vector3 At) Leading(Vector3 walker, Vector3 offset) =>
        (walker + offset, walker + new Vector3(0, 1.3f, 0));

    /// <summary>A point on a circle about the ring, at so many degrees from +Z towards +X.</summary>
    private static Vector3 Around(float degrees, float radius, float height) =>
        Quaternion.Euler(0, degrees, 0).Rotate(new Vector3(0, height, radius));

    private static float Settling(float t) => Ease.OutSine.At(t);
}
