/*
 * Keeps the camera at the offset from the hand's bone that it had at the start.
 */
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>Moves with the player's left hand, without turning.</summary>
public sealed class FightCameraFollowHand : CameraFollower
{
    private Vector3 _initialOffset;

    protected override void OnStart()
    {
        Follow(BoneOf(FindFighter(isControlledByPlayer: true), HumanBone.LeftHand));
        // Follow has to come first, because it sets FollowPosition to the hand.
        _initialOffset = Object.Position - FollowPosition;
    }

    protected override void Place() => Object.Position = FollowPosition + _initialOffset;
}
