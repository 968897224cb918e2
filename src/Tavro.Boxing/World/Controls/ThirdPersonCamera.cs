using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.World.Controls;

/// <summary>
/// Orbits the avatar, looks past his right shoulder, comes closer rather than enter a building or lose him behind a
/// ring or a post, moves across behind him when that shoulder is against a wall, and rises to watch a fight nearby over his
/// head.
/// </summary>
public sealed class ThirdPersonCamera : Component
{
    // Degrees; a positive pitch looks down.
    private const float RestingPitch = 2.5f;
    private const float LowestPitch = -25;
    private const float HighestPitch = 60;

    // Vertical angles of view. An upright screen is narrow, and needs more to show enough of the street.
    private const float WideView = 55;
    private const float UprightView = 88;

    // Metres.
    private const float PivotHeight = 1.75f;
    private const float FullDistance = 3.9f;
    private const float ShoulderOffset = 0.6f;
    private const float Clearance = 0.25f;
    private const float LowestHeight = 0.35f;
    private const float ChestHeight = 1.2f;
    private const float SightClearance = 0.08f;

    /// <summary>Metres a second at which the camera backs away again once a wall is behind it no more.</summary>
    private const float RetreatSpeed = 6;

    /// <summary>
    /// Metres a second at which it comes in when scenery hides the avatar's body. A wall that the camera would enter
    /// brings it in at once.
    /// </summary>
    private const float ApproachSpeed = 12;

    /// <summary>
    /// Metres of room that another view must gain over the view past the avatar's right shoulder for the camera to move
    /// across to it, and metres a second at which it moves.
    /// </summary>
    private const float RoomWorthMoving = 0.8f;

    private const float CrossingSpeed = 1.5f;

    // Watching a fight: from this far away in metres, and this many degrees either side of the view, the camera rises by
    // so many metres and looks down by so many degrees more, so that the avatar's head drops below the ring's canvas,
    // and narrows its view by a share, to bring the fight nearer.
    private const float WatchRange = 12;
    private const float WatchCone = 60;
    private const float WatchLift = 0.8f;
    private const float WatchPitch = 12;
    private const float WatchZoom = 0.2f;
    private const float WatchSeconds = 0.8f;

    private float _pitch = RestingPitch;
    private float _distance = FullDistance;
    private float _aside = ShoulderOffset;
    private float _watching;

    public required SceneObject Target { get; init; }

    /// <summary>The compass direction of the view, in degrees.</summary>
    public float Yaw { get; private set; }

    /// <summary>A steady turn to the right, in degrees a second, for the touch pad to set.</summary>
    public float ExtraRotationX { get; set; }

    /// <summary>Where a fight is going on that the avatar may stand and watch, if anywhere.</summary>
    public Vector3? Spectacle { get; set; }

    /// <summary>Turns right and down by degrees.</summary>
    public void Turn(float right, float down)
    {
        Yaw = Scalar.Repeat(Yaw + right, 360);
        _pitch = Math.Clamp(_pitch + down, LowestPitch, HighestPitch);
    }

    public void SwingBehindTarget() =>
        (Yaw, _pitch, _distance, _aside) = (Target.Rotation.EulerAngles.Y, RestingPitch, FullDistance, ShoulderOffset);

    protected override void OnLateUpdate()
    {
        var isWide = Device.Current.IsLandscape;
        Turn(ExtraRotationX * Time.Delta, 0);
        _watching = Scalar.MoveTowards(_watching, IsWatching() ? 1 : 0, Time.Delta / WatchSeconds);
        var lift = Ease.InOutSine.At(_watching);
        Object.Get<Camera>()?.FieldOfView = (isWide ? WideView : UprightView) * (1 - WatchZoom * lift);
        var rotation = Quaternion.Euler(MathF.Min(_pitch + WatchPitch * lift, HighestPitch), Yaw, 0);
        var height = PivotHeight + WatchLift * lift;
        var pivot = Target.Position + Vector3.Up * height;
        _aside = isWide ? Scalar.MoveTowards(_aside, Roomiest(pivot, rotation), CrossingSpeed * Time.Delta) : 0;
        var back = Backwards(rotation, _aside);

        var room = PhysicsWorld.Sweep(pivot, back, Clearance, FullDistance);
        if (back.Y < 0)
            room = MathF.Min(room, (height - LowestHeight) / -back.Y);
        var wanted = InSight(Target.Position + Vector3.Up * ChestHeight, pivot, back, room);
        _distance =
            wanted < _distance
                ? MathF.Max(wanted, _distance - ApproachSpeed * Time.Delta)
                : MathF.Min(wanted, _distance + RetreatSpeed * Time.Delta);
        _distance = MathF.Min(_distance, room);
        Object.SetPlacement(pivot + back * _distance, rotation);
    }

    /// <summary>
    /// Past the right shoulder, straight behind, or past the left: the first of these in that order whose view has nearly
    /// as much room as the roomiest.
    /// </summary>
    private static float Roomiest(Vector3 pivot, Quaternion rotation)
    {
        ReadOnlySpan<float> asides = [ShoulderOffset, 0, -ShoulderOffset];
        Span<float> rooms = stackalloc float[asides.Length];
        for (var i = 0; i < asides.Length; i++)
            rooms[i] = PhysicsWorld.Sweep(pivot, Backwards(rotation, asides[i]), Clearance, FullDistance);
        var most = MathF.Max(rooms[0], MathF.Max(rooms[1], rooms[2]));
        var first = 0;
        while (rooms[first] < most - RoomWorthMoving)
            first++;
        return asides[first];
    }

    /// <summary>The way from the pivot to the camera, which stands so many metres right of straight behind at full distance.</summary>
    private static Vector3 Backwards(Quaternion rotation, float aside) =>
        rotation.Rotate(new Vector3(aside / FullDistance, 0, -1).Normalized);

    /// <summary>How far back along the ray from the pivot the camera still sees the avatar's chest past the scenery.</summary>
    private static float InSight(Vector3 chest, Vector3 pivot, Vector3 back, float distance)
    {
        var sight = pivot + back * distance - chest;
        var length = sight.Length();
        return distance * PhysicsWorld.Sweep(chest, sight / length, SightClearance, length) / length;
    }

    private bool IsWatching()
    {
        if (Spectacle is not { } spectacle)
            return false;
        var towards = (spectacle - Target.Position).Flat;
        var bearing = MathF.Atan2(towards.X, towards.Z) * Scalar.RadiansToDegrees;
        return towards.Length() < WatchRange && MathF.Abs(Scalar.DeltaAngle(Yaw, bearing)) < WatchCone;
    }
}
