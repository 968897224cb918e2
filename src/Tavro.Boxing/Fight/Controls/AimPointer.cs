using Tavro.Boxing.Fight.Combat;

namespace Tavro.Boxing.Fight.Controls;

/// <summary>A pointer on the screen that swings round to the direction in which the mouse last moved.</summary>
public abstract class AimPointer : Component
{
    public float SmoothSpeed { get; init; } = 10;

    /// <summary>The square of the movement in a frame, in pixels, that the mouse must exceed to count.</summary>
    public float MinMouseDelta { get; init; } = 0.2f;

    /// <summary>Points up while it is not turned.</summary>
    public required SceneObject CursorUI { get; init; }

    /// <summary>The quadrant that the pointer shows, which trails the mouse by a few frames.</summary>
    public PlayerActionDirection CurrentDirection { get; private set; } = PlayerActionDirection.None;

    /// <summary>Degrees anticlockwise from up.</summary>
    public float CurrentAngle { get; private set; }

    protected void Follow(Vector2 movement)
    {
        if (movement.LengthSquared() > MinMouseDelta)
            CurrentAngle = Scalar.Repeat(MathF.Atan2(movement.Y, movement.X) * Scalar.RadiansToDegrees - 90, 360);

        var share = Scalar.Clamp01(Time.Delta * SmoothSpeed);
        CursorUI.LocalRotation = Quaternion.Lerp(CursorUI.LocalRotation, Quaternion.Euler(0, 0, CurrentAngle), share);
        CurrentDirection = CursorUI.LocalRotation.EulerAngles.Z switch
        {
            < 90 => PlayerActionDirection.LeftTop,
            < 180 => PlayerActionDirection.LeftBottom,
            < 270 => PlayerActionDirection.RightBottom,
            _ => PlayerActionDirection.RightTop,
        };
    }
}
