/*
 * Plays the intro as one routine of timed camera shots, each of which waits for its camera to
 * finish its path. The boxers' walks run beside the shots as separate routines on the context's
 * runner, so Play stops each walk before it places or hides the figure. At the end both figures go
 * under a new root, which is handed to OnIntroReady. Shots and walks share Travel, which moves an
 * object along waypoints.
 */
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Fighters;
using static Tavro.Boxing.Fight.Cameras.FightCameraType;

namespace Tavro.Boxing.Fight.Intro;

/// <summary>The broadcast's intro: over the arena, both boxers' walks to the ring, and the face-off.</summary>
public sealed class CinematicIntroSequence : IIntroSequence
{
    private const float SecondsForArenaToLoad = 1.5f;
    private const float WalkSeconds = 7;

    private static FightCameraManager Cameras =>
        FightCameraManager.Instance ?? throw new InvalidOperationException("The intro has no cameras.");

    /// <summary>
    /// With fewer than two waypoints the result is empty, so such a shot ends without waiting out
    /// its seconds.
    /// </summary>
    public static IEnumerable<Wait> AnimatePath(
        SceneObject camera,
        IReadOnlyList<SceneObject>? waypoints,
        float duration
    ) => waypoints is { Count: >= 2 } ? Travel(camera, waypoints, duration) : [];

    public static IEnumerable<Wait> MoveObject(
        SceneObject figure,
        IReadOnlyList<SceneObject>? waypoints,
        float totalDuration
    )
    {
        // The pattern needs at least two waypoints; null, empty and single-point paths end here.
        if (waypoints is not [_, .., var last])
        {
            Log.Warning("[MoveObject] Invalid path provided.");
            yield break;
        }
        yield return Wait.For(Travel(figure, waypoints, totalDuration));
        // Travel stops before it places the figure at the very end, so this sets it on the last
        // waypoint exactly.
        figure.SetPlacement(last.Position, last.Rotation);
    }

    public IEnumerable<Wait> Play(IntroContext context)
    {
        yield return Wait.Seconds(SecondsForArenaToLoad);
        yield return Shot(ArenaFlyover_0, seconds: 5);
        yield return Shot(ArenaFlyover_1, seconds: 7);

        var player = context.CreatePlayerFigure();
        // The walk takes 7 seconds, as long as the two shots that follow, 5 and 2.
        var walk = StartWalk(context, player, PlayerEntrance_0);
        yield return Shot(PlayerEntrance_0, seconds: 5);
        yield return Shot(PlayerEntrance_1, seconds: 2);
        walk.Stop();
        player.Object.SetActive(false);

        var opponent = context.CreateOpponentFigure();
        walk = StartWalk(context, opponent, OpponentEntrance_0);
        yield return Shot(OpponentEntrance_0, seconds: 4.75f);
        // Stopped after about 4.75 of its 7 seconds; a walk still running would pull the figure
        // off its mark.
        walk.Stop();

        StandOn(context.PlayerFightPosTransform, player);
        StandOn(context.OpponentFightPosTransform, opponent);
        yield return Shot(FaceOff, seconds: 4);

        var root = new SceneObject("FightersRoot").Spawn(context.Parent);
        player.Object.SetParent(root);
        opponent.Object.SetParent(root);
        context.OnIntroReady(root);
    }

    private static Wait Shot(FightCameraType role, float seconds)
    {
        Cameras.SwitchCamera(role);
        return Wait.For(AnimatePath(Cameras.Cameras[role].Object, Cameras.GetPath(role), seconds));
    }

    private static Routine StartWalk(IntroContext context, PlayerEntity figure, FightCameraType role)
    {
        figure.AnimationHandler.SetRandomIntroWalk();
        return context.CoroutineRunner.StartRoutine(MoveObject(figure.Object, Cameras.GetMovePath(role), WalkSeconds));
    }

    private static void StandOn(SceneObject mark, PlayerEntity figure)
    {
        figure.Object.SetActive(true);
        figure.Object.SetPlacement(mark.Position, mark.Rotation);
        figure.AnimationHandler.SetAnimationName(PlayerAnimationsEnum.Idle);
    }

    // Every segment takes the same time. One clock runs through them all, so that the move does not hitch at a waypoint.
    private static IEnumerable<Wait> Travel(SceneObject traveller, IReadOnlyList<SceneObject> waypoints, float duration)
    {
        var segments = waypoints.Count - 1;
        // For three waypoints and 4 seconds, progress goes from 0 to 2: at 3 seconds it is 1.5,
        // halfway from waypoint 1 to waypoint 2. It stays below segments, so the index plus one is
        // in range.
        for (var progress = 0f; progress < segments; progress += Time.Delta / duration * segments)
        {
            var (from, to, t) = (waypoints[(int)progress], waypoints[(int)progress + 1], progress % 1);
            traveller.SetPlacement(
                Vector3.Lerp(from.Position, to.Position, t),
                Quaternion.Slerp(from.Rotation, to.Rotation, t)
            );
            yield return Wait.NextFrame;
        }
    }
}
