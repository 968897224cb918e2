using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.World.Controls;

/// <summary>Orbits the avatar, looks past his right shoulder, and comes closer rather than enter a building.</summary>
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

    /// <summary>Metres a second at which the camera backs away again once a wall is behind it no more.</summary>
    private const float RetreatSpeed = 6;

    private float _pitch = RestingPitch;
    private float _distance = FullDistance;

    public required SceneObject Target { get; init; }

    /// <summary>The compass direction of the view, in degrees.</summary>
    public float Yaw { get; private set; }

    /// <summary>A steady turn to the right, in degrees a second, for the touch pad to set.</summary>
    public float ExtraRotationX { get; set; }

    /// <summary>Turns right and down by degrees.</summary>
    public void Turn(float right, float down)
    {
        Yaw = Scalar.Repeat(Yaw + right, 360);
        _pitch = Math.Clamp(_pitch + down, LowestPitch, HighestPitch);
    }

    public void SwingBehindTarget() =>
        (Yaw, _pitch, _distance) = (Target.Rotation.EulerAngles.Y, RestingPitch, FullDistance);

    protected override void OnLateUpdate()
    {
        var isWide = Device.Current.IsLandscape;
        Object.Get<Camera>()?.FieldOfView = isWide ? WideView : UprightView;
        Turn(ExtraRotationX * Time.Delta, 0);
        var rotation = Quaternion.Euler(_pitch, Yaw, 0);
        var pivot = Target.Position + Vector3.Up * PivotHeight;
        var aside = isWide ? ShoulderOffset / FullDistance : 0;
        var back = rotation.Rotate(new Vector3(aside, 0, -1).Normalized);

        var room = PhysicsWorld.Sweep(pivot, back, Clearance, FullDistance);
        if (back.Y < 0)
            room = MathF.Min(room, (PivotHeight - LowestHeight) / -back.Y);
        _distance = MathF.Min(room, _distance + RetreatSpeed * Time.Delta);
        Object.SetPlacement(pivot + back * _distance, rotation);
    }
}
