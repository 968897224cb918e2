/*
 * Places the camera beside and behind the followed boxer and turns it towards a point near his
 * opponent. Both are picked up once in OnStart, so Player has to be set before then. The position
 * trails with the inherited easing, while the directions come from the boxer's current rotation.
 */
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>Looks over a boxer's shoulder at his opponent. Offsets are in metres.</summary>
public class PlayerCameraController : CameraFollower
{
    private SceneObject? _lookAtTarget;

    public PlayerEntity? Player { get; set; }
    public float HeightOffset { get; init; } = 1.5f;
    public float DistanceOffset { get; init; } = 3;
    public float SideOffset { get; init; } = 1.5f;

    /// <summary>Counted from one metre above the opponent's feet.</summary>
    public float LookHeightOffset { get; init; } = 1.5f;

    public float LookDistanceOffset { get; init; } = 3;
    public float LookSideOffset { get; init; } = 1.5f;

    protected override void OnStart()
    {
        _lookAtTarget = Player?.TargetOpponent;
        Follow(Player?.Object);
    }

    protected override void Place()
    {
        // Without an opponent the camera stays where it is.
        if (_lookAtTarget.OrNull() is not { } opponent)
            return;
        Object.Position = FollowPosition + Beside(FollowObject!, SideOffset, HeightOffset, DistanceOffset);
        // By default the height is 1 + 1.5, so 2.5 metres above the opponent's position.
        Object.LookAt(opponent.Position + Beside(opponent, LookSideOffset, 1 + LookHeightOffset, LookDistanceOffset));
    }

    /// <summary>
    /// Side and distance turn with the figure, while height follows the world's up. A negative
    /// distance would put the point in front.
    /// </summary>
    private static Vector3 Beside(SceneObject figure, float side, float height, float behind) =>
        figure.Right * side + Vector3.Up * height - figure.Forward * behind;
}
