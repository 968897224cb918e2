using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>Trails one of a boxer's bones across the floor, at the height that the bone first had.</summary>
public sealed class FightCameraFollow : CameraFollower
{
    private PlayerEntity? _player;

    public bool IsFollowPlayer { get; init; }

    /// <summary>From the bone to the camera, in the boxer's own directions.</summary>
    public Vector3 ManualOffset { get; init; }

    public HumanBone BoneToFollow { get; init; } = HumanBone.Head;

    protected override void OnEnable() => StartRoutine(FindBone());

    protected override Vector3 Goal(Vector3 position) => position with { Y = FollowPosition.Y };

    protected override void Place() => Object.Position = FollowPosition + _player!.Object.Rotation.Rotate(ManualOffset);

    private IEnumerable<Wait> FindBone()
    {
        yield return Wait.Frames(2);
        _player = _player.OrNull() ?? FindFighter(IsFollowPlayer);
        Follow(BoneOf(_player, BoneToFollow));
    }
}
