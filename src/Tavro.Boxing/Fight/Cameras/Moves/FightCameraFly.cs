/*
 * Advances an angle while IsMoving is set and derives the local position and rotation from it.
 * Radius, height, centre and speed are read afresh in each update, so other code can reshape the
 * orbit while it runs.
 */
namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>Circles a point, given in its parent's space so that the orbit goes wherever the ring is.</summary>
public sealed class FightCameraFly : Component
{
    public float Radius { get; set; } = 5;
    public float Height { get; set; } = 2;
    public Vector3 Center { get; set; }

    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 1;

    public bool Clockwise { get; init; } = true;
    public bool LookAtCenter { get; init; } = true;
    public bool AutoStart { get; init; } = true;

    /// <summary>Degrees from +X towards +Z.</summary>
    public float CurrentAngle { get; set; }

    public bool IsMoving { get; private set; }

    public void StartFly() => IsMoving = true;

    public void StopFly() => IsMoving = false;

    public void ToggleFly() => IsMoving = !IsMoving;

    public void SetRadius(float radius) => Radius = radius;

    public void SetSpeed(float speed) => Speed = speed;

    public void SetHeight(float height) => Height = height;

    public void SetCenter(Vector3 center) => Center = center;

    /// <summary>
    /// The |= preserves a StartFly call made before this, even when AutoStart is off.
    /// </summary>
    protected override void OnStart() => IsMoving |= AutoStart;

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        var sense = Clockwise ? 1 : -1;
        // Wraps at a full turn: from 359.5 a step of 1 gives 0.5, and from 0.5 a step of -1 gives
        // 359.5.
        CurrentAngle = Scalar.Repeat(CurrentAngle + sense * Speed * Time.Delta, 360);
        var (sin, cos) = MathF.SinCos(CurrentAngle * Scalar.DegreesToRadians);
        var offset = new Vector3(Radius * cos, Height, Radius * sin);
        Object.LocalPosition = Center + offset;
        // At angle 0, radius 5 and height 2 the offset is (5, 2, 0), so the camera looks along
        // (-5, -2, 0), down at the centre. Without LookAtCenter it looks level along the circle,
        // here (0, 0, 1), or the reverse when Clockwise is false.
        Object.LocalRotation = Quaternion.Look(LookAtCenter ? -offset : new Vector3(-sin, 0, cos) * sense);
    }
}
