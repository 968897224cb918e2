/*
 * Trails a scene object that a subclass chooses with Follow. Each late update eases FollowPosition
 * towards Goal, which the subclass may adjust, and then calls Place, where the subclass positions
 * the camera. The static helpers find a boxer and one of his bones.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>A camera that trails something. It goes by real time, so slow motion does not slow it.</summary>
public abstract class CameraFollower : Component
{
    private const float CatchUpsPerSecond = 10;

    public float FollowSpeed { get; init; } = 0.85f;

    protected SceneObject? FollowObject { get; private set; }
    protected Vector3 FollowPosition { get; private set; }

    /// <summary>
    /// Inactive boxers count too, but an active one is preferred when several match.
    /// </summary>
    protected static PlayerEntity? FindFighter(bool isControlledByPlayer) =>
        Find.All<PlayerEntity>(includeInactive: true)
            .Where(fighter => fighter.IsControlledByPlayer == isControlledByPlayer)
            .OrderByDescending(fighter => fighter.Object.IsActive)
            .FirstOrDefault();

    protected static SceneObject? BoneOf(PlayerEntity? fighter, HumanBone bone) =>
        fighter?.CurrentBody?.GetInChildren<Animator>()?.GetBone(bone);

    /// <summary>
    /// Jumps straight to the target, so that the easing starts there. Null keeps the last position
    /// and ends the trailing.
    /// </summary>
    protected void Follow(SceneObject? target) =>
        (FollowObject, FollowPosition) = (target, target?.Position ?? FollowPosition);

    /// <summary>The point to trail, given where the followed object is.</summary>
    protected virtual Vector3 Goal(Vector3 position) => position;

    protected abstract void Place();

    protected override void OnLateUpdate()
    {
        if (!FollowObject.Exists())
            return;
        // At speed 0.85 and a frame of 0.02 seconds this closes 17% of the gap. The clamp keeps a
        // long frame from overshooting.
        var share = Scalar.Clamp01(FollowSpeed * Time.RealDelta * CatchUpsPerSecond);
        FollowPosition = Vector3.Lerp(FollowPosition, Goal(FollowObject.Position), share);
        Place();
    }
}
